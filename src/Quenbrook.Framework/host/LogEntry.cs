namespace Quenbrook.Framework;

/// <summary>One line of the log; <paramref name="StackTrace"/> is empty unless an exception caused it.</summary>
public sealed record LogEntry(Severity Severity, string Message, string StackTrace = "")
{
    public override string ToString() => $"{Severity}: {Message}{(StackTrace.Length > 0 ? "\n" : "")}{StackTrace}";
}
