/*
 * Checks how a level steers its refills: when it helps or hinders, how help fades, which specials
 * it may add by itself and how colours are drawn. The tests set the tuning and the state of play
 * by hand, then ask Difficulty, AutoSpecials or Supply directly, so few of them need a move.
 * Weights writes the colour table that the Supply tests read.
 */
using static Quenbrook.Tests.Boards;

namespace Quenbrook.Tests;

public sealed class DifficultyTests
{
    private static readonly string[] AlwaysGenerous =
    [
        "autoPowGenProbMakeNeutral 100", "autoPowGenMaxTotalOnGrid 3", "autoPowGenPerMove 2",
        "powupUniqueTypeMaxOnGrid EXPLOSIVE:1,RAINBOW:2",
    ];

    /// <summary>
    /// What counts is the share of the limit used less the share of the goal done. At 17 of 20
    /// moves that is 15%, not yet over the threshold of 15, but 16 gives 20% and brings help. Help
    /// stops at a combo of 2 or with 3 moves left. With no move used, 40 of 100 done is still even,
    /// and 41 passes -40.
    /// </summary>
    [Theory]
    [InlineData("ITEM3", 17, 100, 0, GenFrom.ItemGenConfig)]
    [InlineData("ITEM3", 16, 100, 0, GenFrom.Specified)]
    [InlineData("SOLID_BLOCK", 16, 100, 0, GenFrom.MakeEasy)]
    [InlineData("ITEM3", 16, 100, 2, GenFrom.ItemGenConfig)]
    [InlineData("ITEM3", 4, 100, 1, GenFrom.Specified)]
    [InlineData("ITEM3", 3, 100, 0, GenFrom.ItemGenConfig)]
    [InlineData("ITEM3", 20, 60, 0, GenFrom.ItemGenConfig)]
    [InlineData("ITEM3", 20, 59, 0, GenFrom.MakeHard)]
    internal void Refills_help_who_lags_and_hinder_who_leads(string goal, int moves, int left, int combo, GenFrom source)
    {
        using var game = TestGame.InLevel(OneMatch, $"TARGETS {goal}:100");
        var level = game.Level;
        (level.Tuning.makeEasyThresholds[2], level.Tuning.makeHardThresholds[2]) = (15, -40);
        (level.Limit, level.LC.targets[0].left, level.Activity.combo) = (moves, left, combo);
        Assert.Equal(source, level.Difficulty.UpdateDynamiDifficultyParams().Source);
    }

    /// <summary>
    /// The cosine curve swings: from 100 it falls to 92 after one item and to 0 after four, yet
    /// stands at 9 after twelve.
    /// </summary>
    [Theory]
    [InlineData(eMakeEasyProbDropFunc.Cos, 1, 92)]
    [InlineData(eMakeEasyProbDropFunc.Cos, 4, 0)]
    [InlineData(eMakeEasyProbDropFunc.Cos, 12, 9)]
    [InlineData(eMakeEasyProbDropFunc.Sync, 0, 100)]
    [InlineData(eMakeEasyProbDropFunc.Sync, 5, 45)]
    [InlineData(eMakeEasyProbDropFunc.Exponential, 1, 6)]
    internal void Help_thins_out_over_a_wave(eMakeEasyProbDropFunc curve, int items, int percent)
    {
        using var game = TestGame.InLevel(OneMatch);
        game.Level.Tuning.makeEasyDropFunc = curve;
        Assert.Equal(percent, MathF.Round(game.Level.Difficulty.MakeEasyProbProcessDrop(100, items)));
    }

    [Fact]
    public void Automatic_specials_keep_to_their_limits()
    {
        using var game = TestGame.InLevel("aa.a / ...*", AlwaysGenerous);
        var specials = game.Level.AutoSpecials;
        game.Level.Falls.ComputeFallPaths();
        Assert.True(specials.bCurrFallGenPowerups);
        // The board already has its one allowed EXPLOSIVE, so RAINBOW alone is left to offer.
        Assert.Equal([ItemsTypes.RAINBOW], specials.powupTypesList);

        specials.OnAutoPowerupGenerated(ItemsTypes.RAINBOW);
        Assert.True(specials.bCurrFallGenPowerups);
        specials.OnAutoPowerupGenerated(ItemsTypes.RAINBOW);
        // The second rainbow uses up the limit of 2 per move, the total of 3 and the rainbow's own
        // 2.
        Assert.False(specials.bCurrFallGenPowerups);
        Assert.Empty(specials.powupTypesList);
    }

    [Fact]
    public void Colours_are_drawn_by_weight_from_a_stream_that_other_draws_leave_alone()
    {
        var picks = Picks(otherDraws: false);
        Assert.Equal(picks, Picks(otherDraws: true));
        Assert.Equal([0, 2], picks.Distinct().Order());
        // Colour 3 is excluded and colour 1 weighs nothing, so 100 stands against 300 and colour 2
        // should come up about 750 times in 1000.
        Assert.InRange(picks.Count(colour => colour == 2), 700, 800);

        static List<int> Picks(bool otherDraws)
        {
            using var game = TestGame.InLevel(OneMatch, Weights("100,0,0,0,300,0,100,0,0,0,0,0"));
            if (otherDraws)
                _ = Chance.Value;
            return [.. Enumerable.Range(0, 1000).Select(_ => game.Level.Supply.GetColBasedOnItemGenConfig([3]))];
        }
    }

    /// <summary>
    /// A limit of 25 keeps colour 0 and 24 drops it, so its share of the board is above 24 and not
    /// above 25. Colour 1, with a weight of 0, goes in both cases.
    /// </summary>
    [Theory]
    [InlineData(25, "0 2")]
    [InlineData(24, "2")]
    public void A_colour_over_its_share_of_the_board_is_not_offered(int share, string offered)
    {
        using var game = TestGame.InLevel(OneMatch, Weights($"100,{share},0,0,100,0,100,0,100,0,100,0"));
        List<int> colours = [0, 1, 2];
        game.Level.Supply.RemoveColorsAboveOccuranceThreshold(colours);
        Assert.Equal(offered, string.Join(' ', colours));
    }

    /// <summary>
    /// Repeats the row five times, so the same weights hold whichever of the five is read.
    /// </summary>
    private static string Weights(string row) => $"Item Prob Data {string.Join(',', Enumerable.Repeat(row, 5))}";
}
