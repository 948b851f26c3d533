namespace Quenbrook.Framework;

public enum Severity
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nobody caught.</summary>
    Exception,
}
