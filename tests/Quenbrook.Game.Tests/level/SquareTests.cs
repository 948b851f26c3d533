/*
 * Checks how squares lose their layers, where items slide past crates, which match shape is found
 * and how the border of touching mushrooms is drawn. Each board starts from text that pairs a
 * cell, column before row, with a token. The tests then act through a match, a knock or a direct
 * call on the square, and read back its type, its layer count or its child tiles.
 */
using static Quenbrook.SquareTypes;

namespace Quenbrook.Tests;

public sealed class SquareTests
{
    [Theory]
    [InlineData("1,2=142", 1, 2, SOLIDBLOCK, 2)]
    [InlineData("1,2=140", 1, 2, EMPTY, 0)]
    [InlineData("1,2=17", 1, 2, EMPTY, 0)]
    [InlineData("1,2=131", 1, 2, WIREBLOCK, 2)]
    [InlineData("1,2=20", 1, 2, BLOCK, 1)]
    [InlineData("1,2=16", 1, 2, UNDESTROYABLE, 1)]
    [InlineData("1,1=131 4,4:6,0", 1, 1, WIREBLOCK, 1)]
    [InlineData("1,1=50", 1, 1, BLOCK, 1)]
    internal void A_match_takes_one_layer_of_what_it_is_on_or_of_a_solid_beside_it(
        string cell, int col, int row, SquareTypes type, int layers)
    {
        using var game = ElementPlay.Start(cell).Match();
        Assert.Equal((type, layers), (game.SquareAt(col, row).type, game.SquareAt(col, row).block.Count));
    }

    [Fact]
    public void A_square_takes_one_hit_in_a_cascade_step_unless_a_booster_opens_it_again()
    {
        using var game = ElementPlay.Start("2,3=144");
        var crate = game.SquareAt(2, 3);

        crate.DestroyBlock();
        crate.DestroyBlock();
        Assert.Equal(4, crate.block.Count);
        // The shovel is applied to the left neighbour, yet it opens this crate to a hit again. The
        // first two calls together leave 4 layers, and only the call after the shovel brings 3.
        crate.sqLeft!.OnShovelApply();
        crate.DestroyBlock();
        Assert.Equal(3, crate.block.Count);
    }

    [Theory]
    [InlineData("27", "THRIVING")]
    [InlineData("240", "SOLID_BLOCK")]
    public void Moss_under_a_blocker_is_one_more_layer_of_it_and_the_cell_counts_once(string token, string goal)
    {
        using var game = ElementPlay.Start($"2,3={token} 4,4={token}", $"TARGETS {goal}:2");

        // The first knock leaves the goal at 2 because the cell still has a layer. The second
        // empties the cell and brings the goal to 1, so the goal follows cleared cells and not
        // layers.
        Assert.Equal(2, game.Knock(2, 3).Left);
        Assert.Equal(1, game.Knock(2, 3).Left);
        Assert.Equal(EMPTY, game.SquareAt(2, 3).type);
    }

    [Fact]
    public void The_last_moss_under_an_obstacle_leaves_the_square_to_the_obstacle()
    {
        using var game = ElementPlay.Start("2,2=20", "Large Obstacles |[2,2,0,0,3]").Match();
        // No block layer is left, but the type must be the obstacle's and not EMPTY.
        Assert.Equal((LO_MULTILAYER, 0), (game.SquareAt(2, 2).type, game.SquareAt(2, 2).block.Count));
    }

    [Theory]
    [InlineData("", "", "0,3")]
    [InlineData("", "[(0,2)-(0,3)] [(1,2)-(1,3)]", "2,3")]
    [InlineData("", "[(0,2)-(1,2)]", "2,3")]
    [InlineData("", "[(0,2)-(0,3)] [(0,3)-(1,3)] [(1,3)-(2,3)] [(2,2)-(2,3)]", null)]
    [InlineData("1,2=130", "", null)]
    public void An_item_on_a_crate_slides_round_the_first_corner_that_walls_leave_open(
        string cage, string walls, string? expected)
    {
        using var game = ElementPlay.Start(
            $"1,3=140 0,2=140 2,2=140 {cage}", "TotalPartitionSets 1", $"PartitionSet 0 0 | {walls}");
        // The crate at 1,3 bars the way straight down, so the item at 1,2 needs an empty corner
        // cell to slide into. With both emptied it takes 0,3 first. A wall above 0,3, or one
        // between 0,2 and 1,2, sends it to 2,3, and walls round both corners leave null.
        game.ItemAt(0, 3).DestroyImmediate();
        game.ItemAt(2, 3).DestroyImmediate();

        Assert.Equal(expected, game.SquareAt(1, 2).CheckIfCanFall() is { } to ? $"{to.col},{to.row}" : null);
    }

    [Theory]
    [InlineData("2,2 2,3 2,4 1,3 3,3", "2,2 2,3 2,4")]
    [InlineData("2,2 2,3 1,3 3,3", "1,3 2,3 3,3")]
    [InlineData("2,2 2,3 3,2 3,3", "2,2 2,3 3,2 3,3")]
    [InlineData("2,2 2,3 3,3", "")]
    public void The_match_search_gives_the_first_shape_that_is_large_enough(string alike, string expected)
    {
        using var game = ElementPlay.Start("");
        foreach (var cell in LevelText.Words(alike).Select(text => LevelText.Numbers(text)))
            game.ItemAt(cell[0], cell[1]).SetColor(0);

        // In the first case a column and a row of three cross at 2,3, and just the column is
        // returned. A two-by-two block counts as a shape, while an L of three cells gives nothing.
        // Sorting the result keeps the order of the search out of the comparison.
        var found = game.SquareAt(2, 3).FindMatchesAround();
        Assert.Equal(expected, string.Join(' ', found.Select(item => $"{item.square.col},{item.square.row}").Order()));
    }

    [Fact]
    public void Touching_mushrooms_share_a_border_that_is_drawn_again_when_one_goes()
    {
        using var game = ElementPlay.Start("0,3=17 1,3=17 0,4=17 2,2=17");

        // Cell 1,4 holds no mushroom itself, but its left, upper and upper-left neighbours do,
        // which gives it the concave corner. Knocking out 0,3 removes that corner and turns the
        // two straight tiles on the left of 1,3 into convex ones.
        Assert.Equal(["concaveLT"], Tiles(1, 4));
        Assert.Equal(["connForw", "convexRB", "convexRT", "straightBL", "straightTL"], Tiles(1, 3));
        game.Knock(0, 3);
        Assert.Empty(Tiles(1, 4));
        Assert.Equal(["connForw", "convexLB", "convexLT", "convexRB", "convexRT"], Tiles(1, 3));

        IEnumerable<string> Tiles(int col, int row) =>
            game.SquareAt(col, row).Children.Select(child => child.Name).Where(Enum.GetNames<RegionTile>().Contains).Order();
    }
}
