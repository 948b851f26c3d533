/*
 * Plays the weekly star tournament against a test server, from joining through ranking to the
 * payment of the result. Player builds a game at level 25 whose menu is not yet open, so a test
 * can first add rivals or stars; Ended then skips a week and waits for the result popup. Time
 * moves only as the test says, by minimising the game or running it. Where a report may be lost or
 * sent twice, the tests read the server's table directly, since the game's own count could hide a
 * double booking.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

public sealed class StarTournamentTests : IDisposable
{
    private const int Level = 25;

    /// <summary>
    /// A Monday at 08:00 UTC, ten spans of 168 hours after the AnyStart of 5 January used further
    /// down.
    /// </summary>
    private static readonly DateTimeOffset End = new(2026, 3, 16, 8, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The test runner creates a new instance of the class for every test case, so no case sees
    /// another's server data.
    /// </summary>
    private readonly TestServer server = new();

    private static StarTournamentManager Manager => StarTournamentManager.Instance;

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Both time zones must reach the end at the same absolute moment, since End is given in UTC.
    /// </summary>
    [Theory]
    [InlineData(-10)]
    [InlineData(12)]
    public void A_tournament_is_joined_by_a_win_ranked_ended_and_paid_once(int zone)
    {
        using var game = Player().SetTimeZone(TimeSpan.FromHours(zone)).WithRivals(("Marigold", 9, null)).OpenMenu();
        game.Tap("TournamentIcon").UntilPopup(STAR_TOURNAMENT_INTRO_POPUP).Tap("strOkay");

        // The number of stars is read from the save and not assumed, and Tobias then gets the same
        // number to force a tie.
        var stars = game.Win(Level).Run(1).Player.LevelSaveDataList.Of(Level).Stars;
        game.WithRivals(("Tobias", stars, null)).Restart().WithCoreServices().OpenMenu().OpenTournament();
        // Marigold leads with nine stars. In the tie the player stands ahead of Tobias, which
        // makes the badge 2.
        Assert.Equal(
            ["Marigold", game.Player.PlayerName, "Tobias"],
            Manager.CurrentTournament!.GroupData!.Players.Select(p => p.PlayerName));
        Assert.Equal("2", game.The<HomeView>().Tournament.Badge.Text);

        // The game comes back ten seconds before the end and runs for six, so the standings must
        // still be open. The wait of up to eight seconds then crosses the end.
        Assert.Equal(STAR_TOURNAMENT_POPUP, game.Minimise(End.AddSeconds(-10) - game.Clock.GetUtcNow()).Run(6).TopPopup);
        game.Until(() => game.Texts.Contains("Finished") && game.TopPopup != STAR_TOURNAMENT_POPUP, limit: 8);

        game.Restart().WithCoreServices().OpenMenu().UntilPopup(STAR_TOURNAMENT_POPUP);
        var gems = game.Player.CoinsCount;
        // Neither Back nor a tap in the corner may dismiss a result that has not been claimed.
        Assert.Equal(STAR_TOURNAMENT_POPUP, game.Back().TapAt(new Vector2(2, 2)).Run(1).TopPopup);
        // Only the report of the claim fails. The payment must go ahead all the same, and the game
        // has to remember it.
        game.Network.Break(NetworkFault.Down, "StarTournamentRewardCollected");
        game.DoubleTap("strClaim").UntilPopup(BRONZE_CHEST_BOX_REWARD);
        // Single fails on a second entry, so the double tap on the claim button is shown to count
        // once.
        var report = Assert.Single(game.Analytics, entry => entry.Name == "event_startournament_end");
        Assert.Equal((stars, 120), (Convert.ToInt32(report["stars_earned"], null), Convert.ToInt32(report["gems_earned"], null)));

        // The server has not heard of the claim, and offers the result again.
        game.Network.Mend();
        game.Restart().WithCoreServices().OpenMenu().Run(1);
        Assert.Equal((NONE, gems + 120), (game.TopPopup, game.Player.CoinsCount));
        // Asking the server directly shows that the restart has delivered the claim, and not
        // merely hidden the popup on this device.
        var fetch = BeamableServerAPIHandler.Instance.GetStarTournamentRunningData(BeamableManager.Instance.UserId);
        Assert.Null(game.Await(fetch)!.oldGroup);
    }

    [Fact]
    public void A_result_that_was_queued_twice_pays_once()
    {
        using var game = Ended(Player().WithTournamentStars(3));
        var gems = game.Player.CoinsCount;
        // A copy of the result waits behind the one on show. Its claim button works too, but only
        // the first claim may add the 200 gems.
        PopupManager.Instance.OpenPopup(STAR_TOURNAMENT_POPUP, [false, Manager.OldTournamentData]);

        game.Tap("strClaim").Tap("TapToCollect", patience: 10).Tap("strClaim", patience: 10).Run(2);

        Assert.Equal(gems + 200, game.Player.CoinsCount);
    }

    [Fact]
    public void A_place_without_a_prize_is_closed_for_good()
    {
        // This tournament has no prizes in its settings, so the winner gets a close button in
        // place of the claim.
        server.WithFile("tournament.json", """{ "AnyStart": "2026-01-05T08:00:00Z", "Hours": 168, "PoolSize": 5 }""");
        using var game = Ended(Player().WithTournamentStars(3));

        Assert.Null(game.Reachable("strClaim"));
        // The restart fetches the state anew. A close that was not remembered would bring the old
        // result back.
        game.Tap("strClose").Run(1).Restart().WithCoreServices().OpenMenu();

        Assert.Null(Manager.OldTournamentData);
    }

    [Fact]
    public void Stars_that_could_not_be_reported_go_with_the_next_report()
    {
        using var game = Player().OpenMenu();
        // The reports of 2 and then 1 stars fail while the call is broken. The report of 3 that
        // follows has to bring the total to 6.
        game.Network.Break(NetworkFault.Down, "UpdateStarTournamentScore");
        Manager.UpdateTournamentStars(2);
        game.Run(1);
        Manager.UpdateTournamentStars(1);
        game.Run(1).Network.Mend();

        Manager.UpdateTournamentStars(3);
        game.Run(1).Load(SceneNames.Menu).UntilMenu();

        Assert.Equal((6, 0), (Manager.CurrentTournament!.GroupData!.Players[0].StarCount, StarTournamentManager.CachedStars));
    }

    /// <summary>
    /// The first flag chooses between a report that got through while its answer was lost and one
    /// that did not arrive. The game can't tell these apart, so it sends again and the server must
    /// count once. The second flag kills the game in between, so the pending report has to come
    /// from storage.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_report_that_fails_goes_again_with_the_next_win_and_counts_once(bool answerIsLost, bool killed)
    {
        using var game = Player().OpenMenu();
        game.Network.Break(answerIsLost ? NetworkFault.AnswerLost : NetworkFault.Down, "UpdateStarTournamentScore");
        var first = game.Win(Level).Run(1).Player.LevelSaveDataList.Of(Level).Stars;
        Assert.Equal(first, StarTournamentManager.PendingReport?.Stars);
        game.Network.Mend();
        if (killed)
            game.Kill().Restart().WithCoreServices().OpenMenu();

        var second = game.Win(Level + 1).Run(1).Player.LevelSaveDataList.Of(Level + 1).Stars;

        // The table must hold the plain sum. A repeated report counted twice would add the first
        // win's stars again.
        Assert.Equal(first + second, server.Sql(call => call.First<int>("SELECT stars FROM tournament_entries")));
        Assert.Equal((0, null), (StarTournamentManager.CachedStars, StarTournamentManager.PendingReport));
    }

    [Fact]
    public void Stars_that_an_older_version_kept_go_with_the_next_report()
    {
        using var game = Player().OpenMenu();
        // Only the bare count is stored, without a pending report. These 4 stars must still join
        // the new one to make 5.
        Prefs.SetInt(StarTournamentManager.CACHED_STARS, 4);

        Manager.UpdateTournamentStars(1);
        game.Run(1);

        Assert.Equal(5, server.Sql(call => call.First<int>("SELECT stars FROM tournament_entries")));
    }

    [Fact]
    public void With_nothing_to_show_the_popup_closes_and_leaves_the_way_free()
    {
        using var game = Player().WithTournamentStars(1).OpenMenu();
        // The answer arrives but holds no group, which is different from a failed call: the popup
        // has to close without blocking later ones.
        game.Network.Answer("GetStarTournamentRunningData", new StarTournamentDataResponse());

        game.Tap("TournamentIcon").Run(1);

        Assert.False(PopupManager.Instance.IsPopupOpenedOrOpening());
        Assert.Empty(game.Shown<StarTournamentView>());
    }

    [Fact]
    public void Offline_the_icon_shows_the_stored_tournament_and_a_tap_says_why_it_does_not_open()
    {
        using var game = Player().WithTournamentStars(1).OpenMenu();
        // The setup is read at the restart, so the game runs offline from there on with only its
        // stored tournament.
        game.Setup = game.Setup with { Server = null };

        game.Restart().WithCoreServices().OpenMenu().Tap("TournamentIcon").Run(0.5f);

        Assert.Equal(("1", NONE), (game.The<HomeView>().Tournament.Badge.Text, game.TopPopup));
        Assert.Contains("No internet connection", game.Texts);
    }

    [Fact]
    public void A_row_leads_to_the_clan_of_its_player()
    {
        using var game = Player().WithRivals(("Marigold", 9, "Reed Runners")).WithTournamentStars(1).OpenMenu().OpenTournament();

        // Rank2 is the player, who has one star and no clan, so the row offers no way to a clan.
        Assert.Null(game.Tap("Rank2").Reachable("strViewClan"));
        game.Tap("Rank1").Tap("strViewClan").UntilPopup(CLAN_INFO_POPUP).Until(() => game.Texts.Contains("Reed Runners"));
    }

    [Fact]
    public void The_final_standings_lead_to_a_clan_and_back_to_the_result()
    {
        using var game = Ended(Player().WithRivals(("Marigold", 9, "Reed Runners")).WithTournamentStars(1));

        game.Tap("Rank1").Tap("strViewClan").UntilPopup(CLAN_INFO_POPUP).Until(() => game.Texts.Contains("Reed Runners"));
        // The result must return after the visit to the clan, since the prize has not been claimed
        // yet.
        game.Back().Until(() => game.TopPopup == STAR_TOURNAMENT_POPUP, limit: 2);

        game.Tap("strClaim").UntilPopup(BRONZE_CHEST_BOX_REWARD);
    }

    [Fact]
    public void A_member_of_another_clan_who_joins_from_the_final_standings_is_asked_at_once()
    {
        using var game = Player().WithRivals(("Marigold", 9, "Reed Runners")).WithTournamentStars(1).OpenMenu();
        // The player needs a clan of their own before the week ends. Without one, joining another
        // would raise no question about switching.
        game.FoundClan("Mill Mates");
        game.Minimise(TimeSpan.FromDays(7)).Restart().WithCoreServices().OpenMenu().UntilPopup(STAR_TOURNAMENT_POPUP);

        game.Tap("Rank1").Tap("strViewClan").UntilPopup(CLAN_INFO_POPUP).Tap("JoinClan").UntilPopup(SWITCH_CLAN_POPUP, limit: 2);
        game.Tap("strYes").Until(() => game.Clans.MyClan?.ClanName == "Reed Runners");

        game.Until(() => game.TopPopup == STAR_TOURNAMENT_POPUP).Tap("strClaim").UntilPopup(BRONZE_CHEST_BOX_REWARD);
    }

    /// <summary>
    /// Seven days pass the end from any moment within the week, so the result is waiting when the
    /// menu opens.
    /// </summary>
    private static TestGame Ended(TestGame game) =>
        game.Minimise(TimeSpan.FromDays(7)).OpenMenu().UntilPopup(STAR_TOURNAMENT_POPUP);

    // Power Rush is off, or the days that pass would bring its announcements.
    private TestGame Player()
    {
        var game = TestGame.AtLevel(Level, new TestSetup { Server = server });
        // Has to be set before the caller opens the menu.
        Prefs.SetInt("PowerRushDisabled", 1);
        return game;
    }
}
