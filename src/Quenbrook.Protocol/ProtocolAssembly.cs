namespace Quenbrook.Protocol;

/// <summary>Names this assembly.</summary>
public static class ProtocolAssembly;
