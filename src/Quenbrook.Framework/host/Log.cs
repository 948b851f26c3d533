namespace Quenbrook.Framework;

/// <summary>The current game's log. Code on another thread keeps a <see cref="GameLog"/> instead.</summary>
public static class Log
{
    public static void Info(string message) => GameHost.Current.Log.Info(message);

    public static void Warning(string message) => GameHost.Current.Log.Warning(message);

    /// <summary>Something is broken. A headless run fails on it unless it was expected.</summary>
    public static void Error(string message) => GameHost.Current.Log.Error(message);

    public static void Exception(Exception exception) => GameHost.Current.Log.Exception(exception);
}
