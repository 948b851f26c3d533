namespace Quenbrook.Platform;

/// <summary>Names this assembly.</summary>
public static class PlatformAssembly;
