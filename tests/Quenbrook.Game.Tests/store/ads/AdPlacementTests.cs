/*
 * Follows ads through the whole game and checks the placement each is reported under. StartAt has
 * to come first in a test: it loads the profile, restarts the game, begins recording events and
 * closes the popups met on the way. The test then plays to the point where an ad is offered, and
 * Placements reads the recorded names in order.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

/// <summary>Reaches the ads as a player does: from the real start-up, with the configuration that ships.</summary>
public sealed class AdPlacementTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestGame game;
    private RecordedEvents events = null!;

    public AdPlacementTests() => game = TestGame.Start(new TestSetup { Server = server });

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Each_rewarded_video_is_shown_and_reported_under_its_placement()
    {
        StartAt(15).WithoutBoosters().Tap("FreeGemsIcon").WatchVideo().UntilPopup(GENERIC_PREMIUM_REWARD).Run(3);
        ClosePopups();
        // With no lives left, the play button leads to the offer of a life for a video.
        while (game.Player.Lives.LivesCount > 0)
            LivesManager.Instance.DeductLife();

        game.Tap("PlayButton").Tap("WatchVideo").WatchVideo()
            .Tap("PlayButton").UntilPopup(LEVEL_GOALS).Tap("FreeBooster").WatchVideo()
            .Tap("Play").UntilLevel().UntilSettled().Tap("FreeBooster").WatchVideo();
        game.Player.WatchedAdBooster(3, FileTime.Now);
        // Starts with 30 moves and cuts them to 5 before the free powerup is tapped.
        game.OpenLevel(15, LevelEndings.Text("LIMIT 0/30")).UntilSettled().Level.Limit = 5;
        game.Tap("FreePowerup").WatchVideo()
            .Fail(15).Tap("WatchVideos").WatchVideo().UntilState(GameState.Playing)
            .Win(15).Run(3).Tap("Multiply").WatchVideo();

        // The two events name some videos differently: the life is LivesRefill in one and
        // FreeLives in the other, the extra moves ExtraMovesAdwatch01 and FreeMoves. Keep both
        // lists in step with the order of the taps above.
        Assert.Equal(
            [
                "FreeGems", "LivesRefill", "FreeBooster", "FreeBooster", "FreePowerup", "ExtraMovesAdwatch01",
                "level_win_reward_multiplier",
            ],
            Placements("event_ad_impression"));
        Assert.Equal(
            ["FreeGems", "FreeLives", "FreeBooster", "FreeBooster", "FreePowerup", "FreeMoves", "level_win_reward_multiplier"],
            Placements("event_adwatch"));
    }

    [Fact]
    public void Leaving_a_level_passes_through_an_interstitial_to_the_menu()
    {
        StartAt(30).Win(30).Run(3).Tap("Collect").WatchVideo().UntilMenu();

        Assert.Equal(["LevelEndInterstitial"], Placements("event_ad_impression"));
        Assert.Equal(["Interstitial"], Placements("event_interstitial"));
        // The detour through the ad must not report the level's start or end a second time.
        Assert.Single(events.Entries, entry => entry.Name == "event_level_start");
        Assert.Single(events.Entries, entry => entry.Name == "event_level_over_common");
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void The_level_that_brings_a_new_booster_offers_none_for_a_video(int level, bool offered)
    {
        // Without boosters in stock at either level, only the level decides about the offer.
        StartAt(level).WithoutBoosters().OpenLevel(level).UntilSettled().Run(2);

        Assert.Equal(offered, game.Shown<FreeBoosterAdView>().Any());
    }

    private TestGame StartAt(int level)
    {
        game.WithProfile(level).Restart().UntilMenu().Run(2);
        // Recording begins after the restart, so events from the start-up don't count.
        events = new RecordedEvents();
        ClosePopups();
        return game;
    }

    /// <summary>
    /// The condition itself acts: while a popup is open it presses Back, waits a second and looks
    /// again, so stacked popups close one after another.
    /// </summary>
    private void ClosePopups() => game.Until(() => game.TopPopup == NONE || game.Back().Run(1).TopPopup == NONE);

    /// <summary>
    /// Entries without a gem balance are left out, even if their name matches.
    /// </summary>
    private IEnumerable<object?> Placements(string name) => events.Entries
        .Where(entry => entry.Name == name && entry["cm_gems_balance"] is not null).Select(entry => entry["placement"]);
}
