/*
 * Tests how the save on a device and the one on the server are brought together: which side wins,
 * when the player is asked, and what survives faults, kills and restarts. Most tests raise one
 * handset to a level, log a second one in to the same account or break a call, then compare the
 * device's level with the server's rows. Progress reaches the server through PlayTo, which starts
 * an upload and settles. While a conflict is open or the server's save could not be read, nothing
 * may be uploaded.
 */
using Choice = Quenbrook.ChoosePlayerProgressionPopup.ProgressionType;

namespace Quenbrook.Tests;

public sealed class ProgressSyncTests : IDisposable
{
    private const string LevelKey = "CurrentMatchThreeLevel";

    private readonly TestServer server = new();

    /// <summary>
    /// At level 1 with the server's 2000 coins there is nothing to lose, so the server wins; a
    /// single coin less is a difference worth asking about. Level 5 against 9 is pushed if this
    /// device made the last upload, but asked about after a change of user. With equal saves a
    /// change of user takes the server's, and otherwise only pending keys are sent.
    /// </summary>
    [Theory]
    [InlineData(1, 2000, 9, false, false, SyncAction.TakeServer)]
    [InlineData(1, 2000, 9, true, false, SyncAction.TakeServer)]
    [InlineData(1, 1999, 9, false, false, SyncAction.Ask)]
    [InlineData(5, 2000, 9, true, false, SyncAction.PushAll)]
    [InlineData(5, 2000, 9, true, true, SyncAction.Ask)]
    [InlineData(5, 2000, 5, false, true, SyncAction.TakeServer)]
    [InlineData(5, 2000, 5, false, false, SyncAction.PushPending)]
    internal void Two_saves_are_compared(int level, int coins, int serverLevel, bool uploadedHere, bool userSwitch, SyncAction expected) =>
        Assert.Equal(expected, new SyncComparison(new(level, 150, coins), new(serverLevel, 150, 2000), uploadedHere, userSwitch).Action);

    [Fact]
    public void A_guests_progress_is_uploaded_and_a_second_device_signs_in_and_receives_it()
    {
        using var first = new Handset(server).PlayTo(12);
        Assert.Matches(@"^Guest\d{6}$", first.Store.GetString("PlayerName"));
        Assert.Equal("United States", first.Manager.GetCountryName(first.Manager.PlayerCountry));
        Assert.Equal("12", Handset.SaveOn(server, first.Manager.UserId)[LevelKey]);
        Assert.Equal("", first.LogIn("otto"));
        // The first login attaches the identity to the guest and needs no reload. The second
        // device changes accounts, which loads the splash scene once.
        Assert.Equal(0, first.SplashLoads);

        using var second = new Handset(server);
        Assert.Equal("", second.LogIn("otto"));

        Assert.Equal((first.Manager.UserId, 12, 1), (second.Manager.UserId, second.Level, second.SplashLoads));
        // The received progress must already be on disk, along with the login, when the game is
        // killed.
        second.Game.Kill();
        Assert.Equal((12, true), (second.Restart().Level, second.Manager.IsGoogleLoggedIn));
    }

    [Theory]
    [InlineData(Choice.Server, 12)]
    [InlineData(Choice.Local, 5)]
    internal void A_conflict_asks_and_nothing_is_uploaded_until_it_is_answered_even_after_a_quit(Choice choice, int level)
    {
        using var first = new Handset(server).PlayTo(12);
        first.LogIn("otto");
        var account = first.Manager.UserId;
        // The whole save is kept for comparison, so an upload of any key before the answer would
        // show.
        var before = Handset.SaveOn(server, account);
        // The extra key exists only on this device, so it tells later whether the local save went
        // up as a whole.
        using var second = new Handset(server).PlayTo(5, "OnlyOnSecond");

        second.LogIn("otto");
        Assert.True(second.IsAsking && !second.Manager.IsProfileLoaded);
        // The open question outlives the restart, and answering it is what ends it: the restart at
        // the end asks no more.
        Assert.True(second.Restart().IsAsking);
        Assert.Equal(before, Handset.SaveOn(server, account));

        second.Choose(choice);
        var after = Handset.SaveOn(server, account);
        Assert.Equal((level, $"{level}", 1), (second.Level, after[LevelKey], second.SplashLoads));
        Assert.Equal(choice == Choice.Local, after.ContainsKey("OnlyOnSecond"));
        Assert.False(second.Restart().IsAsking);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    public void Signing_in_again_to_the_account_in_use_keeps_what_had_not_reached_the_server(int level)
    {
        using var phone = new Handset(server).PlayTo(12);
        phone.LogIn("otto");
        var account = phone.Manager.UserId;
        // Only uploads fail, so the new key, and in one case level 13, stay waiting on the device.
        phone.Network.Break(NetworkFault.ServerError, "UpdatePlayerCloudData");
        phone.PlayTo(level, "BoughtBooster");
        phone.Network.Mend();

        // The account does not change, so the server's older save must neither replace the waiting
        // keys nor raise a question.
        Assert.Equal("", phone.LogIn("otto"));

        Assert.False(phone.IsAsking);
        Assert.Equal(
            (account, level, 1, 0), (phone.Manager.UserId, phone.Level, phone.Store.GetInt("BoughtBooster"), phone.SplashLoads));
        var save = Handset.SaveOn(server, account);
        Assert.Equal(($"{level}", "1"), (save[LevelKey], save["BoughtBooster"]));
    }

    [Fact]
    public void A_switch_back_to_an_account_that_this_device_uploaded_last_still_asks_after_a_kill()
    {
        using var phone = new Handset(server).PlayTo(12);
        phone.LogIn("ann");
        // Bob cannot be attached to Ann's account, so he gets one of his own. Level 13 is then
        // reached on his, while Ann's save stays at 12.
        phone.LogIn("bob");
        phone.PlayTo(13).LogIn("ann");

        // The device made the last upload to Ann's account, which would normally let it push. That
        // the user switched has to be remembered through the kill, or level 13 would overwrite her
        // 12.
        phone.Game.Kill();

        Assert.True(phone.Restart().IsAsking);
        Assert.Equal("12", Handset.SaveOn(server, phone.Manager.UserId)[LevelKey]);
    }

    [Theory]
    [InlineData(NetworkFault.Down)]
    [InlineData(NetworkFault.Stall)]
    [InlineData(NetworkFault.ServerError)]
    [InlineData(NetworkFault.Garbage)]
    internal void A_failed_read_loads_the_local_profile_and_leaves_the_servers_copy_alone(NetworkFault fault)
    {
        using var first = new Handset(server).PlayTo(12);
        first.LogIn("otto");
        using var second = new Handset(server).PlayTo(5);
        second.Network.Break(fault, "GetPlayerCloudData");

        // The login itself succeeds; only the read of the save fails, and the player goes on with
        // the local one.
        Assert.Equal("", second.LogIn("otto"));
        second.Network.Mend();
        // The network works again, but level 6 must stay on the device because the server's save
        // has not been read. The restart reads it and finds the conflict.
        second.PlayTo(6);

        Assert.True(second.Manager.IsProfileLoaded);
        Assert.Equal("12", Handset.SaveOn(server, first.Manager.UserId)[LevelKey]);
        Assert.True(second.Restart().IsAsking);
    }

    [Theory]
    [InlineData("twelve", 1, 0)]
    [InlineData("12", 12, 1)]
    public void The_last_of_a_repeated_key_counts_and_an_unreadable_level_is_a_failed_read(string last, int level, int uploads)
    {
        using var phone = new Handset(server);
        // The level comes twice, as 7 and then as the case's value. With 12 the server's save is
        // taken over and later play is uploaded; with "twelve" the local level 1 stays and uploads
        // are held back.
        phone.Network.Answer("GetPlayerCloudData", new PlayerCloudData
        {
            playerId = phone.Manager.UserId,
            Data = [new(LevelKey, "7"), new("LastDataSyncDeviceId", "other"), new(LevelKey, last)],
        });
        var sent = phone.Network.Sent("UpdatePlayerCloudData").Count;

        Assert.Equal(level, phone.Restart().Level);
        phone.PlayTo(20);
        Assert.Equal(sent + uploads, phone.Network.Sent("UpdatePlayerCloudData").Count);
    }

    [Fact]
    public void What_a_stopped_server_missed_leaves_with_the_next_batch_and_the_account_is_kept()
    {
        using var phone = new Handset(server).PlayTo(3);
        var account = phone.Manager.UserId;

        server.Stop();
        phone.PlayTo(4, "WhileAway");
        server.Restart();
        // Only level 5 is new here, so the key set while the server was away must have been kept
        // for this batch.
        phone.PlayTo(5);
        Assert.Contains("WhileAway", Handset.SaveOn(server, account));

        server.Stop();
        // A start without a server still has to give a loaded profile on the same account, and
        // what is played then is uploaded at the next start.
        phone.Restart().PlayTo(6);
        Assert.True(phone.Manager is { IsReady: true, IsProfileLoaded: true });
        server.Restart();
        Assert.Equal(account, phone.Restart().Manager.UserId);
        Assert.Equal("6", Handset.SaveOn(server, account)[LevelKey]);
    }

    [Fact]
    public void A_slow_upload_is_not_overtaken_by_a_later_one()
    {
        using var phone = new Handset(server);
        phone.Network.Break(NetworkFault.Stall);
        var sent = phone.Network.Sent().Count;

        phone.PlayTo(2).PlayTo(3);
        // Two rounds of play add one request, because the second upload waits for the stalled
        // first. Sent side by side, level 2 could arrive last and win.
        Assert.Equal(sent + 1, phone.Network.Sent().Count);
        phone.Network.Mend();
        phone.Settle();

        Assert.Equal("3", Handset.SaveOn(server, phone.Manager.UserId)[LevelKey]);
    }

    [Fact]
    public void A_server_that_has_lost_the_account_gets_the_progress_on_a_new_one()
    {
        using var phone = new Handset(server).PlayTo(8);
        // Without sessions the server no longer recognises the device, which then has to carry its
        // level 8 over to a new account.
        server.Sql(call => call.Execute("DELETE FROM sessions"));

        phone.Restart().Restart();

        Assert.Equal("8", Handset.SaveOn(server, 1000002)[LevelKey]);
    }

    [Fact]
    public void A_late_answer_does_not_replace_the_store_in_the_middle_of_a_level()
    {
        using var phone = new Handset(server);
        // Gives the server a higher level behind the device's back, so that the answer held up by
        // the stall would change the store.
        server.Sql(call => call.Execute($"INSERT OR REPLACE INTO cloud_data SELECT id, '{LevelKey}', '9' FROM players"));
        phone.Network.Break(NetworkFault.Stall);
        phone.Restart().Game.Host.Scenes.Register("game", _ => { });
        // The level scene is loaded before the network is mended, so the answer arrives during
        // play. It is ignored then and taken at the next start.
        phone.Game.Load("game").Network.Mend();

        Assert.Equal(1, phone.Settle().Level);
        Assert.Equal(9, phone.Restart().Level);
    }

    [Fact]
    public void An_undecided_switch_to_a_hanging_server_restarts_at_once_and_not_again_at_the_next_start()
    {
        using var first = new Handset(server).PlayTo(12);
        first.LogIn("otto");
        using var second = new Handset(server).PlayTo(5);
        // With the save unreadable, the switch cannot be decided, and LoadContent hangs as well.
        // The splash scene must load all the same.
        second.Network.Break(NetworkFault.Stall, "GetPlayerCloudData");
        second.Network.Break(NetworkFault.Stall, "LoadContent");
        var stats = second.Network.Sent("SetProtectedPlayerStats").Count;

        second.LogIn("otto");
        Assert.Equal(1, second.SplashLoads);

        second.Restart().Game.Run(30);
        // Thirty seconds after the restart the count of splash loads and of sent stats is
        // unchanged, so the switch was not carried out a second time.
        Assert.Equal((1, 5, stats), (second.SplashLoads, second.Level, second.Network.Sent("SetProtectedPlayerStats").Count));
    }

    [Theory]
    [InlineData(NetworkFault.Stall)]
    [InlineData(NetworkFault.AnswerLost)]
    internal void Whichever_call_a_login_is_killed_at_both_saves_survive(NetworkFault fault)
    {
        using var first = new Handset(server).PlayTo(12);
        first.LogIn("otto");
        var before = Handset.SaveOn(server, first.Manager.UserId);
        // Each of these calls is a point where the login can be cut off, and each gets a fresh
        // device at level 5.
        string[] calls =
            [Routes.IsIdentityFree, "IsQBThirdPartyLinked", Routes.LoginWithIdentity, "GetPlayerCloudData", "GetAccountInfo"];

        foreach (var call in calls)
        {
            using var second = new Handset(server).PlayTo(5);
            var user = second.SignIn("otto");
            // Counted after signing in, so that an earlier request of the same name is not
            // mistaken for the login's own.
            var sent = second.Network.Sent(call).Count;
            second.Network.Break(fault, call);
            // LogIn would wait for an answer that does not come when the call stalls, so the
            // manager is called directly.
            second.Manager.LoginAsync(user.userId, Authentication_Type.GOOGLE, user.token, _ => { });
            second.Game.Until(() => second.Network.Sent(call).Count > sent).Step().Kill();
            second.Network.Mend();

            Assert.Equal(5, second.Restart().Store.GetInt(LevelKey));
            // Depending on the call, the device is still the guest or already on the first
            // account. Only in the second case is there a conflict to ask about, and level 5 must
            // be kept in both.
            Assert.Equal(second.Manager.UserId == first.Manager.UserId, second.IsAsking);
            Assert.Equal(before, Handset.SaveOn(server, first.Manager.UserId));
        }
    }

    public void Dispose() => server.Dispose();
}
