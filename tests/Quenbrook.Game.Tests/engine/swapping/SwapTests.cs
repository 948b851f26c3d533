/*
 * Checks what a drag or a tap does to the board and what it costs. The tests draw a board, send a
 * swipe or raw pointer events, let the game run and then read the limit, which starts at 20: 19
 * means that a move was spent and 20 that nothing was. Swaps with the hand booster are told apart
 * by two counters, since they raise playerOpID but leave moveID alone.
 */
using static Quenbrook.Tests.Boards;

namespace Quenbrook.Tests;

public sealed class SwapTests
{
    /// <summary>
    /// The first swap matches nothing, and the second offers a rainbow an ingredient. The last
    /// three start from a row that lacks one item, but a cage, another blocker or a wall bars the
    /// swap.
    /// </summary>
    [Theory]
    [InlineData("aa.a / ....", "0,1 right", "")]
    [InlineData("aa.a / @I..", "0,1 right", "")]
    [InlineData("aa.A / ...|", TheMove, "")]
    [InlineData("aaBa / ...|", TheMove, "")]
    [InlineData("aa.a / ...|", TheMove, "[(2,0)-(3,0)]")]
    public void A_swap_that_makes_nothing_or_is_barred_costs_nothing(string sketch, string swipe, string wall)
    {
        string[] walls = wall.Length == 0 ? [] : ["TotalPartitionSets 1", $"PartitionSet 0 0 | {wall}"];
        using var game = TestGame.InLevel(sketch, walls);
        var before = game.Level.Queries.GetItems();
        game.Swipe(swipe).UntilSettled();

        // The same items in the same order show that the swap was undone and nothing was refilled.
        Assert.Equal(before, game.Level.Queries.GetItems());
        Assert.All(before, item => Assert.Equal(item.square.Position, item.Position));
        Assert.Equal(20, game.Level.Limit);
    }

    [Fact]
    public void The_hand_swaps_anything_for_free_and_sets_off_nothing()
    {
        using var game = TestGame.InLevel("... / |*.");
        game.Level.Boosters.ActivatedBoost = BoostType.Hand;
        game.Swipe("0,1 right").UntilSettled();

        Assert.Equal(ItemsTypes.EXPLOSIVE, game.ItemAt(0, 1).currentType);
        Assert.Equal(ItemsTypes.VERTICAL_STRIPPED, game.ItemAt(1, 1).currentType);
        // The swap counts as an operation of the player but not as a move, so the limit stays at
        // 20.
        Assert.Equal((20, 0, 1), (game.Level.Limit, game.Level.moveID, game.Level.playerOpID));
        Assert.Equal(BoostType.None, game.Level.Boosters.ActivatedBoost);
    }

    [Fact]
    public void A_hand_swap_that_is_refused_goes_back_and_keeps_the_hand()
    {
        using var game = TestGame.InLevel("aa.a / @I..");
        game.Level.Boosters.ActivatedBoost = BoostType.Hand;
        var before = game.Level.Queries.GetItems();
        game.Swipe("0,1 right").UntilSettled();

        Assert.Equal(before, game.Level.Queries.GetItems());
        Assert.Equal((0, 0), (game.Level.playerOpID, game.Level.Stats.UsesOf(BoostType.Hand)));
        Assert.Equal(BoostType.Hand, game.Level.Boosters.ActivatedBoost);
    }

    [Fact]
    public void A_drag_that_is_held_when_time_runs_out_swaps_nothing()
    {
        using var game = TestGame.InLevel(OneMatch);
        // The status leaves Playing for one step while the pointer is down. That has to end the
        // drag, because the pointer move that follows would otherwise complete the match.
        game.Send(InputEvent.PointerDown(game.PointAt(3, 0))).Level.gameStatus = GameState.WaitAfterClose;
        game.Step().Level.gameStatus = GameState.Playing;
        Assert.Equal(20, game.Send(InputEvent.PointerMove(game.PointAt(2, 0))).Run(1).Level.Limit);
    }

    [Fact]
    public void Two_taps_too_far_apart_are_no_double_tap()
    {
        using var game = TestGame.InLevel("|. / ..");
        Assert.Equal(20, game.TapCell(0, 0).Run(0.6f).TapCell(0, 0).Run(1).Level.Limit);
    }

    /// <summary>
    /// The obstacles close in the empty square, so nothing else can fall into it. An ingredient may
    /// stay there and costs a move, while a plain item returns for free.
    /// </summary>
    [Theory]
    [InlineData('I', 19)]
    [InlineData('a', 20)]
    public void Only_a_plain_item_comes_back_from_an_empty_square(char dragged, int movesLeft)
    {
        using var game = TestGame.InLevel($"OOO / {dragged}_O / OOO / |..");
        Assert.Equal(movesLeft, game.Swipe("0,1 right").UntilSettled().Level.Limit);
    }

    /// <summary>
    /// The distance needed lies between 0.29 and 0.32 board units. In the last case the drag also
    /// goes 0.25 down, but left is longer, so it still swaps left.
    /// </summary>
    [Theory]
    [InlineData(0.29f, 0, 20)]
    [InlineData(0.32f, 0, 19)]
    [InlineData(0.32f, 0.25f, 19)]
    public void A_drag_swaps_once_it_has_gone_far_enough_along_its_longer_axis(float left, float down, int movesLeft)
    {
        using var game = TestGame.InLevel(OneMatch);
        var start = game.PointAt(3, 0);
        // Neighbouring squares are one square width apart, which gives the pixels in a board unit.
        var pixelsPerUnit = (start.X - game.PointAt(2, 0).X) / LevelView.squareWidth;
        game.Send(InputEvent.PointerDown(start)).Send(InputEvent.PointerMove(start - new Vector2(left, down) * pixelsPerUnit));
        Assert.Equal(movesLeft, game.Run(0.5f).Level.Limit);
    }
}
