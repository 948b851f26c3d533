namespace Quenbrook.Protocol;

/// <summary>The ids under which the game asks for its content.</summary>
public static class ContentIds
{
    public const string AppUpdate = "AppUpdateDataContent.AndroidAppUpdateData";
    public const string PowerRush = "GameEventsDataContent.PowerRushEvent";
    public const string Downloadable = "DownloadableContent.AndroidDownloadable";
}
