namespace Quenbrook;

/// <summary>Push-messaging settings, carried in the configuration for the service's own use.</summary>
internal sealed class OneSignalConfigs
{
    public bool OneSignalEnabled;
    public List<string> TopTierCountries = [];
}
