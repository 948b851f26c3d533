/*
 * Pairs the name of each picture with an action that drives a test game to the moment to be shown.
 * The map shots share one action and differ in name and level; the reward shots mostly open a
 * popup over the menu with a reward made here, then run the game for a set time. The actions are
 * lambdas, so reading Shots stages nothing until an action is called.
 */
namespace Quenbrook.Playtest;

/// <summary>The map in each of its regions and at both its ends, the star collection and the reward popups.</summary>
internal sealed class MapAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Map("1-start", 1),
        Map("2-meadow", 6),
        Map("3-orchard", 17),
        Map("4-wood", 27),
        Map("5-mill-pond", 36),
        Map("6-cornfields", 45),
        Map("7-autumn-grove", 58),
        Map("8-end", 61),
        new("reward-chest-bronze", game => Chest(game, eGamePopups.BRONZE_CHEST_BOX_REWARD, new() { CoinReward = 25 })),
        new("reward-chest-gold", game => Chest(game, eGamePopups.GOLD_CHEST_BOX_REWARD, Gift(BoostType.Rainbow))),
        new("reward-chest-silver", game => Chest(game, eGamePopups.SILVER_CHEST_BOX_REWARD, Gift(
            BoostType.Shovel, BoostType.Hand, BoostType.Stripes, BoostType.Rainbow, BoostType.MeteorShower))),
        new("reward-gems", game =>
        {
            // The player gets the 50 before the popup opens with the same number, so change both
            // together.
            game.OpenMenu().Player.AddCoins(50, dontUpdateMainUI: true);
            game.Open(eGamePopups.GENERIC_PREMIUM_REWARD, 50, LanguageManager.Text("strCongratulations")).Run(0.5f);
        }),
        new("reward-gift", game => game.OpenMenu()
            .Open(eGamePopups.INFINITE_LIVES_REWARD_POPUP, Gift(BoostType.Hand), LanguageManager.Text("strWelcomeBack"))
            .Run(1.4f)),
        new("reward-stars", game => game.ArriveAfterWin().Run(0.75f)),
    ];

    /// <summary>
    /// The level is set on the shot and not inside the action: Map("2-meadow", 6) gives
    /// map-2-meadow with Level 6.
    /// </summary>
    private static Shot Map(string name, int level) => new("map-" + name, game => game.OpenMenu().Run(1)) { Level = level };

    private static void Chest(TestGame game, eGamePopups look, GenericRewardData reward) =>
        game.OpenMenu().Open(look, reward).Run(2.6f);

    /// <summary>
    /// Passes 2 with each booster type, so the silver chest's call makes five entries and
    /// Gift(BoostType.Hand) one.
    /// </summary>
    private static GenericRewardData Gift(params BoostType[] boosters) => new()
    {
        CoinReward = 120,
        Boosters = [.. boosters.Select(type => new BoostersCountData(type, 2))],
        InfiniteLivesDuration = 7200,
    };
}
