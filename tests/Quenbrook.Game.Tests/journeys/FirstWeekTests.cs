/*
 * Plays one newcomer from the title screen to level 21 and checks when she first meets each
 * feature. Newcomer does the playing and notes in FirstMet the level at which something first
 * appeared, while the helpers here take her through balloons, quests and clan at the point where
 * the journey reaches them. Each helper ends with SettleIn, so that PlayUpTo can carry on from
 * there. The order of the steps matters, because the expected levels and the daily streak both
 * follow from it.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

/// <summary>The whole game from its title, on the real server, touched only through the pointer and the keyboard.</summary>
public sealed class FirstWeekTests
{
    /// <summary>
    /// Four breaks of this length make five days of play, and the streak then stands at 6.
    /// </summary>
    private static readonly TimeSpan Overnight = TimeSpan.FromDays(1);

    /// <summary>
    /// The level at which each popup or home icon must first be seen, under the name that FirstMet
    /// uses.
    /// </summary>
    private static readonly (string Feature, int Level)[] Unlocks =
    [
        (nameof(DAILY_BONUS), 4), ("StarterPackIcon", 4), (nameof(INFINITE_LIVES_REWARD_POPUP), 6), ("FreeGemsIcon", 6),
        ("BalloonIcon", 7), (nameof(POWER_RUSH_EVENT), 12), ("PowerRushIcon", 12), (nameof(JOIN_CLAN_POPUP), 15),
        ("ClanChestIcon", 16), ("PlayerOfferIcon", 18), (nameof(OFFER_SINGLE_POPUP), 18),
    ];

    [Fact]
    public void A_new_player_reaches_level_21_and_meets_each_feature_as_it_unlocks()
    {
        using var server = new TestServer();
        using var game = TestGame.Start(new TestSetup { Server = server }).Tap("Play", patience: 30).UntilLevel();
        var ann = new Newcomer(game);

        ann.PlayUpTo(5);
        Assert.Equal(("Ann", false), (game.Player.PlayerName, game.Player.IsFtueRunning()));

        ann.ComeBackAfter(Overnight);
        ann.PlayUpTo(7);
        PopTheBalloons(game, ann);
        ann.PlayUpTo(8);
        LearnTheQuests(game, ann);
        ann.PlayUpTo(11);

        ann.ComeBackAfter(Overnight);
        ann.PlayUpTo(15);
        FoundAClan(game, ann);

        ann.ComeBackAfter(Overnight);
        ann.PlayUpTo(19);

        ann.ComeBackAfter(Overnight);
        ann.PlayUpTo(21);
        ann.ComeBackAfter(TimeSpan.FromMinutes(5));

        // Puts the levels that were seen into a copy of the table, so a mismatch shows the feature
        // by name. One that was never met gets level 0.
        Assert.Equal(Unlocks, Unlocks.Select(unlock => unlock with { Level = ann.FirstMet.GetValueOrDefault(unlock.Feature) }));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 13, 17], LevelsOf("Lesson", ann));
        Assert.Equal([7, 9, 13, 14, 17, 19], LevelsOf("Booster", ann));
        Assert.DoesNotContain("TournamentIcon", ann.FirstMet);
        // Makes sure that the journey included a lost level, since otherwise retrying would go
        // untested.
        Assert.True(ann.Losses > 0, "No level was lost, so none was retried.");

        // Five days' rewards are claimed, and the server knows her clan and her score.
        Assert.Equal((6, "Reeds"), (game.Player.DailyBonusData.StreakDay, game.Clans.MyClan?.ClanName));
        // The ranking comes through the server, so her name there shows that the score arrived.
        Assert.Equal(["Ann"], game.OpenLeaderboards().RankedNames);
    }

    private static IEnumerable<int> LevelsOf(string kind, Newcomer player) =>
        player.FirstMet.Where(met => met.Key.StartsWith(kind, StringComparison.Ordinal)).Select(met => met.Value).Order();

    private static void PopTheBalloons(TestGame game, Newcomer player)
    {
        game.Until(() => game.Shown<HomeIcon>().Any(icon => icon.Name == "BalloonIcon"), limit: 500);
        player.SettleIn();
        game.Tap("BalloonIcon").PopBalloons(5).Until(() => BalloonGameController.Instance.CurrentMode == eBalloonMode.None, 60);
        player.SettleIn();
    }

    private static void LearnTheQuests(TestGame game, Newcomer player)
    {
        game.OpenQuests().UntilGuided();
        // Runs on before asking again, which gives the next step of the guide time to appear. The
        // loop ends when no step follows.
        while (game.Run(1).IsGuided)
            game.FollowStep();
        Assert.True(game.Player.IsUnforcedFtueEventComplete(eUnforcedFtueEvent.OnQuestScreenVisit));
        game.Tap("HomeTab");
        player.SettleIn();
    }

    private static void FoundAClan(TestGame game, Newcomer player)
    {
        game.OpenClanTab().Tap("strCreate").Tap("ClanName").Type("Reeds").Tap("CreateClan");
        // The clan exists once the server has answered, so the helper waits for it before leaving
        // the tab.
        game.Until(() => game.Clans.MyClan is not null).Run(2).Tap("HomeTab");
        player.SettleIn();
    }
}
