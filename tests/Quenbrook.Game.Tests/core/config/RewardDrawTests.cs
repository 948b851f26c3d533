namespace Quenbrook.Tests;

public sealed class RewardDrawTests
{
    [Theory]
    [InlineData(30, 70, 30, BoostType.Shovel)]
    [InlineData(30, 70, 31, BoostType.Hand)]
    [InlineData(0, 70, 0, BoostType.Hand)]
    [InlineData(30, 20, 51, BoostType.ExtraMoves)]
    public void A_roll_falls_on_its_booster(int shovel, int hand, int roll, BoostType expected) => Assert.Equal(
        expected,
        new BoosterRewardConfig { BoosterProbabilities = [new(BoostType.Shovel, shovel), new(BoostType.Hand, hand)] }
            .RewardFor(roll));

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
