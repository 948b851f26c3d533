using System.Buffers;
using System.Text.Json;

namespace Quenbrook.Platform;

/// <summary>
/// Stands in for the analytics, attribution and social services by writing JSON lines to "analytics/events.jsonl" in the
/// data folder. Nothing leaves the machine. A full file replaces the one before it, so there are never more than two.
/// </summary>
public sealed class EventJournal(string dataFolder, TimeProvider clock) : IAnalytics, IAttribution, ISocialEvents
{
    private readonly Lock gate = new();

    /// <summary>Raised for each entry, on the thread that made it.</summary>
    public event Action<JournalEntry>? Recorded;

    public string FilePath { get; } = Path.Combine(dataFolder, "analytics", "events.jsonl");

    public long MaxBytes { get; init; } = 1 << 20;

    private string Folder => Path.GetDirectoryName(FilePath)!;

    public DependencyStatus CheckDependencies() =>
        Directory.Exists(Folder) ? DependencyStatus.Available : DependencyStatus.Unavailable;

    public void FixDependencies() => IgnoringDiskErrors(() => Directory.CreateDirectory(Folder));

    public void SetUserId(string id) => Record(new("analytics", "user_id", id, []));

    public void SetUserProperty(string name, string value) =>
        Record(new("analytics", "user_property", name, [new("value", value)]));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Record(new("analytics", "event", name, parameters));

    /// <summary>The key is a secret, and is not written down.</summary>
    public void Start(string developerKey, string appId) => Record(new("attribution", "start", appId, []));

    public void SetCustomerUserId(string id) => Record(new("attribution", "user_id", id, []));

    public void SendRichEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Record(new("attribution", "event", name, [.. values.Select(pair => new AnalyticsParameter(pair.Key, pair.Value))]));

    public void LogAppEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Record(new("social", "event", name, parameters));

    // Logged errors become events themselves, so reporting a failed write would only cause another.
    private static void IgnoringDiskErrors(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void WriteParameter(Utf8JsonWriter json, AnalyticsParameter parameter)
    {
        json.WritePropertyName(parameter.Name);
        switch (parameter.Value)
        {
            case long whole: json.WriteNumberValue(whole); break;
            case double real when double.IsFinite(real): json.WriteNumberValue(real); break;
            case string text: json.WriteStringValue(text); break;
            default: json.WriteNullValue(); break;
        }
    }

    private void Record(JournalEntry entry)
    {
        var line = Encode(entry);
        lock (gate)
            IgnoringDiskErrors(() => Append(line.WrittenSpan));
        Recorded?.Invoke(entry);
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        if (new FileInfo(FilePath) is { Exists: true } file && file.Length + line.Length > MaxBytes)
            file.MoveTo(Path.ChangeExtension(FilePath, ".old.jsonl"), overwrite: true);
        File.AppendAllBytes(FilePath, line);
    }

    private ArrayBufferWriter<byte> Encode(JournalEntry entry)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.GetUtcNow());
            json.WriteString("service", entry.Service);
            json.WriteString(entry.Kind, entry.Name);
            json.WriteStartObject("parameters");
            foreach (var parameter in entry.Parameters)
                WriteParameter(json, parameter);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line;
    }
}
