/*
 * Checks which move is chosen as a hint, when the hint appears and what it draws. Idle time
 * decides the moment, so the tests run the game to just before and just after it. Moves and flying
 * goal pieces hold a hint back or end it.
 */
namespace Quenbrook.Tests;

public sealed class HintTests
{
    /// <summary>
    /// Two adjacent specials beat a line of five, and a lone rainbow beats a match of three. The
    /// cells are sorted as text to make the comparison independent of the order in the move.
    /// </summary>
    [Theory]
    [InlineData("aa.aa / ..a.. / |*...", "0,2 1,2")]
    [InlineData("aa.aa / ..a.. / |....", "0,0 1,0 2,1 3,0 4,0")]
    [InlineData("aa.a. / ..... / |...@", "4,2")]
    [InlineData("aa.a. / ..... / .....", "0,0 1,0 3,0")]
    public void The_strongest_move_is_found(string sketch, string cells)
    {
        using var game = TestGame.InLevel(sketch);
        var move = MoveFinder.FindBest(game.Level)!;
        Assert.Equal(cells, string.Join(' ', move.items.Select(item => $"{item.square.col},{item.square.row}").Order()));
    }

    [Fact]
    public void A_hint_nudges_the_piece_to_move_after_six_idle_seconds_and_ends_with_the_move()
    {
        using var game = TestGame.InLevel("aa.a / .... / bb.b");
        var mover = game.ItemAt(3, 0).Look.Animator;
        Assert.Null(game.Run(5.5f).ItemAt(3, 0).Look.Animator.Playing);
        // 5.5 + 0.8 = 6.3 seconds of idling, just past the six.
        Assert.Equal("hintMoveL", game.Run(0.8f).ItemAt(3, 0).Look.Animator.Playing);

        game.Swipe("3,2 left").Until(() => game.Level.moveID == 1);
        // The swipe makes the other match, in the bottom row. The nudged piece may fall because of
        // it, so its animator was fetched beforehand instead of being looked up by cell.
        Assert.NotEqual("hintMoveL", mover.Playing);
    }

    [Fact]
    public void No_hint_shows_while_a_goal_copy_is_still_flying()
    {
        using var game = TestGame.InLevel("aa.a / .... / bb.b", "TARGETS ITEM1:9");
        // Equal ends fix the speed, so the flight lasts a known time.
        game.Level.Tuning.ingredientCollectSpeedRange = (0.025f, 0.025f);
        game.Swipe("3,0 left");

        // The board settles within two seconds and the copies take twenty to reach the goal.
        Assert.True(game.Run(10).Level.IsCollectableFlying());
        Assert.False(IsOutlined(game));
        game.Until(() => IsOutlined(game), limit: 20);
    }

    [Fact]
    public void The_outline_goes_round_the_shape_after_the_move_and_hints_come_ever_later()
    {
        using var game = TestGame.InLevel(".a... / .a... / a.aa. / .....");
        // The piece at (0, 2) moves right to complete the L, and the outline surrounds the cells
        // after that move.
        game.Run(6.5f);

        // An L of five has five outer corners, one inner corner and six straight stretches between centres.
        var pieces = game.Level.GameField.All<SpriteRenderer>().Where(piece => piece.Name == "HintBorder");
        Assert.Equal([1, 5, 6], pieces.CountBy(piece => piece.Sprite!.Name).Select(kind => kind.Value).Order());

        var companion = game.ItemAt(1, 0).Look.Animator;
        game.Run(5);
        // 11.5 idle seconds have passed: the first hint is over and the second has not begun. One
        // more second brings it.
        Assert.Null(companion.Playing);
        game.Run(1);
        Assert.Equal("tip", companion.Playing);
    }

    private static bool IsOutlined(TestGame game) =>
        game.Level.GameField.All<SpriteRenderer>().Any(piece => piece.Name == "HintBorder");
}
