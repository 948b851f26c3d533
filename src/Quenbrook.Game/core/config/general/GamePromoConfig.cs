/*
 * Plain data for one entry of CrossPromoConfig.GamesToPromote; its fields start as empty text, not
 * null.
 */
namespace Quenbrook;

/// <summary>One advertised game.</summary>
internal sealed class GamePromoConfig
{
    public string UniqueId = "";
    public string ImageURL = "";
    public string AndroidBundleId = "";
    public string IosURLScheme = "";
    public string IosAppId = "";
    public string GameName = "";
}
