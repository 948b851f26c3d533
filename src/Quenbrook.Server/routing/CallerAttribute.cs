namespace Quenbrook.Server;

/// <summary>Marks a player id among an endpoint's arguments that must be the caller's own.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
internal sealed class CallerAttribute : Attribute;
