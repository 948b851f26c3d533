/*
 * Sends presses, drags and taps at the board and reads from the move limit whether they did
 * anything. Boards start with 20 moves, so 19 means the input was carried out and 20 that it was
 * ignored. Cells are turned into window points by the test game, which lets the tests stay
 * independent of the window size.
 */
using static Quenbrook.Tests.Boards;

namespace Quenbrook.Tests;

public sealed class BoardInputTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(720, 1600)]
    public void A_swipe_finds_its_cells_after_the_window_is_resized(int width, int height)
    {
        using var game = TestGame.InLevel(OneMatch);
        Viewport.Main.Resize(width, height);
        // If the cells were looked up with the old size, the swipe would miss its match and the
        // limit would stay at 20.
        Assert.Equal(19, game.Step().Swipe(TheMove).UntilSettled().Level.Limit);
    }

    [Fact]
    public void A_release_outside_the_window_ends_the_drag()
    {
        using var game = TestGame.InLevel(OneMatch);
        game.Send(InputEvent.PointerDown(game.PointAt(3, 0)));
        Assert.True(game.ItemAt(3, 0).dragThis);

        // The pointer crosses the neighbouring cell after the release. Had the drag survived, this
        // would swap the pieces and use a move.
        game.Send(InputEvent.PointerUp(new(-50, -50))).Send(InputEvent.PointerMove(game.PointAt(2, 0))).Run(1);
        Assert.False(game.ItemAt(3, 0).dragThis);
        Assert.Equal(20, game.Level.Limit);
    }

    [Fact]
    public void A_press_during_a_cascade_is_announced_but_starts_nothing()
    {
        using var game = TestGame.InLevel("aa.a / .... / ...|");
        var presses = 0;
        game.Swipe(TheMove).Until(() => game.Level.bFallDownInProgress);
        // Subscribed after the swipe, so only the two presses of the double tap are counted. The
        // special sits below the match and keeps its cell; setting it off would leave 18 moves.
        LevelManager.OnStartPlay += () => presses++;
        game.DoubleTapCell(3, 2).UntilSettled();

        Assert.Equal((2, 19), (presses, game.Level.Limit));
    }

    /// <summary>
    /// The special is in column 3. An active booster suppresses the double tap even there, and the
    /// plain item in column 0 ignores it.
    /// </summary>
    [Theory]
    [InlineData(3, BoostType.None, 19)]
    [InlineData(3, BoostType.Hand, 20)]
    [InlineData(0, BoostType.None, 20)]
    public void Only_a_special_answers_a_double_tap_and_only_without_a_booster(int col, BoostType booster, int movesLeft)
    {
        using var game = TestGame.InLevel("...| / ....");
        game.Level.Boosters.ActivatedBoost = booster;
        Assert.Equal(movesLeft, game.DoubleTapCell(col, 0).UntilSettled().Level.Limit);
    }

    /// <summary>
    /// The shovel takes the plain item and the block but refuses the next two squares. The row
    /// booster accepts column 3, so what is allowed depends on the booster.
    /// </summary>
    [Theory]
    [InlineData(BoostType.Shovel, 0, true)]
    [InlineData(BoostType.Shovel, 1, true)]
    [InlineData(BoostType.Shovel, 2, false)]
    [InlineData(BoostType.Shovel, 3, false)]
    [InlineData(BoostType.ClearRowLR, 3, true)]
    public void A_booster_stays_selected_when_the_square_is_not_for_it(BoostType booster, int col, bool used)
    {
        using var game = TestGame.InLevel(".2OI@ / .....");
        game.Level.Boosters.ActivatedBoost = booster;
        game.TapCell(col, 0);
        // A used booster resets to None, while a refused one stays active for another try.
        Assert.Equal(used ? BoostType.None : booster, game.Level.Boosters.ActivatedBoost);
    }
}
