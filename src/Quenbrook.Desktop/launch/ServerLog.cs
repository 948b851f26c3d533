/*
 * Acts as both provider and logger: each category gets this same instance, which writes entries
 * from Warning upwards to the game's LogFile.
 */
using Microsoft.Extensions.Logging;

namespace Quenbrook.Desktop;

/// <summary>Leads the local server's warnings and errors into the game's log file.</summary>
internal sealed class ServerLog(LogFile file) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Log can be called without asking IsEnabled first. When there is no exception, TrimEnd
        // removes the line break left at the end.
        if (IsEnabled(logLevel))
            file.Note($"{logLevel}: Server: {formatter(state, exception)}\n{exception}".TrimEnd());
    }

    /// <summary>
    /// Leaves the file open, since Launch owns it and still writes to it after the server has
    /// stopped.
    /// </summary>
    public void Dispose()
    {
    }
}
