namespace Quenbrook.Protocol;

/// <summary>A linked social identity; the name is "facebook", "google" or "apple".</summary>
public sealed class ThirdParty
{
    public string? name;
    public string? appId;
    public string? userAppId;
    public string? userBusinessId;
}
