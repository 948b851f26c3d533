namespace Quenbrook;

/// <summary>Features that can be turned off without a new build.</summary>
internal sealed class FeatureSwitchConfigs
{
    public bool FriendsLBEnabled;
    public bool DeleteProfile;
}
