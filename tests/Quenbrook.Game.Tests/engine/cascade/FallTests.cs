/*
 * Covers what happens after squares empty: fall paths, obstacles and portals, combos with their
 * praise, and the spreading of mushrooms. Boards come from text sketches, and restricting the
 * generating columns keeps emptied squares visible in the result.
 */
namespace Quenbrook.Tests;

public sealed class FallTests
{
    [Fact]
    public void An_empty_column_is_refilled_by_items_that_follow_one_another()
    {
        using var game = TestGame.InLevel(".O| / .O. / .O.");
        game.Level.Queries.GetColumnSquares(0).ForEach(square => square.item!.DestroyImmediate());
        game.Level.Falls.ComputeFallPaths();

        // Listed from the top square down. The bottom item enters first and passes all three
        // squares in steps 0 to 2, while the top one enters last, in step 2.
        int[][] steps = [[2], [1, 2], [0, 1, 2]];
        Assert.Equal(steps, game.Level.Queries.GetColumnSquares(0).Select(square => square.item!.fpath!.stepIds.ToArray()));
    }

    [Theory]
    [InlineData("a#| / bO. / _O.", "", "_#! / a_. / b_.")]
    [InlineData("#a#| / OOO. / #_#.", "", "_a_! / ___. / ___.")]
    [InlineData("Oa#| / _O#.", "", "___! / a__.")]
    [InlineData("a#_| / O#_.", "Portals [(0,0)-(2,0)-false]", "___! / __a.")]
    public void Items_fall_down_past_obstacles_and_through_portals(string sketch, string portals, string expected)
    {
        // The mark stands in the first row, so its index is also its column. Refills come only
        // there, and the other columns keep their gaps.
        var lastColumn = sketch.IndexOf('|', StringComparison.Ordinal);
        using var game = TestGame.InLevel(sketch, $"Item Gen Cols {lastColumn}", portals);
        // The expected text serves as a regular expression in which a dot accepts any mark. Holes
        // carry no item and read as "_", hence the replacement.
        Assert.Matches(expected.Replace('#', '_'), game.Colours);
    }

    [Fact]
    public void Each_round_of_matches_deepens_the_combo_and_a_deep_one_is_praised()
    {
        using var game = TestGame.InLevel("b... / b... / a... / a... / .a.. / b...", "Item Gen Cols 3");
        game.Level.Tuning.gratzMinComboDepth = 2;
        // The swipe completes three a in column 0. Once they are gone, the two b above drop onto
        // the b at the bottom and make the second round.
        game.Swipe("1,4 left").Until(() => game.Level.combo == 2).UntilSettled();

        Assert.True(game.Level.Scene.Banners.IsGratzWordActive());
        Assert.False(game.Run(2).Level.Scene.Banners.IsGratzWordActive());
    }

    [Fact]
    public void Every_word_of_praise_is_heard()
    {
        using var game = TestGame.InLevel("b... / b... / a... / a... / .a.. / b...", "Item Gen Cols 3");
        SoundBase.Init();
        game.Step(2);
        var heard = 0;
        // Each call of Praise must play one clip from the list, so a single silent word leaves the
        // count below 40.
        AudioSystem.Of(game.Host).Played += clip => heard += Sounds.praise.Contains(clip) ? 1 : 0;
        for (var word = 0; word < 40; word++)
        {
            game.Level.Scene.Banners.Praise();
            game.Run(1.2f);
        }

        Assert.Equal(40, heard);
    }

    /// <summary>
    /// In the first sketch the match does not touch the mushroom, so one becomes two. In the second
    /// it clears the mushroom below it, and the other one must not spread.
    /// </summary>
    [Theory]
    [InlineData("aa.a / .... / M...", 2)]
    [InlineData("aa.a / M... / ...M", 1)]
    public void Mushrooms_spread_once_after_a_move_that_cleared_none(string sketch, int afterwards)
    {
        using var game = TestGame.InLevel(sketch, "TARGETS THRIVING:9");
        // The goal starts at the number of mushrooms on the board, not at the 9 in the header.
        Assert.Equal(sketch.Count(mark => mark == 'M'), game.Level.LC.targets[0].left);
        // The additional search for matches comes without a move, so it must not make the
        // mushrooms spread again.
        game.Swipe(Boards.TheMove).UntilSettled().Level.FindMatches();
        game.UntilSettled();

        Assert.Equal(afterwards, game.Level.LC.squaresArray.Count(square => square.type == SquareTypes.THRIVING));
        Assert.Equal(afterwards, game.Level.LC.targets[0].left);
    }
}
