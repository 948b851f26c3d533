namespace Quenbrook.Protocol;

/// <summary>The body of a request that needs none.</summary>
public sealed class EmptyRequest;
