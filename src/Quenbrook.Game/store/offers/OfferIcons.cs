/*
 * Puts a sale icon on the home screen for a slot whose offer is still running and has its pictures
 * on disk. UpdateOfferDetails has the manager refresh both slots, then calls Show for each, and
 * Show comes again when a missing picture arrives. Clicks and countdowns go back to the manager,
 * which holds the state.
 */
namespace Quenbrook;

/// <summary>The home screen's two sale icons, each with its picture and its countdown.</summary>
internal sealed class OfferIcons(HomeIcon saleIconPlayer, HomeIcon saleIconUniversal) : Behaviour
{
    private static OffersManager Offers => OffersManager.Instance;

    public void UpdateOfferDetails()
    {
        var config = LoadedGameConfigurations.Instance.MiscellaneousConfigs;
        var level = LocalDataManager.Instance.UserData.CurrentMatchThreeLevel;
        if (config.OffersFeatureEnabled && level >= config.OffersFeatureMinLevel)
        {
            Offers.GetOffersDetails(() =>
            {
                Show(eOfferType.PLAYER_SPECIFIC, saleIconPlayer, fetch: true);
                Show(eOfferType.UNIVERSAL, saleIconUniversal, fetch: true);
            }).Forget();
        }
    }

    protected override void OnCreate()
    {
        saleIconPlayer.Clicked += () => Offers.OpenOffer(eOfferType.PLAYER_SPECIFIC);
        saleIconUniversal.Clicked += () => Offers.OpenOffer(eOfferType.UNIVERSAL);
    }

    private void Show(eOfferType slot, HomeIcon icon, bool fetch)
    {
        // The first pass hands over a retry for when a picture lands. The retry passes null, so it
        // starts no further ones, and it may come after this object is destroyed.
        if (IsDestroyed || !Offers.CanShowOffer(slot, fetch ? () => Show(slot, icon, fetch: false) : null))
            return;

        var (offer, slots) = (Offers.OfferIn(slot)!, Offers.OffersSaveData);
        if (slots.OfferEnd(slot) is not { } end || end <= Time.LocalNow)
        {
            slots.ExpireOffer(slot);
            return;
        }

        icon.Active = true;
        // A picture that cannot be loaded leaves the present sprite in place.
        if (!string.IsNullOrEmpty(offer.IconImageUrl))
            icon.Picture.Sprite = Util.GetSprFromPath(OffersManager.GetIconImagePath(offer.Id)) ?? icon.Picture.Sprite;
        icon.Timer.AddListner(() => Offers.OffersSaveData.ExpireOffer(slot));
        icon.Timer.SetTime(end);
    }
}
