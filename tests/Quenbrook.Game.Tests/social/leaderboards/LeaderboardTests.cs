/*
 * Checks the leaderboards from what players see and from what the server stores. Games on one
 * shared server push their scores by starting, signing in or winning, then open the boards and
 * compare the ranked names, highlights and requests. Each test owns its games through using, so
 * they close before Dispose ends the server.
 */
namespace Quenbrook.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Players_see_each_other_on_all_four_boards()
    {
        // The levels set the expected order: Pip with 40, Moss with 30, Wren with 20.
        using var wren = TestGame.OfClanAge(server, "Wren", level: 20);
        using var pip = TestGame.OfClanAge(server, "<i>Pip</i>", level: 40);
        using var moss = TestGame.OfClanAge(server, "Moss", level: 30);
        // Instance belongs to the game made last, which is Moss's. The new country is pushed at
        // once, so Moss is missing from the country board of the other two.
        CustomDataManager.Instance.SetString("PlayerCountry", "FR");
        LeaderboardDBManager.PushScore();
        moss.FoundClan("Dabblers");
        // Only Pip and Wren sign in, which keeps Moss off the friends board.
        pip.JoinClan(wren.FoundClan("Reed Runners")).SignIn("pip");
        wren.SignIn("wren");

        foreach (var (game, name) in new[] { (wren, "Wren"), (pip, "<i>Pip</i>") })
        {
            Assert.Equal(["<i>Pip</i>", "Moss", "Wren"], game.OpenLeaderboards().RankedNames);
            Assert.Equal([name, name], Highlighted(game));
            Assert.Equal(["<i>Pip</i>", "Wren"], game.Tap("strCountry").Step(2).RankedNames);
            Assert.Contains("United States", game.Texts);
            Assert.Equal(["<i>Pip</i>", "Wren"], game.Tap("strFriends").Step(2).RankedNames);
            Assert.Equal(["Reed Runners", "Dabblers"], game.Tap("strClans").Step(2).RankedNames);
            Assert.Equal(["Reed Runners"], Highlighted(game));
        }

        // Wren's game is still on the clans board from the loop, and its last row is Dabblers, the
        // clan Moss founded.
        wren.Tap(wren.Shown<ClanLBRankPanel>().Last()).Tap("strViewClan").UntilPopup(eGamePopups.CLAN_INFO_POPUP).Run(0.5f);
        Assert.Contains("Moss", wren.Texts);
    }

    [Fact]
    public void The_boards_are_asked_for_until_they_come_and_then_once_for_each_menu()
    {
        using var game = TestGame.OfClanAge(server, "Wren");
        game.Network.Break(NetworkFault.ServerError, "GetLeaderboard");
        Assert.Contains("Loading…", game.OpenLeaderboards().Texts);
        game.Network.Mend();

        Assert.Equal(["Wren"], game.Tap("HomeTab").OpenLeaderboards().RankedNames);
        game.Tap("HomeTab").OpenLeaderboards();
        // One failed request and one that succeeded make two; the third visit uses the data
        // already loaded.
        Assert.Equal(2, game.Network.Sent("GetLeaderboard").Count);

        game.Win(20).Run(1).ReturnToMenu();
        LeaderboardDBManager.Instance.UpdateLeaderboardData();
        var own = game.Until(() => LeaderboardDBManager.Instance.DataLoaded).Host.Get<LeaderboardDBManager>().SelfWorldRank!;
        // Winning level 20 puts the player on 21, and the reloaded rank must show that with the
        // new star total.
        Assert.Equal((21, game.Player.TotalStars), (own.CurrentLevel, own.TotalStars));
    }

    [Fact]
    public void Friends_need_a_sign_in_and_one_with_Google_shows_only_the_player()
    {
        using var game = TestGame.OfClanAge(server, "Wren");
        Assert.NotNull(game.OpenLeaderboards().Tap("strFriends").Step(2).Reachable("ConnectFacebook"));

        game.Tap("HomeTab").SignIn("wren", Authentication_Type.GOOGLE).OpenLeaderboards();

        Assert.IsType<GARankPanel>(Assert.Single(game.Shown<RankRow>()));
    }

    [Fact]
    public void A_name_kept_from_before_the_rules_stays_on_the_device_and_leaves_the_level_and_stars_free_to_reach_a_new_account_off_the_boards()
    {
        using var game = TestGame.AtLevel(20, new TestSetup { Server = server });
        // Writes the name straight into the device's storage and loads it from there, so it
        // arrives without passing the rules for new names.
        CustomDataManager.Instance.SetString("PlayerName", "Otter#1");
        LocalDataManager.Instance.Init();
        game.Player.JoinClanPopupShown();

        game.OpenMenu().Hear();
        var player = BeamableManager.Instance.UserId;
        game.Player.SetPlayerName("Otter#1");
        game.Win(20).Run(1).ReturnToMenu();

        var stats = server.Sql(call => call.List<(string, string)>(
            "SELECT key, value FROM stats WHERE player_id = @player", new { player }).ToDictionary());
        var score = server.Sql(call => call.List<(int, int)>(
            "SELECT stars, level FROM scores WHERE player_id = @player", new { player }));
        // LastOnline proves that stats were written for this account, so the missing alias was
        // held back and not merely late.
        Assert.True(stats.ContainsKey("LastOnline") && !stats.ContainsKey("alias"));
        Assert.Empty(score);
        // Level and stars still reach the stats, although the account has no row in the scores.
        Assert.Equal(($"{game.Player.TotalStars}", "21"), (stats["TotalStars"], stats["CurrentLevel"]));
        Assert.Equal("Otter#1", game.Player.PlayerName);
    }

    private static IEnumerable<string> Highlighted(TestGame game) =>
        game.Shown<RankRow>().Where(row => row.IsHighlighted).Select(row => row.Title);
}
