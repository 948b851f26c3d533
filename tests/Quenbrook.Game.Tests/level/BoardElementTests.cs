/*
 * Checks belts, walls, portals, hidden objects and move badges on the small board of ElementPlay,
 * where cells are written column first and row 0 is at the top. Most tests describe the element in
 * header lines, make the one match along row 1 and then look at where items ended up or what a
 * counter says. Tests that keep an item in a variable read it before the move, so that Assert.Same
 * can tell that very item from another of the same colour.
 */
namespace Quenbrook.Tests;

public sealed class BoardElementTests
{
    /// <summary>
    /// The rider starts at 0,4. It goes to the next cell in the list, or from the last cell to the
    /// first, as the third row shows with 2,4. A first number of 2 is not due after one move, and
    /// 140 at 2,4 blocks the belt, so in both cases the rider stays.
    /// </summary>
    [Theory]
    [InlineData("1, 0 | [0,4] [1,4] [2,4]", "", 1, 4)]
    [InlineData("1, .2 | [1,3] [0,3] [0,4] [1,4]", "", 1, 4)]
    [InlineData("1, 0 | [2,4] [1,4] [0,4]", "", 2, 4)]
    [InlineData("2, 0 | [0,4] [1,4] [2,4]", "", 0, 4)]
    [InlineData("1, 0 | [0,4] [1,4] [2,4]", "2,4=140", 0, 4)]
    public void A_belt_that_is_due_and_free_carries_its_items_on_after_the_move(string belt, string cells, int col, int row)
    {
        using var game = ElementPlay.Start(cells, "TotalConveyors 2", $"Conveyor 1 {belt}");
        var rider = game.ItemAt(0, 4);

        Assert.Same(rider, game.Match().ItemAt(col, row));
        Assert.Equal(game.SquareAt(col, row).Position, rider.Position);
    }

    /// <summary>
    /// In turn: a first number of 0, one of 9999, a cell in row 5 of a board whose last row is 4, a
    /// cell that the test sets to 00, and a cell listed twice.
    /// </summary>
    [Theory]
    [InlineData("0, 0 | [0,4] [1,4]")]
    [InlineData("1, 9999 | [0,4] [1,4]")]
    [InlineData("1, 0 | [0,4] [0,5]")]
    [InlineData("1, 0 | [3,4] [4,4]")]
    [InlineData("1, 0 | [0,4] [1,4] [0,4]")]
    public void A_belt_that_could_not_run_is_dropped(string belt)
    {
        using var game = ElementPlay.StartFaulty(
            $"Invalid conveyor format: {belt}.", "4,4=00", "TotalConveyors 1", $"Conveyor 0 {belt}");
        Assert.Empty(ConveyorManager.inst.conveyors);
    }

    /// <summary>
    /// The match covers both 0,1 and 1,1, yet 3 steps become 2 and not 1. A wall of 1 step is gone,
    /// so items may cross; one written with 0 steps stays and still blocks.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, null)]
    [InlineData(3, 2)]
    public void A_match_on_both_sides_of_a_wall_takes_one_step_off_it(int steps, int? left)
    {
        using var game = ElementPlay.Start("", "TotalPartitionSets 1", $"PartitionSet 0 {steps} | [(0,1)-(1,1)]").Match();

        Assert.Equal(left, game.SquareAt(1, 1).partitionLeft?.breakStepsLeft);
        Assert.Equal(left is null, PartitionManager.inst.CanItemMove(game.SquareAt(1, 1), game.SquareAt(0, 1), switching: true));
    }

    [Theory]
    [InlineData("[(2,1)-(3,1)]")]
    [InlineData("[(3,1)-(2,1)]")]
    public void Nothing_is_swapped_across_a_wall_in_whichever_order_it_is_written(string wall)
    {
        // The swipe would bring the "a" of column 3 into the gap at column 2 and make three. With
        // the wall between them no move is counted, and moveID stays 0.
        using var game = TestGame.InLevel("..... / aa.a. / ..... / bb.b.", "TotalPartitionSets 1", $"PartitionSet 0 1 | {wall}");
        Assert.Equal(0, game.Match().Level.moveID);
    }

    [Fact]
    public void A_wall_holds_up_the_items_above_it_until_it_breaks()
    {
        using var game = ElementPlay.Start(
            "", "TotalPartitionSets 1", "PartitionSet 0 2 | [(0,0)-(0,1)] [(1,0)-(1,1)] [(2,0)-(2,1)]");
        var held = game.ItemAt(0, 0);
        Assert.Equal(0, game.Match().ItemAt(0, 0).square.row);

        // The match has taken one of the wall's two steps. These calls hit it without a move, so
        // FindMatches is called by hand to set the board going again.
        game.SquareAt(0, 1).OnShovelApply();
        PartitionManager.inst.BreakPartition(game.SquareAt(0, 1).partitionTop);
        game.Level.FindMatches();
        Assert.Same(held, game.UntilSettled().ItemAt(0, 1));
    }

    [Fact]
    public void An_item_falls_through_a_portal_into_the_gap_under_its_exit()
    {
        // The match empties 0,1 and the item at 0,0 drops into it. That leaves the portal's exit
        // at 0,0 empty for the item waiting at 4,4.
        using var game = ElementPlay.Start("", "Portals [(4,4)-(0,0)]");
        var traveller = game.ItemAt(4, 4);
        Assert.Same(traveller, game.Match().ItemAt(0, 0));
    }

    /// <summary>
    /// The first pair uses 0,4 twice as an entrance. In the second, an item leaving at 1,0 could
    /// fall to 1,4, return to 0,0 and fall to 0,4 again. Just one entrance remains in both cases.
    /// </summary>
    [Theory]
    [InlineData("[(0,4)-(1,0)] [(0,4)-(2,0)]")]
    [InlineData("[(0,4)-(1,0)] [(1,4)-(0,0)]")]
    public void A_portal_that_shares_an_end_or_closes_a_circle_is_dropped(string portals)
    {
        using var game = ElementPlay.StartFaulty($"Invalid portal format: {portals}.", "", $"Portals {portals}");
        Assert.Single(game.Level.LC.squaresArray, square => square.portalIn is not null);
    }

    [Fact]
    public void A_portal_that_leads_off_the_board_just_holds_its_item()
    {
        using var game = ElementPlay.Start("", "Portals [(0,0)-(9,9)]");
        // The expected item is read before Match runs, as arguments are evaluated from left to
        // right.
        Assert.Same(game.ItemAt(0, 0), game.Match().ItemAt(0, 0));
    }

    [Theory]
    [InlineData("20", 8)]
    [InlineData("50", 9)]
    public void A_gnome_is_found_when_the_last_moss_over_it_has_gone(string moss, int left)
    {
        using var game = ElementPlay.Start($"0,1=20 1,1={moss}", "TARGETS HIDDEN_OBJECT:9", "Hidden Objects [0,1,1]");
        Assert.Equal(left, game.Match().Left);
    }

    [Fact]
    public void A_badge_adds_its_variant_to_the_moves()
    {
        using var game = ElementPlay.Start("", "PlusNIndices 0,1,2");
        // 20 moves, less the one spent on the match, plus 10 for the badge of variant 2 at 0,1, a
        // cell that the match clears.
        Assert.Equal(20 - 1 + 10, game.Match().Level.Limit);
    }

    [Fact]
    public void Every_goal_that_has_a_look_has_its_picture_and_its_text()
    {
        using var game = ElementPlay.Start("");
        Assert.All(Enum.GetValues<TargetType>().Select(GameData.GetTargetUIData).Where(look => look.icon is not null), look =>
        {
            Assert.True(Sprite.Exists(look.icon!.Name));
            Assert.NotNull(LanguageManager.Instance.GetTextFromID(look.description));
        });
    }
}
