namespace Quenbrook;

/// <summary>Trades gems for a pack of boosters.</summary>
internal static class BoosterSale
{
    /// <returns>False, with nothing spent, when there are too few gems.</returns>
    public static bool TryBuy(BoostType kind, int price, int count)
    {
        var player = LocalDataManager.Instance.UserData;
        if (player.CoinsCount < price)
            return false;

        player.AddBooster(kind, count);
        player.AddCoins(-price, forceSync: true);
        SoundBase.PlayOneShot(Sounds.cash);
        CustomAnalyticsEvent.LogEvent(
            "event_boosters_purchased",
            [new("booster_count", count), new("booster_name", kind.ToString()), new("gems_spent", price)]);
        return true;
    }
}
