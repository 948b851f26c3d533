namespace Quenbrook.Tests;

/// <summary>Every level, from the title, for a player who never pays; the journey command plays more of them.</summary>
public sealed class WholeGameTests
{
    [Fact]
    public void A_player_who_never_pays_finishes_the_last_level_over_days_of_sittings()
    {
        var report = Journey.Play(seed: 1, videos: false);

        Assert.True(report.Finished, report.Fault);
        Assert.Equal(PlayCommand.BuiltInLevels + 1, report.Reached);
        Assert.True(report.Day >= 2 && report.Sittings >= 5, $"Finished on day {report.Day}, after {report.Sittings} sittings.");
        Assert.True(report.LoginStreak >= 3 && report.Player!.QuestsCollected > 0, "No login reward or quest was collected.");
        Assert.True(report.Player.Losses > 0 && report.Player.BoostersTaken > 0, "No level was lost and tried again with boosters.");
        Assert.Equal((0, 0), (report.Purchases, report.Player.GemsSpent.Count));
    }
}
