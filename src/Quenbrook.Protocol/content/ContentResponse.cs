namespace Quenbrook.Protocol;

/// <summary>The JSON texts of <see cref="AppUpdateData"/>, <see cref="GameEventsData"/> and <see cref="ABConfig"/>.</summary>
public sealed class ContentResponse
{
    public string? appUpdateDataContent;
    public string? eventsDataContent;
    public string? downloadableContent;
}
