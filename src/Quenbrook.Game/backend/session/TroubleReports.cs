namespace Quenbrook;

/// <summary>Tells analytics of low memory, and of everything in the log that is more than information.</summary>
internal sealed class TroubleReports : Behaviour
{
    private const int TracePartLength = 99;

    /// <summary>Low memory has been reported since the app last came to the foreground.</summary>
    public bool LowMemoryWarning { get; private set; }

    protected override void OnEnable()
    {
        Host.LowMemory += OnLowMemory;
        Host.Log.Written += OnLogged;
    }

    protected override void OnDisable()
    {
        Host.LowMemory -= OnLowMemory;
        Host.Log.Written -= OnLogged;
    }

    protected override void OnAppPause(bool paused) => LowMemoryWarning &= paused;

    private static void Report(LogEntry entry)
    {
        var trace = entry.StackTrace.Chunk(TracePartLength).Take(2).Select(part => new string(part)).DefaultIfEmpty("");
        CustomAnalyticsEvent.LogEvent(
            "threaded_message",
            [
                new("condition", entry.Message),
                .. trace.Select((part, index) => new AnalyticsParameter($"stack_trace{index + 1}", part)),
                new("log_type", entry.Severity.ToString()),
            ],
            forceMini: true);
    }

    // This runs on whichever thread wrote the entry, and the player's attributes can only be read on the main one.
    private void OnLogged(LogEntry entry)
    {
        if (entry.Severity != Severity.Info)
            Host.Post(() => Report(entry));
    }

    private void OnLowMemory()
    {
        if (LowMemoryWarning)
            return;

        LowMemoryWarning = true;
        var megabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
        CustomAnalyticsEvent.LogEvent("low_memory_warning", [new("device_memory", megabytes)], includeCommon: false);
    }
}
