namespace Quenbrook.Framework;

/// <summary>One game's diagnostic log. Any thread may write to it, and its listeners run on that thread.</summary>
public sealed class GameLog
{
    public event Action<LogEntry>? Written;

    /// <summary>Drops the informational lines. Warnings and errors are always written.</summary>
    public bool Quiet { get; set; }

    public void Info(string message)
    {
        if (!Quiet)
            Written?.Invoke(new LogEntry(Severity.Info, message));
    }

    public void Warning(string message) => Written?.Invoke(new LogEntry(Severity.Warning, message));

    public void Error(string message) => Written?.Invoke(new LogEntry(Severity.Error, message));

    public void Exception(Exception exception) => Written?.Invoke(
        new LogEntry(Severity.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));
}
