namespace Quenbrook;

/// <summary>Sells packs over a level, to a player who is short of gems for the popup beneath.</summary>
internal sealed class InGameShop(InGameShopView view) : BasePopup
{
    public static PopupRow Row =>
        PopupRow.Of(eGamePopups.SHOP_INGAME, (InGameShopView view) => new InGameShop(view)) with { CloseOnDarkLayer = true };

    public void PurchaseIAP(StoreIAPItem item) => Purchasing.PurchaseIAP(this, item, () => view.Packs.ShowCollectFeedback(item));

    public override void ClosePopup(bool playSound) => base.ClosePopup(playSound: true);

    public override void OnClose(Action cb)
    {
        view.SlideTopPanel(shown: false);
        base.OnClose(cb);
    }

    protected override void InitData()
    {
        view.TopPanel.Add(new TopHudManager(view.TopPanel));
        view.SlideTopPanel(shown: true);
        view.Packs.InitAllPanels(PurchaseIAP, defaultGemPrices: false);
    }
}
