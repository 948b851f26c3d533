namespace Quenbrook;

/// <summary>Grants purchases, and remembers in the same save which ones it has granted, so that none counts twice.</summary>
internal static class PurchaseLedger
{
    private const string Key = "GrantedPurchases";

    // An id matters only until its purchase is confirmed.
    private const int Remembered = 20;

    private static CustomDataManager Store => CustomDataManager.Instance;

    private static string[] Granted => Store.GetString(Key).Split(',', StringSplitOptions.RemoveEmptyEntries);

    public static bool WasGranted(string transactionId) => Granted.Contains(transactionId);

    public static void Grant(StoreIAPItem item, string transactionId)
    {
        // The store saves itself after a number of changes, which must not fall in the middle of these.
        Store.ResetUpdateRequestCount();
        var (player, reward) = (LocalDataManager.Instance.UserData, RewardOf(item));
        foreach (var booster in reward.BoosterEntries)
            player.AddBooster(booster.BoosterType, booster.Count);
        player.AddCoins(reward.CoinReward, dontUpdateMainUI: true);
        if (reward.InfiniteLivesDuration > 0)
            LivesManager.Instance.AddInfinityLives(reward.InfiniteLivesDuration);
        if (item.PackType == eStoreIAPItemType.STARTER_PACK)
            player.ExpireStarterPack();
        player.AddIAPDetails(item.DefaultPrice);
        Store.SetString(Key, string.Join(',', Granted.Append(transactionId).TakeLast(Remembered)));
        Store.SyncPendingData();
        OffersManager.DeletePendingPurchase(item.ProductIDAndroid);
    }

    private static GenericRewardData RewardOf(StoreIAPItem item) => item.PackType switch
    {
        eStoreIAPItemType.COIN_PACK => new GenericRewardData { CoinReward = item.Gems },
        eStoreIAPItemType.COMBO_PACK or eStoreIAPItemType.STARTER_PACK => item.ComboRewardData,
        eStoreIAPItemType.OFFER_PACK => OffersManager.PendingPurchaseReward(item.ProductIDAndroid) ?? new(),
        _ => new GenericRewardData(),
    };
}
