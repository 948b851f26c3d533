namespace Quenbrook.Playtest;

/// <summary>The game did not do what the script needed it to.</summary>
internal sealed class PlaytestException(string message) : Exception(message);
