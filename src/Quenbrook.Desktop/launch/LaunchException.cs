namespace Quenbrook.Desktop;

/// <summary>The game cannot run. The message is one line for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
