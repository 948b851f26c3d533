namespace Quenbrook;

/// <summary>What this build of the game calls itself.</summary>
internal static class AppInfo
{
    public const string PackageId = "org.quenbrook.game";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// The version, the player's segment and their skill points, such as "v1.4.2_B_3": what support asks for first.
    /// </summary>
    public static string VersionLabel =>
        $"v{Version}_{LocalDataManager.Instance.UserData.UserSegment}_{Prefs.GetInt("SkillPoints")}"
            .Replace("SEGMENT_", "", StringComparison.Ordinal);
}
