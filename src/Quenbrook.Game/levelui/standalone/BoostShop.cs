/*
 * Offers one pack for each entry of Wares, a list that BoostInfo also reads, so the shop and its
 * help cover the same boosters. A sale closes the menu; a refused one opens the gems popup and
 * leaves the shop open.
 */
namespace Quenbrook;

/// <summary>The standalone shop for packs of the in-game boosters.</summary>
internal sealed class BoostShop(StandaloneView view) : StandaloneMenu(view)
{
    /// <summary>
    /// An unlock level of 0 or less keeps a booster out. MenuPlay offers the opposite half, the
    /// boosters that are not in-game types.
    /// </summary>
    public static IEnumerable<BoosterData> Wares => LoadedGameConfigurations.Instance.BoosterConfig.BoosterList
        .Where(booster => booster.UnlockLevel > 0 && LevelManager.IsInGameBoostType(booster.BoostType));

    public static void ShowInfo() => Level.Scene.ShowPanel(nameof(BoostInfo));

    public void BuyBoost(BoostType boostType, int price, int count)
    {
        if (BoosterSale.TryBuy(boostType, price, count))
            CloseMenu();
        else
            OpenGemsPopup();
    }

    protected override void OnCreate()
    {
        foreach (var booster in Wares)
            View.AddPack(booster, () => BuyBoost(booster.BoostType, booster.Cost, booster.InstancesOnPurchase));
        View.AddButton("strHelp", ShowInfo, Tone.Secondary);
    }
}
