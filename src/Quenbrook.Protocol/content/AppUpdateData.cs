namespace Quenbrook.Protocol;

/// <summary>The newest version of the app, and the oldest that may still be played.</summary>
public sealed class AppUpdateData
{
    public int ForceAppVersionCode;
    public string? AppVersion;
    public int AppVersionCode;
    public List<LangStringList> ReleaseNotes = [];
}
