/*
 * Plays the weekly clan chest against a shared test server: members add stars, open the chest when
 * it is full, and carry stars over when a post fails. Stars not yet confirmed are kept in the
 * custom data store under the Waiting key, and most checks compare that number with the sum in the
 * server's table, so that stars can neither vanish nor count twice. Member supplies a game whose
 * player already has a clan, which the posting of stars depends on.
 */
namespace Quenbrook.Tests;

public sealed class ClanChestTests : IDisposable
{
    private const string Waiting = "StarsCollectedOffline";

    private readonly TestServer server = new();

    /// <summary>
    /// Looked up anew at each use, because the instance belongs to the game that is running.
    /// </summary>
    private static CustomDataManager Store => CustomDataManager.Instance;

    private static ClanChestEventManager Manager => ClanChestEventManager.Instance;

    /// <summary>
    /// The sum over no rows is null in SQL, so coalesce turns an empty table into 0. The sum takes
    /// in the stars of all weeks.
    /// </summary>
    private int StarsOnServer => server.Sql(call => call.First<int>("SELECT coalesce(sum(stars), 0) FROM chest_stars"));

    public void Dispose() => server.Dispose();

    [Fact]
    public void Clan_mates_fill_the_chest_and_each_opens_it_once()
    {
        using var wren = TestGame.OfClanAge(server, "Wren");
        using var pip = TestGame.OfClanAge(server, "Pip");
        using var moss = TestGame.OfClanAge(server, "Moss");
        var clan = wren.FoundClan("Reed Runners");
        moss.JoinClan(clan);
        // With 99 of 100 stars the chest must stay shut. Wren's win below then fills it.
        pip.JoinClan(clan).GiveChestStars(99).ReturnToMenu().OpenClanChest();
        Assert.Contains("99/100", pip.Texts);
        Assert.Null(pip.Reachable("OpenChest"));

        // Waiting for the analytics entry makes sure the stars have been posted before the others
        // look at the chest.
        wren.Win(20).Until(() => wren.Analytics.Any(entry => entry.Name == "team_giftbox_star_contribution"));

        foreach (var game in new[] { pip.Back().UntilPopup(eGamePopups.NONE), moss })
        {
            var gems = game.ReturnToMenu().OpenClanChest().Player.CoinsCount;
            // Moss has given nothing and still appears, in last place.
            Assert.Equal(["Pip", "Wren", "Moss"], game.RankedNames);
            // Both taps go to one fixed position, so the second lands there even if the button has
            // gone by then.
            var button = game.PixelOf(game.Reachable("OpenChest")!);
            game.TapAt(button).TapAt(button).Tap("TapToCollect").UntilPopup(eGamePopups.NONE).Run(1);
            Assert.Equal(gems + 150, game.Player.CoinsCount);
            Assert.Equal("Shovel", Assert.Single(game.Analytics, entry => entry.Name == "team_giftbox_open")["booster_name_1"]);

            // As on another device.
            Store.SetString("ClanChestRewardCollectedWeekId", "");
            // With the local mark erased, only the server's record can keep the chest from being
            // opened again.
            Assert.Null(game.ReturnToMenu().OpenClanChest().Reachable("OpenChest"));
        }
    }

    [Fact]
    public void A_player_without_a_clan_is_invited_once_a_week_and_brings_their_stars_along()
    {
        using var game = TestGame.OfClanAge(server, "Wren");
        // Clearing the stored week makes the invitation due. The second return to the menu then
        // shows that it came only once.
        Store.SetString("popupOpenChestEventWeekId", "");
        game.ReturnToMenu().UntilPopup(eGamePopups.JOIN_CLAN_OPEN_CHEST_POPUP).Back().UntilPopup(eGamePopups.NONE);
        Assert.Equal(eGamePopups.NONE, game.ReturnToMenu().Run(1).TopPopup);
        Manager.AddStars(12);

        game.FoundClan("Reed Runners");

        // The 12 stars were collected without a clan. Founding one must post them and empty the
        // store.
        Assert.Equal((12, 0), (Manager.EventInfo!.CurrentStars, Store.GetInt(Waiting)));
        Assert.Equal(12L, game.Analytics.Single(entry => entry.Name == "team_giftbox_star_contribution")["team_stars_contributed"]);
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void The_chest_comes_at_level_sixteen(int level, bool shown)
    {
        using var game = TestGame.OfClanAge(server, "Wren", level);

        Assert.Equal(shown, game.Reachable("ClanChestIcon") is not null);
    }

    [Fact]
    public void Stars_of_last_week_do_not_enter_the_new_chest()
    {
        using var game = Member();
        // Puts stars straight into the store, as if their post had not succeeded before the week
        // ended.
        Store.SetInt(Waiting, 7);

        game.Skip(TimeSpan.FromDays(7)).ReturnToMenu();

        // Both numbers must be zero: the old stars are dropped, neither posted late nor left
        // waiting.
        Assert.Equal((0, 0), (StarsOnServer, Store.GetInt(Waiting)));
    }

    [Fact]
    public void Stars_wait_until_a_post_that_holds_them_succeeds()
    {
        using var game = Member();
        game.Network.Break(NetworkFault.Down);
        Manager.AddStars(3);
        game.Run(0.2f).Network.Mend();
        Manager.EventInfo = new ClanChestEventInfo();

        // The post that failed goes again as it was, and the new stars wait for the menu to know the week.
        Manager.AddStars(2);
        game.Run(0.2f);
        // The 3 arrive with the repeated post, while the 2 stay stored until the menu has fetched
        // the week.
        Assert.Equal((3, 2), (StarsOnServer, Store.GetInt(Waiting)));

        game.ReturnToMenu();
        Assert.Equal((5, 0), (StarsOnServer, Store.GetInt(Waiting)));
    }

    /// <summary>
    /// The server has either counted the stars while the answer was lost, or not received them. In
    /// both cases the game repeats the post and the total must hold them once, even when the game
    /// was killed in between.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_post_that_fails_goes_again_and_its_stars_count_once(bool answerIsLost, bool killed)
    {
        using var game = Member();
        game.Network.Break(answerIsLost ? NetworkFault.AnswerLost : NetworkFault.Down, "UpdateClanChestStars");
        var first = game.Win(20).Run(1).Player.LevelSaveDataList.Of(20).Stars;
        // Without an answer the stars stay in the store, even if the server has already booked
        // them.
        Assert.Equal(first, Store.GetInt(Waiting));
        game.Network.Mend();
        if (killed)
            game.Kill().Restart().WithCoreServices().OpenMenu().Hear();

        var second = game.Win(21).Run(1).Player.LevelSaveDataList.Of(21).Stars;

        Assert.Equal((first + second, 0), (StarsOnServer, Store.GetInt(Waiting)));
        Assert.Null(ClanChestEventManager.PendingReport);
    }

    [Fact]
    public void Stars_on_their_way_are_not_posted_again()
    {
        using var game = Member();

        Manager.AddStars(3);
        // The second call comes while the first post is under way. Sending all stored stars again
        // would book 3 and then 5, making 8 in place of 5.
        Manager.AddStars(2);
        game.Run(0.2f);

        Assert.Equal((5, 0), (StarsOnServer, Store.GetInt(Waiting)));
    }

    [Fact]
    public void Stars_that_the_call_guard_refuses_stay_stored()
    {
        using var game = Member();
        // Thirty quick calls use up what the guard allows, so the post of the stars is refused
        // before it reaches the server.
        for (var call = 0; call < 30; call++)
            BeamableServerAPIHandler.Instance.GetServerTime().Forget();

        Manager.AddStars(3);
        game.Run(1);

        Assert.Equal((0, 3), (StarsOnServer, Store.GetInt(Waiting)));
    }

    [Fact]
    public void A_chest_with_an_unused_place_still_pays_the_rest()
    {
        // Only the first reward place is filled, so the chest must show one item and pay its 40
        // coins.
        server.WithFile("clan-chest.json", """{"TargetStars":5,"Rewards":{"reward1_id":"Coin","reward1_qty":40}}""");
        using var game = Member();
        var gems = game.GiveChestStars(5).ReturnToMenu().Player.CoinsCount;

        game.OpenClanChest().Tap("Chest").Step(2);
        Assert.Single(game.Shown<RewardItem>());
        game.Tap("OpenChest").UntilPopup(eGamePopups.GOLD_CHEST_BOX_REWARD);

        Assert.Equal(gems + 40, game.Player.CoinsCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Last_weeks_chest_makes_way_for_the_new_one_once_it_is_opened(bool reportIsLost)
    {
        using var game = Member();
        game.GiveChestStars(100).Skip(TimeSpan.FromDays(7));
        // Marks the new week as announced, so that its popup does not come up in front of the
        // chest.
        Store.SetString("popupOpenChestEventWeekId", server.ChestWeek.Id);
        game.ReturnToMenu().OpenClanChest();
        // The chest is paid out, but the note that it was opened does not reach the server.
        if (reportIsLost)
            game.Network.Break(NetworkFault.Down, "SetProtectedPlayerStat");

        game.Tap("OpenChest").Tap("TapToCollect").UntilPopup(eGamePopups.NONE).Network.Mend();
        // Going back to the menu gives the lost report another chance. Until it arrives, the old
        // chest would still be the current one.
        if (reportIsLost)
            game.ReturnToMenu();
        Manager.AddStars(3);
        game.Run(0.2f);

        // The 100 stars of last week stay in the table and the 3 new ones are added, which shows
        // that the new chest takes stars.
        Assert.Equal(103, StarsOnServer);
    }

    [Fact]
    public void Former_members_take_no_rank_and_ties_keep_their_order()
    {
        using var game = TestGame.AtLevel(20);

        var chest = new ClanChestEventInfo(new ClanChestEventDataResponse
        {
            Members = [.. new long[] { 1, 2, 3, 4 }.Select(id => new GroupMember { playerId = id })],
            LBEntries = [new() { PlayerId = 3, Stars = 5 }, new() { PlayerId = 9, Stars = 8 }, new() { PlayerId = 2, Stars = 5 }],
        });

        // Player 9 has the most stars but is not a member and drops out. Players 3 and 2 tie at
        // five and keep the order of the entries; 1 and 4 have no entry and follow in member
        // order.
        Assert.Equal([(1, 3L), (2, 2L), (3, 1L), (4, 4L)], chest.Members.Select(member => (member.Rank, member.Id)));
    }

    /// <summary>
    /// The clan is founded after the game is ready, so tests begin with a member who has given no
    /// stars.
    /// </summary>
    private TestGame Member()
    {
        var game = TestGame.OfClanAge(server, "Wren");
        game.FoundClan("Reed Runners");
        return game;
    }
}
