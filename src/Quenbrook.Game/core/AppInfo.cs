namespace Quenbrook;

/// <summary>What this build of the game calls itself.</summary>
internal static class AppInfo
{
    public const string PackageId = "org.quenbrook.game";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
