/*
 * Connects the starter pack's view to the panel that counts its time and to the shop that sells
 * it. InitData fills the view and registers the popup with ShopScreen, which calls
 * ShowCollectFeedback after a purchase. UpdateTime copies the panel's state every second.
 */
namespace Quenbrook;

/// <summary>Shows and sells the starter pack. When the time is up it opens by itself, as the last chance to buy.</summary>
internal sealed class StarterPackPopup(StarterPackView view) : BasePopup
{
    private StarterPackPanel panel = null!;

    public static PopupRow Row =>
        PopupRow.Of(eGamePopups.STARTER_PACK_POPUP, (StarterPackView view) => new StarterPackPopup(view));

    public void ShowCollectFeedback()
    {
        // Blocks a second purchase while the animation plays, before the popup closes.
        view.Buy.Interactable = false;
        TopHudManager.Current?.UpdateGems();
        panel.OnExpire();
        view.Contents.PlayCollect().OnComplete(() => ClosePopup(playSound: true));
    }

    public override void OnPopupOpenComplete() => EndIfExpired();

    protected override void OnPopupCloseComplete() => EndIfExpired();

    protected override void InitData()
    {
        // Must come before the early close below, because EndIfExpired reads the panel when the
        // popup has closed.
        panel = Data<StarterPackPanel>(0)!;
        if (StoreItems.OfType(eStoreIAPItemType.STARTER_PACK).FirstOrDefault() is not { } iapData)
        {
            ClosePopup(playSound: false);
            return;
        }

        ShopScreen.Instance.StarterPackRef = this;
        view.Show(iapData);
        view.Buy.ShowPrice(iapData.ProductIDAndroid, iapData.DefaultPrice);
        // The purchase belongs to the shop screen, not to this popup, so its feedback still
        // arrives if the popup is closed first.
        view.Buy.Clicked += () => ShopScreen.Instance.PurchaseIAP(iapData);
        UpdateTime();
        SecondsTimer.Subscribe(this, UpdateTime);
    }

    private void UpdateTime()
    {
        (view.Timer.Active, view.Expired.Active) = (!panel.IsExpired, panel.IsExpired);
        view.Timer.Label.Show("strOfferEndsIn", panel.TimerText);

        // Ended before its time, so it has been bought.
        if (panel is { IsDestroyed: true, IsExpired: false })
            view.Buy.Interactable = false;
    }

    /// <summary>
    /// Checked after opening and after closing, because the time can also run out while the popup
    /// is open.
    /// </summary>
    private void EndIfExpired()
    {
        if (panel.IsExpired)
            panel.OnExpire();
    }
}
