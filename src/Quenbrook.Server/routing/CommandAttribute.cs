namespace Quenbrook.Server;

/// <summary>Marks a game-service endpoint that writes. It takes the <see cref="Call"/>, then its arguments in order.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CommandAttribute : Attribute;
