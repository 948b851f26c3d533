/*
 * Fills the shop's list when the tab is first selected and passes purchases on to Purchasing,
 * whose success callback ends in ShowFeedback. The starter pack's popup buys through here too,
 * after setting StarterPackRef.
 */
namespace Quenbrook;

/// <summary>The menu's shop tab. It also sells the starter pack, for that pack's popup.</summary>
internal sealed class ShopScreen(ShopView view) : BaseScreen(eGameScreens.SHOP)
{
    public static ShopScreen Instance => GameHost.Current.Get<ShopScreen>();

    public StarterPackPopup? StarterPackRef { get; set; }

    public override void OnScreenSelected()
    {
        CustomAnalyticsEvent.SetCurrentScreen("screen_shop", nameof(ShopScreen));
        // InitAllPanels appends rows, so filling a list that has some would show each pack twice.
        if (view.Packs.IsEmpty)
            view.Packs.InitAllPanels(PurchaseIAP, defaultGemPrices: true);
    }

    public void PurchaseIAP(StoreIAPItem item) => Purchasing.PurchaseIAP(this, item, () => ShowFeedback(item));

    protected override void OnCreate() => ClaimSingleInstance<ShopScreen>();

    /// <summary>
    /// The popup may be gone when the payment completes; then only the top bar is updated.
    /// </summary>
    private void ShowFeedback(StoreIAPItem item)
    {
        if (item.PackType != eStoreIAPItemType.STARTER_PACK)
            view.Packs.ShowCollectFeedback(item);
        else if (StarterPackRef is { IsDestroyed: false } popup)
            popup.ShowCollectFeedback();
        else
            TopHudManager.Current?.UpdateGems();
    }
}
