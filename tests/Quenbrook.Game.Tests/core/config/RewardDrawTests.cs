/*
 * Pins down how configured chances become a booster or an offer, with fixed rolls where the
 * outcome is exact and many draws where it is random.
 */
namespace Quenbrook.Tests;

public sealed class RewardDrawTests
{
    /// <summary>
    /// Weights add up to inclusive upper bounds: with 30 and 70, roll 30 is still Shovel and 31 is
    /// Hand. A weight of 0 is passed over even at roll 0, and 51 lies beyond 30 + 20, so ExtraMoves
    /// comes back.
    /// </summary>
    [Theory]
    [InlineData(30, 70, 30, BoostType.Shovel)]
    [InlineData(30, 70, 31, BoostType.Hand)]
    [InlineData(0, 70, 0, BoostType.Hand)]
    [InlineData(30, 20, 51, BoostType.ExtraMoves)]
    public void A_roll_falls_on_its_booster(int shovel, int hand, int roll, BoostType expected) => Assert.Equal(
        expected,
        new BoosterRewardConfig { BoosterProbabilities = [new(BoostType.Shovel, shovel), new(BoostType.Hand, hand)] }
            .RewardFor(roll));

    [Fact]
    public void A_draw_among_some_kinds_gives_only_those_and_in_proportion()
    {
        using var game = TestGame.Empty();
        var draw = new BoosterRewardConfig
        {
            BoosterProbabilities =
                [new(BoostType.Stripes, 55), new(BoostType.Stripes_Explosive, 25), new(BoostType.Rainbow, 20)],
        };

        var drawn = Enumerable.Range(0, 3000).Select(_ => draw.GenerateReward([BoostType.Stripes, BoostType.Rainbow]))
            .CountBy(kind => kind).ToDictionary();

        Assert.Equal([BoostType.Stripes, BoostType.Rainbow], drawn.Keys.Order());
        // Without the explosive kind the weights left are 55 and 20, so Rainbow should come about
        // 3000 × 20 / 75 = 800 times.
        Assert.InRange(drawn[BoostType.Rainbow], 700, 900);
        Assert.False(draw.CanDrawAmong([BoostType.Shovel, BoostType.Explosive]));
        Assert.Equal(BoostType.None, draw.GenerateReward([BoostType.Shovel]));
    }

    /// <summary>
    /// Level 10 already belongs to the second band, whose chance is 100; a range of 0 offers
    /// nothing even at level 500.
    /// </summary>
    [Theory]
    [InlineData(10, 9, false)]
    [InlineData(10, 10, true)]
    [InlineData(10, 500, true)]
    [InlineData(0, 500, false)]
    public void The_level_picks_the_band(int range, int level, bool offered)
    {
        using var game = TestGame.Empty();
        Assert.Equal(
            offered, new ExtraMoveProbability { LevelRange = range, ProbabiltyPerRange = [0, 100] }.IsProbabiltyTrue(level));
    }
}
