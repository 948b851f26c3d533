/*
 * Checks when ads pay, pause the game or stay away, using test ads whose supply a test can switch
 * off. A video is requested through AdsManager or the popup for a series, then watched, skipped or
 * never delivered, and the callback's answers are compared with the player's counters. Time
 * matters throughout, so the tests step the game on and look again.
 */
namespace Quenbrook.Tests;

public sealed class AdsTests
{
    /// <summary>
    /// The last value is what the callback receives, true meaning no reward. A skipped video pays
    /// only if closing is set to reward, and a missing one fails even then.
    /// </summary>
    [Theory]
    [InlineData("watch", false, false)]
    [InlineData("skip", false, true)]
    [InlineData("skip", true, false)]
    [InlineData("no video", true, true)]
    public void A_video_answers_once_and_counts_only_when_it_pays(string how, bool rewardOnClose, bool failed)
    {
        using var game = TestGame.AtLevel(10).WithAds();
        LoadedGameConfigurations.Instance.MiscellaneousConfigs.GiveRewardOnAdClose = rewardOnClose;
        game.Ads.HasVideos = how != "no video";
        var answers = new List<bool>();

        AdsManager.Instance.ShowRewardedAd(answers.Add, AdsManager.FreeGems);
        if (how == "skip")
            game.Tap("SkipAd");
        game.Run(10);

        // All answers are collected, so a second call of the callback would fail the test.
        Assert.Equal([failed], answers);
        Assert.Equal(failed ? 0 : 1, game.Player.RewardedVideoSeen);
    }

    [Fact]
    public void A_level_stands_still_under_a_video()
    {
        using var game = TestGame.InLevel("aa.a / ....").WithAds();
        var before = Time.Elapsed;

        AdsManager.Instance.ShowRewardedAd(_ => { }, AdsManager.FreeBooster);
        game.Swipe("3,0 left").Back().Run(2);
        Assert.Equal(before, Time.Elapsed);

        game.WatchVideo().Run(2);
        // The swipe made under the video is dropped, not kept for later: no move has been made
        // once play resumes.
        Assert.Equal((0, GameState.Playing), (game.Level.moveID, game.Level.GameStatus));
    }

    [Theory]
    [InlineData(25, null, 0)]
    [InlineData(26, null, 2)]
    [InlineData(26, "$0.99", 0)]
    public void Interstitials_spare_beginners_and_buyers_and_keep_their_distance(int level, string? paid, int expected)
    {
        using var game = TestGame.AtLevel(level).WithAds();
        if (paid is not null)
            game.Player.AddIAPDetails(paid);

        // The attempts come at about 1, 305 and 1009 seconds, counting the four seconds after
        // each. From level 26 only two of the three are shown, and one purchase stops them all.
        foreach (var secondsInLevel in (int[])[1, 300, 700])
        {
            AdsManager.Instance.LoadInterstitial(AdsManager.LevelEndInterstitial);
            game.Run(secondsInLevel);
            AdsManager.Instance.ShowInterstitial(AdsManager.LevelEndInterstitial);
            game.Run(4);
        }

        Assert.Equal(expected, game.Player.InterstitialSeen);
        Assert.Equal(expected, game.Analytics.Count(entry => entry.Name == "event_ad_impression"));
    }

    /// <summary>
    /// The first video is watched in each case. Watching the second pays 2, its absence still pays
    /// 1, and skipping it never calls back, which is why the result starts as null and not 0.
    /// </summary>
    [Theory]
    [InlineData("watch", 2)]
    [InlineData("skip", null)]
    [InlineData("never comes", 1)]
    public void A_series_of_videos_pays_by_how_the_second_one_goes(string second, int? expected)
    {
        using var game = TestGame.AtLevel(10).WithPopups(MultipleAdViewPopup.Row).WithAds();
        // Game time stands still, so the series has to advance without it.
        Time.Scale = 0;
        int? paid = null;

        game.Open(eGamePopups.MULTIPLE_AD_VIEW, 2, (Action<int>)(count => paid = count), new[] { "a1", "a2" }).WatchVideo();
        game.Ads.HasVideos = second != "never comes";
        if (second == "skip")
            game.Tap("SkipAd");
        game.UntilPopup(eGamePopups.NONE);

        Assert.Equal(expected, paid);
    }

    [Fact]
    public void A_series_shows_its_waiting_card_only_while_the_next_video_is_awaited()
    {
        using var game = TestGame.AtLevel(10).WithPopups(MultipleAdViewPopup.Row).WithAds();
        Time.Scale = 0;
        var seen = new List<bool>();

        game.Open(eGamePopups.MULTIPLE_AD_VIEW, 2, (Action<int>)(_ => { }), new[] { "a1", "a2" });
        // The first video is already showing, so only the second one is missing.
        game.Ads.HasVideos = false;
        seen.Add(IsWaiting());
        game.WatchVideo().Run(0.5f);
        seen.Add(IsWaiting());
        game.Ads.HasVideos = true;
        game.WatchVideo();
        // Looks at each frame, since a card that flashed up briefly would be missed by longer
        // steps.
        for (var frame = 0; frame < 30; frame++)
            seen.Add(IsWaiting(game.Step()));

        // Drops repeats of the value before, so false, true, false, false becomes false, true,
        // false; a flicker would add entries.
        Assert.Equal([false, true, false], seen.Where((shown, i) => i == 0 || shown != seen[i - 1]));
        return;

        // The parameter is unused; it lets a call step the game before the texts are read.
        bool IsWaiting(TestGame? _ = null) => game.Texts.Any(text => text.Contains("on its way", StringComparison.Ordinal));
    }
}
