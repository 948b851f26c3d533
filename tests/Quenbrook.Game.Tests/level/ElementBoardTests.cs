/*
 * Plays real moves on every board of ElementBoards and checks that items rest where they may, then
 * checks that boards of extreme shapes fit the view. PlayBestMove waits for the board to settle,
 * asks MoveFinder for a move, performs it by touch and reports whether the level goes on.
 */
namespace Quenbrook.Tests;

public sealed class ElementBoardTests
{
    public static TheoryData<string> Names => [.. ElementBoards.All.Select(board => board.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_element_can_be_played_with_and_leaves_each_item_on_an_open_square(string name)
    {
        using var game = TestGame.InLevelText(ElementBoards.All.Single(board => board.Name == name).Text);

        for (var turn = 0; turn < 15 && PlayBestMove(game); turn++)
        {
            Assert.All(game.Level.LC.squaresArray.Where(square => square.item is not null), square =>
                Assert.True(square.CanGoInto() && square.item!.square == square, $"{square} after move {turn}"));
        }

        // Without this check, a board on which the loop ended before any player action would pass.
        Assert.True(game.Level.playerOpID > 0);
    }

    [Theory]
    [InlineData(11, 11, 1920, 1080)]
    [InlineData(11, 11, 400, 1200)]
    [InlineData(4, 30, 540, 960)]
    [InlineData(30, 4, 540, 960)]
    public void A_board_of_any_shape_is_centred_and_wholly_in_view(int cols, int rows, int width, int height)
    {
        using var game = TestGame.InLevel(string.Join('/', Enumerable.Repeat(new string('?', cols), rows)));
        Viewport.Main.Resize(width, height);
        game.Step();

        var (first, last) = (game.SquareAt(0, 0).WorldPosition, game.SquareAt(cols - 1, rows - 1).WorldPosition);
        // The view is shrunk by half a square on each side, so a corner square must fit with its
        // full width and not just its middle.
        var view = Camera.Main.View.Inflated(-LevelView.squareWidth / 2);
        Assert.True(view.Contains(first) && view.Contains(last));
        Assert.Equal(view.Centre.X, (first.X + last.X) / 2, 0.01f);
    }

    /// <summary>False once the level is decided.</summary>
    private static bool PlayBestMove(TestGame game)
    {
        MoveData? move = null;
        // The condition also fetches the move. If the level is decided first, move stays null,
        // nothing is swiped and the method returns false.
        game.Until(() => game.IsDecided || (game.IsSettled && (move = MoveFinder.FindBest(game.Level)) is not null));
        // A move comes in one of three forms: a pair of squares to swap, two items to swap, or a
        // single item that is set off by a double tap.
        if (move is { oSq: { } from, xSq: { } to })
            game.SwipeCells((from.col, from.row), (to.col, to.row));
        else if (move?.items is [var one, var other])
            game.SwipeCells((one.square.col, one.square.row), (other.square.col, other.square.row));
        else if (move?.items is [var special])
            game.DoubleTapCell(special.square.col, special.square.row);
        return !game.UntilSettled().IsDecided;
    }
}
