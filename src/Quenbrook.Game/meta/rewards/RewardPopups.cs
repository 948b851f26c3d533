namespace Quenbrook;

/// <summary>The menu's popups that hand out a reward. The back key does not close them: each plays to its end.</summary>
internal static class RewardPopups
{
    public static IEnumerable<PopupRow> Rows => new[]
    {
        Chest(eGamePopups.SILVER_CHEST_BOX_REWARD, "art/rewards/chest-star"),
        Chest(eGamePopups.GOLD_CHEST_BOX_REWARD, "art/rewards/chest-gold"),
        Chest(eGamePopups.BRONZE_CHEST_BOX_REWARD, "art/rewards/chest-bronze"),
        PopupRow.Of(eGamePopups.INFINITE_LIVES_REWARD_POPUP, (GiftRewardView view) => new InfiniteLivesRewardPopup(view)),
        PopupRow.Of(eGamePopups.GENERIC_PREMIUM_REWARD, (GemRewardView view) => new GenericCoinRewardPopup(view)),
        PopupRow.Of(eGamePopups.STARS_COLLECTION, (StarCollectionView view) => new StarCollectionNew(view)),
    }.Select(row => row with { CloseOnBack = false });

    private static PopupRow Chest(eGamePopups id, string art) =>
        PopupRow.Of(id, () => new ChestRewardView(art), view => new GenericBoxRewardPopup(view));
}
