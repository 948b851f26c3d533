using System.Collections.Concurrent;

namespace Quenbrook.Playtest;

/// <summary>Keeps what the current game writes to its event journal, from whichever thread.</summary>
internal sealed class RecordedEvents
{
    public RecordedEvents() => GameHost.Current.Get<EventJournal>().Recorded += Entries.Enqueue;

    public ConcurrentQueue<JournalEntry> Entries { get; } = [];
}
