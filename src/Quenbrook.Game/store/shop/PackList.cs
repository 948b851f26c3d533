namespace Quenbrook;

/// <summary>What both shops sell, in a scrolling list: the combo packs, then the gem packs.</summary>
internal sealed class PackList : Widget
{
    private readonly Column comboPacksPanel = new Column(Theme.SmallGap / 2).Wide();
    private readonly Column coinPacksPanel = new Column(Theme.SmallGap / 2).Wide();

    public PackList() => Add(new ScrollView(new Column(Theme.SmallGap / 2) { comboPacksPanel, coinPacksPanel }).Stretched());

    public bool IsEmpty => !comboPacksPanel.Children.Any() && !coinPacksPanel.Children.Any();

    /// <param name="defaultGemPrices">Whether an unpriced gem pack shows its default price, or just "Buy".</param>
    public void InitAllPanels(Action<StoreIAPItem> purchase, bool defaultGemPrices)
    {
        foreach (var pack in StoreItems.OfType(eStoreIAPItemType.COMBO_PACK))
            Sell(pack, comboPacksPanel.Add(new ComboPackItem(pack)).Buy, pack.DefaultPrice);
        foreach (var pack in StoreItems.OfType(eStoreIAPItemType.COIN_PACK))
            Sell(pack, coinPacksPanel.Add(new CoinPackItem(pack)).Buy, defaultGemPrices ? pack.DefaultPrice : null);

        void Sell(StoreIAPItem pack, TextButton buy, string? defaultPrice)
        {
            buy.ShowPrice(pack.ProductIDAndroid, defaultPrice);
            buy.Clicked += () => purchase(pack);
        }
    }

    /// <summary>Plays the row of a pack that has been granted, and lets the top bar catch up.</summary>
    public void ShowCollectFeedback(StoreIAPItem item)
    {
        if (coinPacksPanel.Children.OfType<CoinPackItem>().FirstOrDefault(row => row.IapItem == item) is { } gems)
        {
            TopHudManager.Current?.PlayCoinsAnimation(gems.Picture, randomCoinGen: true, cb: null, item.Gems);
            return;
        }

        comboPacksPanel.Children.OfType<ComboPackItem>().FirstOrDefault(row => row.IAPData == item)?.Contents.PlayCollect();
        TopHudManager.Current?.UpdateGems();
    }
}
