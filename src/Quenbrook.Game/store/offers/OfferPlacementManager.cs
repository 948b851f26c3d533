/*
 * Stamps the time at which an offer opened in a place, and refuses that pair of offer and place
 * until the cooldown has passed.
 */
namespace Quenbrook;

/// <summary>Keeps an offer from opening by itself too often in one place.</summary>
internal static class OfferPlacementManager
{
    private const int DefaultCoolDownSeconds = 300;

    public static void OfferShown(string offerId, ePlacementForOffer placement) =>
        Prefs.SetString(KeyOf(offerId, placement), LocalStamp.Of(Time.LocalNow));

    /// <summary>
    /// A missing or damaged stamp allows the offer. With the default of 300, one shown 299 seconds
    /// ago is refused and one shown 300 seconds ago passes.
    /// </summary>
    public static bool CanShowOffer(string offerId, ePlacementForOffer placement) =>
        LocalStamp.Read(Prefs.GetString(KeyOf(offerId, placement))) is not { } shown
        || (Time.LocalNow - shown).TotalSeconds >= CoolDownTimer(placement);

    public static int CoolDownTimer(ePlacementForOffer placement) =>
        LoadedGameConfigurations.Instance.MiscellaneousConfigs.OffersPlacementCooldown
            .Find(entry => entry.Placement == placement)?.CoolDownSecs ?? DefaultCoolDownSeconds;

    /// <summary>
    /// Clears the stamps, so they cannot hold back a later offer with the same id.
    /// </summary>
    public static void OfferExpired(string offerId)
    {
        foreach (var placement in Enum.GetValues<ePlacementForOffer>())
            Prefs.DeleteKey(KeyOf(offerId, placement));
    }

    private static string KeyOf(string offerId, ePlacementForOffer placement) => $"OfferShown-{placement}{offerId}";
}
