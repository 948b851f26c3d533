/*
 * Checks the boosters that are put on the board when a level starts, both those chosen or given
 * free beforehand and those a power rush tier brings. Each test sets up the choice or the tier
 * before the level opens, waits until the board settles, and reads the boosted items through
 * Placed.
 */
namespace Quenbrook.Tests;

public sealed class LevelStartBoosterTests
{
    [Fact]
    public void Chosen_boosters_are_spent_and_placed_and_a_free_one_is_only_placed()
    {
        using var game = TestGame.InMenu(20).UseLevel(20, LevelEndings.Text());
        game.Tap("PlayButton").Tap("Stripes_Explosive");
        MetaIngameDataBridge.FreeBooster = BoostType.Rainbow;
        game.Tap(game.The<LevelGoalsView>().Play).UntilLevel().UntilSettled();

        // Two boosters give three items. Assert.Subset takes the superset first, so the board must
        // hold both named types, while the third item's type is left open.
        Assert.Equal(3, Placed(game).Count);
        Assert.Subset(Placed(game).ToHashSet(), new HashSet<ItemsTypes> { ItemsTypes.EXPLOSIVE, ItemsTypes.RAINBOW });
        // The chosen booster is down to 1 and the free one keeps its 2. The level's statistics
        // count both, but BoostersUsed lists just the paid one.
        Assert.Equal((1, 2), (game.Player.BoosterQuantity(BoostType.Stripes_Explosive), game.Player.BoosterQuantity(BoostType.Rainbow)));
        Assert.Equal(2, game.Level.Stats.boostersUsedList.Count);
        Assert.Equal([BoostType.Stripes_Explosive], MetaIngameDataBridge.BoostersUsed.Keys);
        Assert.False(game.Level.Boosters.PreLevel.HasPreBoosts());
    }

    [Theory]
    [InlineData(2, false, new[] { ItemsTypes.VERTICAL_STRIPPED, ItemsTypes.EXPLOSIVE })]
    [InlineData(2, true, new ItemsTypes[0])]
    [InlineData(0, false, new ItemsTypes[0])]
    public void The_plane_drops_the_tier_except_on_a_replay(int tier, bool replay, ItemsTypes[] dropped)
    {
        using var game = TestGame.AtLevel(20).WithPowerRush(tier);
        MetaIngameDataBridge.IsLevelReplay = replay;
        game.OpenLevel(20, LevelEndings.Text()).UntilSettled();

        Assert.Equal(dropped, Placed(game));
        Assert.Equal(dropped.Length > 0, game.Level.Boosters.Plane.IsNPCPlaneAnimPending());
        Assert.True(game.Level.Scene.CanPause);
    }

    /// <summary>
    /// Items are sorted by enum value, so expected arrays must be written in that order.
    /// </summary>
    private static List<ItemsTypes> Placed(TestGame game) =>
        [.. game.Level.Queries.GetItems().Where(item => item.boost).Select(item => item.currentType).Order()];
}
