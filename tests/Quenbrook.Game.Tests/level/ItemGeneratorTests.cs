/*
 * Checks generators, the board elements that give goal items or place new items when hit. Tests
 * hit them by Match or by Knock, where a colour stands for a match and null for a special, or call
 * PlaceOnBoard directly to catch a pot in flight. While a pot flies, its target carries the coming
 * type in nextType, and placeOnBoardInProgress stays true until the last flight has ended. First
 * and Count read the open level, so a game must have been started before they are used.
 */
namespace Quenbrook.Tests;

public sealed class ItemGeneratorTests
{
    [Fact]
    public void A_barrel_gives_an_apple_for_each_match_and_leaves_when_the_goal_is_met()
    {
        using var game = ElementPlay.Start("", "TARGETS DC_01:2,SCORE:999999", "Item Generators |[1,2,0,1] [4,4,0,1]");

        // The match at 1,1 touches the barrel below it, so the goal of 2 drops to 1. The knock
        // brings it to 0, and then the barrel at 4,4 leaves as well, though it was not hit.
        Assert.Equal(1, game.Match().Left);
        Assert.Equal(0, game.Knock(1, 2, color: 0).Left);
        Assert.Equal([SquareTypes.EMPTY, SquareTypes.EMPTY], [game.SquareAt(1, 2).type, game.SquareAt(4, 4).type]);
    }

    [Fact]
    public void A_hen_lays_after_her_start_stage_then_after_every_stage_or_at_once_for_a_special()
    {
        using var game = ElementPlay.Start("", "TARGETS DC_02:9", "Item Generators |[0,3,1,2,1]");
        // The second hit lays, and after it the third one from there, the fifth. The null is a
        // special, which lays at once: 9, 8, 8, 8, 7, 6.
        int?[] hits = [0, 0, 0, 0, 0, null];

        Assert.Equal([9, 8, 8, 8, 7, 6], hits.Select(color => game.Knock(1, 3, color).Left).ToList());
    }

    [Fact]
    public void A_clam_gives_only_while_open_and_stays_shut_for_the_move_after()
    {
        using var game = ElementPlay.Start("", "TARGETS DC_03:9", "Item Generators |[0,4,3,4,1]");
        // The knocks run one after another as ToList walks the range. The first finds the clam
        // shut, the second takes one, the third finds it shut again and the fourth takes one.
        Assert.Equal([9, 8, 8, 7], Enumerable.Range(0, 4).Select(_ => game.Knock(0, 4, color: 0).Left).ToList());
    }

    [Fact]
    public void A_hive_places_its_two_pots_and_leaves()
    {
        using var game = ElementPlay.Start("", "TARGETS INGREDIENT1:9", "Item Generators |[0,4,2,3]");
        game.Knock(0, 4, color: 0).Knock(0, 4, color: 0).Knock(0, 4, color: 0);

        Assert.Equal(2, Count(game, ItemsTypes.INGREDIENT));
        // An item can rest on 0,4 once the hive has given up that square.
        Assert.NotNull(game.SquareAt(0, 4).item);
    }

    [Fact]
    public void A_mill_ignores_matches_and_places_a_sack_for_a_special()
    {
        using var game = ElementPlay.Start("4,3:2,0", "Item Generators |[0,2,4,5]");

        // The match clears 0,1, right above the mill at 0,2, so the mill is touched and still
        // places nothing.
        Assert.Equal(0, Count(game.Match(), ItemsTypes.SPECIAL));
        Assert.Equal(1, Count(game.DoubleTapCell(4, 3).UntilSettled(), ItemsTypes.SPECIAL));
    }

    [Fact]
    public void Placements_are_counted_so_the_first_to_land_does_not_end_the_wait_for_the_second()
    {
        using var game = ElementPlay.Start("", "Item Generators |[0,3,4,5]");
        First.PlaceOnBoard(0);
        // The second placement starts while the first is in flight. A plain flag would be cleared
        // by the first landing, and the wait below would end too early.
        game.Step(10);
        First.PlaceOnBoard(0);

        game.Until(() => !First.placeOnBoardInProgress).Run(1);
        Assert.Equal(2, Count(game, ItemsTypes.SPECIAL));
    }

    [Fact]
    public void A_pot_whose_target_goes_falls_away_and_that_does_not_revive_the_leaving_hive()
    {
        using var game = ElementPlay.Start("", "Item Generators |[0,4,2,3]");
        First.PlaceOnBoard(0);
        First.StartDestruct();
        // Single also proves that exactly one item has been chosen as a target after these steps.
        game.Step(3).Level.Queries.GetItems().Single(item => item.nextType == ItemsTypes.INGREDIENT).DestroyImmediate();

        game.Until(() => !First.placeOnBoardInProgress).Run(2.5f);
        Assert.Equal(ItemGeneratorPrefab.State.Destroyed, First.state);
    }

    [Fact]
    public void A_pot_whose_target_is_destroyed_in_flight_places_nothing_and_leaves_the_hive_at_its_stage()
    {
        using var game = ElementPlay.Start("", "Item Generators |[0,4,2,3,1]");
        First.PlaceOnBoard(0);
        game.Step(3).Level.Queries.GetItems().Single(item => item.nextType == ItemsTypes.INGREDIENT).DestroyItem();
        game.Until(() => !First.placeOnBoardInProgress).UntilSettled();

        // The clip that dispensed the pot restarts the hive, so the pot that fell away must not do it again.
        game.Knock(0, 4, color: 0).Run(2.5f);
        // The one knock brings the stage to 1, which shows that the hive still takes hits after
        // the pot was lost.
        Assert.Equal((0, 1), (Count(game, ItemsTypes.INGREDIENT), First.currStage));
    }

    [Fact]
    public void A_line_of_four_whose_carrier_a_pot_is_flying_to_forms_its_stripe_and_the_pot_falls_away()
    {
        using var game = ElementPlay.Start("", "Item Generators |[0,4,2,3,1]");
        First.PlaceOnBoard(0);
        var target = game.Step(3).Level.Queries.GetItems().Single(item => item.nextType == ItemsTypes.INGREDIENT);

        // The player moves the target into a row that then holds four of its colour.
        var (col, row) = (target.square.col, target.square.row);
        // The target moves one row up, or down if it is already in the top row.
        var into = row > 0 ? row - 1 : row + 1;
        // Picks four neighbouring columns that include the target's on a board five wide: column 0
        // gives 0 to 3, column 4 gives 1 to 4.
        var first = Math.Clamp(col - 1, 0, 1);
        foreach (var other in Enumerable.Range(first, 4).Where(other => other != col))
            game.SquareAt(other, into).item!.SetColor(target.COLOR);
        game.Swipe($"{col},{row} {(into < row ? "up" : "down")}").UntilSettled();

        Assert.False(First.placeOnBoardInProgress);
        Assert.Equal(ItemsTypes.VERTICAL_STRIPPED, game.SquareAt(col, into).item?.currentType);
        Assert.Equal(0, Count(game, ItemsTypes.INGREDIENT));
    }

    [Theory]
    [InlineData("|[4,4,1,2]")]
    [InlineData("|[0,3,1,2,3]")]
    [InlineData("|[0,3,0,21]")]
    public void A_malformed_value_is_logged(string value)
    {
        using var game = ElementPlay.StartFaulty($"Invalid ItemGenerator format: {value}.", "", $"Item Generators {value}");
        Assert.Empty(ItemGeneratorManager.inst.ItemGenerators);
    }

    private static ItemGeneratorPrefab First => ItemGeneratorManager.inst.ItemGenerators[0].igInst;

    /// <summary>
    /// Goes by currentType, so an item that a pot is still flying to does not count yet.
    /// </summary>
    private static int Count(TestGame game, ItemsTypes type) =>
        game.Level.Queries.GetItems().Count(item => item.currentType == type);
}
