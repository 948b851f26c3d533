namespace Quenbrook.Server;

/// <summary>The server cannot start; the message tells whoever runs it what to put right.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
