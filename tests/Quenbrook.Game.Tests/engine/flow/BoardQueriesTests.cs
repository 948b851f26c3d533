/*
 * Checks the board lookups on small sketches with holes, blocked pieces and corners.
 */
namespace Quenbrook.Tests;

public sealed class BoardQueriesTests
{
    [Fact]
    public void Areas_and_lines_stop_at_the_edge_and_skip_holes()
    {
        using var game = TestGame.InLevel("..#.. / ..#.. / #|#.#");
        var queries = game.Level.Queries;
        queries.GetFirstLastPlayableSqInRow(2, out var firstCol, out var lastCol);
        queries.GetFirstLastPlayableSqInCol(2, out var firstRow, out var lastRow);

        // Column 2 consists of holes, for which both ends are -1.
        Assert.Equal((1, 3, -1, -1), (firstCol, lastCol, firstRow, lastRow));
        Assert.Equal(3, queries.GetSquaresAround(game.SquareAt(0, 0), 1).Count);
        // The items include the one on the centre square, whereas the squares leave the centre
        // out: 4 against 3.
        Assert.Equal(4, queries.GetItemsAround(game.SquareAt(0, 0), 1).Count);
    }

    [Fact]
    public void Random_items_are_distinct_plain_and_free()
    {
        using var game = TestGame.InLevel("aB| / Icd");
        // Five are requested but only a, c and d qualify, so the result is shorter rather than
        // padded with repeats.
        Assert.Equal([0, 2, 3], game.Level.Queries.GetRandomItems(5, true).Select(item => item.COLOR).Order());
        Assert.Empty(game.Level.Queries.GetRandomItems(-1, true));
    }
}
