/*
 * Records every entry, and holds errors in a second queue until they are checked. A script names
 * the errors it provokes with Expect; FailOnUnexpected then throws for the others, and
 * FailOnMissing for a named one that never came.
 */
using System.Collections.Concurrent;

namespace Quenbrook.Playtest;

/// <summary>Keeps a game's log, and fails the run on an error that the script did not expect.</summary>
internal sealed class LogWatch
{
    private readonly ConcurrentQueue<LogEntry> entries = new();
    private readonly ConcurrentQueue<LogEntry> uncheckedErrors = new();
    private readonly List<string> expected = [];

    public IReadOnlyCollection<LogEntry> Entries => entries;

    public void Record(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Severity >= Severity.Error)
            uncheckedErrors.Enqueue(entry);
    }

    public void Expect(string fragment) => expected.Add(fragment);

    public void FailOnUnexpected()
    {
        if (uncheckedErrors.IsEmpty)
            return;
        var unexpected = new List<LogEntry>();
        // Emptying the queue means that each error is judged once, so an Expect must come before
        // the check that meets its error.
        while (uncheckedErrors.TryDequeue(out var error))
            unexpected.Add(error);
        // A fragment is not used up by a match, so one Expect covers any number of such errors.
        unexpected.RemoveAll(error => expected.Exists(fragment => Matches(error, fragment)));
        if (unexpected.Count > 0)
            throw new PlaytestException(string.Join('\n', unexpected.Distinct()));
    }

    public void FailOnMissing()
    {
        // Searches the full log, since the checks above have already emptied the queue of errors.
        if (expected.Find(fragment => !entries.Any(entry => Matches(entry, fragment))) is { } missing)
            throw new PlaytestException($"No error with \"{missing}\" was logged.");
    }

    private static bool Matches(LogEntry entry, string fragment) =>
        entry.Severity >= Severity.Error && entry.Message.Contains(fragment, StringComparison.Ordinal);
}
