/*
 * Sends the events for a purchase that starts, fails or succeeds, to analytics and, on success, to
 * the social and attribution services. Identity builds the parameters that the events have in
 * common, and Contents adds what the pack holds. AnalyticsEvents reads the player's total spend,
 * so it has to run after the price has been added, which PurchaseLedger.Grant does through
 * AddIAPDetails.
 */
namespace Quenbrook;

/// <summary>The analytics events about purchases.</summary>
internal static class PurchaseReports
{
    private const string Currency = "USD";

    public static void Initiated(StoreIAPItem item) => CustomAnalyticsEvent.LogEvent("event_iap_initiated", Identity(item));

    /// <summary>What a screen reports when its purchase has not gone through.</summary>
    public static void Failed(StoreIAPItem item) => CustomAnalyticsEvent.LogEvent("event_iap_failed", Identity(item));

    /// <summary>
    /// Also works for a product id that matches no configured item: the event then carries only
    /// that id and the reason. It shares its event name with Failed, and the reason parameter tells
    /// the two apart.
    /// </summary>
    public static void AnalyticsFailEvent(StoreIAPItem? item, string productId, string reason)
    {
        List<AnalyticsParameter> known =
            item is null ? [] : [new("iap_id", item.InternalProductId), new("price_point", item.PricePoint)];
        CustomAnalyticsEvent.LogEvent("event_iap_failed", [new("store_pack_id", productId), .. known, new("reason", reason)]);
    }

    /// <summary>Reports a purchase that has been granted and added to the total spend.</summary>
    public static void AnalyticsEvents(StoreIAPItem item, string validationType, bool isFirst)
    {
        var player = LocalDataManager.Instance.UserData;
        CustomAnalyticsEvent.SetUserProperty("total_spend", Util.ToString(player.TotalIAPAmount));
        CustomAnalyticsEvent.SetUserProperty("spender_bracket", player.GetSpenderBracket());

        List<AnalyticsParameter> details = [.. Identity(item), .. Contents(item), new("validation_type", validationType)];
        CustomAnalyticsEvent.LogEvent("event_iap_successfull", details, includeCommon: false, forceMini: true);
        if (isFirst)
            CustomAnalyticsEvent.LogEvent("event_iap_first_purchase", details, includeCommon: false, forceMini: true);

        // Relies on the order inside Identity: 0 is iap_id, 1 is store_pack_id, 2 is price_point.
        // Reordering that array would compile and send the wrong values here.
        var (id, pack, price) = (Identity(item)[0], Identity(item)[1], Identity(item)[2]);
        // PricePoint has already lost its dollar sign, so "$2.99" reaches ParseDouble as "2.99".
        AnalyticsParameter[] money = [new("currency", Currency), new("value", Util.ParseDouble(item.PricePoint))];
        CustomAnalyticsEvent.LogEvent(
            "event_in_app_purchase", [id, pack, .. money, new("ltr", Math.Round(player.TotalIAPAmount, 2))]);
        var social = GameHost.Current.Get<ISocialEvents>();
        social.LogAppEvent("purchase", [.. money, id, pack]);
        social.LogAppEvent("event_iap_successfull", [id, price]);
    }

    /// <summary>The attribution service hears of the purchase, but is never shown the receipt.</summary>
    public static void AttributionValidationAndroid(StoreIAPItem item) => GameHost.Current.Get<IAttribution>().SendRichEvent(
        "purchase",
        new Dictionary<string, string>
        { ["product"] = item.ProductIDAndroid, ["price"] = item.PricePoint, ["currency"] = Currency });

    private static AnalyticsParameter[] Identity(StoreIAPItem item) =>
        [new("iap_id", item.InternalProductId), new("store_pack_id", item.ProductIDAndroid), new("price_point", item.PricePoint)];

    private static IEnumerable<AnalyticsParameter> Contents(StoreIAPItem item)
    {
        // Read for every pack type, because the check for lives below is not tied to one. Even a
        // coin pack therefore needs a ComboRewardData that is not null.
        var reward = item.ComboRewardData;
        if (item.PackType == eStoreIAPItemType.COIN_PACK)
            yield return new("gems_earned", item.Gems);
        if (item.PackType == eStoreIAPItemType.COMBO_PACK)
        {
            // The same parameter name as for a coin pack, but the number comes from the reward,
            // not from the item's Gems.
            yield return new("gems_earned", reward.CoinReward);
            foreach (var booster in reward.BoosterEntries)
                yield return new($"booster_earned_{booster.BoosterType}", booster.Count);
        }

        if (reward.InfiniteLivesDuration > 0)
            yield return new("infinite_lives", reward.InfiniteLivesDuration);
    }
}
