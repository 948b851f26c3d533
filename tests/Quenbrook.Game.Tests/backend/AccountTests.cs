/*
 * Drives the account side of the game against a test server: attaching and unlinking identities,
 * deleting a profile, and moving players who come with an old id. Each test starts one or more
 * Handsets on the shared server, breaks chosen calls through the handset's network, and compares
 * the account, the level and the stored flags afterwards. An empty answer from LogIn means
 * success. Import gives the server one player to move, who is found by the old id or by a Google
 * identity, and must come before the handset asks about the move.
 */
namespace Quenbrook.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// The account that Import creates. A test that ends on this id with level 42 has completed the
    /// move.
    /// </summary>
    private const long Moved = 77;
    private const Authentication_Type Facebook = Authentication_Type.FACEBOOK;

    private readonly TestServer server = new();

    [Fact]
    public void A_facebook_identity_is_attached_brings_its_friends_and_can_be_unlinked()
    {
        using var friend = new Handset(server);
        // Ann has to be known to the server before Bob logs in, so that his login finds a friend
        // whose picture can be loaded.
        friend.LogIn("ann", Facebook);
        using var phone = new Handset(server);
        var (account, connections) = (phone.Manager.UserId, 0);
        phone.Manager.OnUserConnected += () => connections++;

        Assert.Equal("", phone.LogIn("bob", Facebook));
        // The guest's id is unchanged, so the identity was attached to the account in use rather
        // than switching to another.
        Assert.Equal((account, 1, "Facebook", true), (phone.Manager.UserId, connections, LoginMethod.Current, phone.Manager.IsFBLoggedIn));
        var facebook = AuthenticationManager.Instance.FacebookAuthManager;
        phone.Settle();
        Assert.NotNull(facebook.GetProfilePic(friend.Manager.FBId));
        Assert.NotNull(facebook.SelfPicTex);

        // A refused unlinking has to leave the player logged in; only the second try, with the
        // network mended, clears the identity and the friends on the server.
        phone.Network.Break(NetworkFault.ServerError);
        Assert.Equal(("Unlinking failed", true), (Unlink(), phone.Manager.IsFBLoggedIn));
        phone.Network.Mend();
        Assert.Equal(("", false, "", 1), (Unlink(), phone.Manager.IsFBLoggedIn, phone.Manager.FBId, phone.Store.GetInt("FB")));
        Assert.Equal(0, server.Sql(call => call.First<int>("SELECT count(*) FROM friends")));

        // Gives null if the callback has not come by the time the handset has settled, which fails
        // the comparison.
        string? Unlink()
        {
            string? answer = null;
            phone.Manager.UnlinkLogin(Facebook, (_, result) => answer = result);
            phone.Settle();
            return answer;
        }
    }

    [Fact]
    public void A_second_identity_of_a_kind_gets_a_new_account_or_leaves_the_player_where_they_were()
    {
        using var phone = new Handset(server).PlayTo(4);
        // Ann's identity goes to the guest account, so Bob's is a second one of the same kind and
        // cannot be attached there.
        phone.LogIn("ann");
        var first = phone.Manager.UserId;

        // Only the registration fails, so the login gets as far as the new account and then has to
        // fall back to the first with its profile still loaded.
        phone.Network.Break(NetworkFault.ServerError, Routes.RegisterIdentity);
        Assert.NotEqual("", phone.LogIn("bob"));
        Assert.Equal((first, true, 0), (phone.Manager.UserId, phone.Manager.IsProfileLoaded, phone.SplashLoads));

        phone.Network.Mend();
        Assert.Equal("", phone.LogIn("bob"));
        Assert.NotEqual(first, phone.Manager.UserId);
        // The new account takes over level 4, and the switch loads the splash scene once.
        Assert.Equal((4, 1), (phone.Level, phone.SplashLoads));
    }

    /// <summary>
    /// The server's progress is reset before a new guest is asked for. If the reset fails, level 9
    /// stays on both sides; if only the guest fails, both are wiped but the account stays. The last
    /// case breaks no call that matters here.
    /// </summary>
    [Theory]
    [InlineData("ResetPlayerProgression", false, false)]
    [InlineData(Routes.CreateGuest, true, false)]
    [InlineData("nothing", true, true)]
    public void Deleting_the_profile_wipes_both_sides_or_neither(string broken, bool wiped, bool newAccount)
    {
        using var phone = new Handset(server).PlayTo(9);
        var account = phone.Manager.UserId;
        bool? answer = null;
        phone.Network.Break(NetworkFault.Down, broken);

        phone.Manager.DeleteProfileAsync(result => answer = result);
        phone.Settle();

        Assert.Equal((wiped, wiped ? 1 : 9, newAccount), (answer, phone.Level, phone.Manager.UserId != account));
        Assert.Equal(wiped, !Handset.SaveOn(server, account).ContainsKey("CurrentMatchThreeLevel"));
        // Whatever the outcome, a new initialisation has to end with a usable profile.
        phone.Game.Await(phone.Manager.ReInitialize());
        Assert.True(phone.Manager.IsProfileLoaded);
    }

    [Fact]
    public void A_player_with_an_old_id_is_moved_at_the_first_start()
    {
        // No one signs in with this Google id, so the old id is the only way to the moved account.
        Import("nobody");
        // The old id has to be in the store before the manager is first reached, which is why it
        // is set in the callback.
        using var phone = new Handset(server, fresh => fresh.Store.SetString("UserID", "5f3a9c"));

        phone.Game.Await(phone.Manager.CheckLazyMigration());

        Assert.Equal((Moved, 42), (phone.Manager.UserId, phone.Level));
        Assert.Equal(("Username", 1), (LoginMethod.Current, Prefs.GetInt("LazyMigrationDone")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_move_cut_short_is_made_at_the_next_start_and_then_no_other_device_makes_it(bool closedWhileWaiting)
    {
        Import("nobody");
        using var phone = new Handset(server, fresh => fresh.Store.SetString("UserID", "5f3a9c"));

        // The game goes before the move has ended: it lost the login's answer, or it was closed while it waited.
        if (closedWhileWaiting)
            phone.Network.Break(NetworkFault.Stall, "GetPlayerCloudData");
        else
            phone.Network.Break(NetworkFault.AnswerLost, Routes.LoginWithEmail);
        // Not awaited, since a stalled call would never let it end. Settling gives it time to
        // reach the broken call.
        phone.Manager.CheckLazyMigration().Forget();
        phone.Settle();
        // The flag may be set only once the move is complete; while it is 0 the next start tries
        // again.
        Assert.Equal(0, Prefs.GetInt("LazyMigrationDone"));

        // The restart happens while the fault still holds, and the network is mended just before
        // the second check.
        phone.Restart().Network.Mend();
        phone.Game.Await(phone.Manager.CheckLazyMigration());
        Assert.Equal((Moved, 42, 1), (phone.Manager.UserId, phone.Level, Prefs.GetInt("LazyMigrationDone")));

        // A second device with the same old id comes after the finished move and must not receive
        // the same account.
        using var other = new Handset(server, fresh => fresh.Store.SetString("UserID", "5f3a9c"));
        other.Game.Await(other.Manager.CheckLazyMigration());
        Assert.NotEqual(Moved, other.Manager.UserId);
    }

    [Fact]
    public void A_move_that_the_server_failed_is_made_at_the_next_start()
    {
        Import("nobody");
        using var phone = new Handset(server, fresh => fresh.Store.SetString("UserID", "5f3a9c"));

        // The server fails while it opens the moved account, as it would with its disk full.
        server.Sql(call => call.Execute(
            "CREATE TRIGGER full BEFORE INSERT ON sessions WHEN NEW.unused BEGIN SELECT RAISE(ABORT, 'disk full'); END"));
        // The check ends normally although the server failed, so the flag is what shows that the
        // move is still owed.
        phone.Game.Await(phone.Manager.CheckLazyMigration());
        Assert.Equal(0, Prefs.GetInt("LazyMigrationDone"));

        server.Sql(call => call.Execute("DROP TRIGGER full"));
        phone.Restart().Game.Await(phone.Manager.CheckLazyMigration());
        Assert.Equal((Moved, 42, 1), (phone.Manager.UserId, phone.Level, Prefs.GetInt("LazyMigrationDone")));
    }

    [Theory]
    [InlineData(NetworkFault.Down)]
    [InlineData(NetworkFault.AnswerLost)]
    [InlineData(NetworkFault.ServerError)]
    internal void An_old_id_that_got_no_answer_is_asked_about_again_at_the_next_start(NetworkFault fault)
    {
        Import("nobody");
        using var phone = new Handset(server, fresh => fresh.Store.SetString("UserID", "5f3a9c"));
        var guest = phone.Manager.UserId;

        // The lookup itself goes unanswered. That must not be taken for the answer that nobody has
        // this id, or the guest would be kept for good.
        phone.Network.Break(fault, "GetBeamableUserId");
        phone.Game.Await(phone.Manager.CheckLazyMigration());
        Assert.Equal((guest, 0), (phone.Manager.UserId, Prefs.GetInt("LazyMigrationDone")));

        phone.Restart().Network.Mend();
        phone.Game.Await(phone.Manager.CheckLazyMigration());
        Assert.Equal((Moved, 42, 1), (phone.Manager.UserId, phone.Level, Prefs.GetInt("LazyMigrationDone")));
    }

    [Fact]
    public void A_moved_player_comes_home_by_a_social_identity_unless_the_service_names_no_account()
    {
        using var phone = new Handset(server);
        // SignIn only asks the provider who Otto is. The guest account does not get his identity,
        // so it can be imported as that of the moved player.
        Import(phone.SignIn("otto").userId);

        // Success without an account is treated as a failed login, and the next try, answered by
        // the server itself, still reaches the moved account.
        phone.Network.Answer("LoginMigration", new MigratedUserLoginResponse { success = true });
        Assert.Equal("Login Failure", phone.LogIn("otto"));
        phone.Network.Mend();

        Assert.Equal("", phone.LogIn("otto"));
        Assert.Equal((Moved, 42, $"{Moved}"), (phone.Manager.UserId, phone.Level, phone.Store.GetString("GoogleUserId")));
    }

    [Theory]
    [InlineData(NetworkFault.AnswerLost)]
    [InlineData(NetworkFault.ServerError)]
    internal void A_moved_identity_is_not_given_to_the_guest_when_the_question_whether_it_moved_got_no_answer(NetworkFault fault)
    {
        using var phone = new Handset(server);
        var guest = phone.Manager.UserId;
        Import(phone.SignIn("otto").userId);

        // If silence were read as "not moved", Otto's identity would be attached to the guest and
        // the second login would no longer lead to account 77.
        phone.Network.Break(fault, "GetThirdPartyMigratedUserId");
        Assert.Equal("Login Failure", phone.LogIn("otto"));
        Assert.Equal(guest, phone.Manager.UserId);
        phone.Network.Mend();

        Assert.Equal("", phone.LogIn("otto"));
        Assert.Equal((Moved, 42), (phone.Manager.UserId, phone.Level));
    }

    [Fact]
    public void A_moved_player_whose_password_is_refused_still_comes_home_by_the_linked_identity()
    {
        using var phone = new Handset(server);
        // The server now expects another password for moved accounts than the game sends. The
        // login by password is refused and logged, and the linked identity has to lead to the
        // account instead.
        server.Options = server.Options with { MovedAccountPassword = new Secret("another-one") };
        Import(phone.SignIn("otto").userId);

        Assert.Equal("", phone.LogIn("otto"));

        Assert.Equal((Moved, 42), (phone.Manager.UserId, phone.Level));
        Assert.Contains(phone.Game.Logged, entry => entry.Message.StartsWith("Login Failed : ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fresh_player_is_not_taken_for_a_moved_one()
    {
        // The restart gives the check a device that has been played on but never had an old id.
        // The account is kept, noted in the store and marked as done.
        using var phone = new Handset(server).PlayTo(2).Restart();
        var account = phone.Manager.UserId;

        phone.Game.Await(phone.Manager.CheckLazyMigration());

        Assert.Equal((account, $"{account}", 1), (phone.Manager.UserId, phone.Store.GetString("GSUserID"), Prefs.GetInt("LazyMigrationDone")));
    }

    [Fact]
    public void An_error_after_the_switch_hides_the_panel_and_is_reported()
    {
        using var phone = new Handset(server);
        // Without a Device the code that follows the switch throws. LogIn asserts that the panel
        // is hidden, so that half of the test happens there.
        phone.Game.ExpectError("has no Device").Host.Withdraw<Device>();

        Assert.Contains("has no Device", phone.LogIn("otto"));
    }

    [Fact]
    public void No_token_is_logged_and_the_token_folder_is_private()
    {
        using var phone = new Handset(server);
        phone.LogIn("otto", Facebook);

        var log = string.Concat(phone.Game.Logged);
        Assert.DoesNotContain(phone.Game.Host.Get<IBackend>().Account!.accessToken, log);
        Assert.DoesNotContain(phone.Game.Host.Get<IFacebook>().User!.token, log);
        // The mode means read, write and enter for the owner and nothing for others. Windows has
        // no such modes, and the call would throw there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(Path.Combine(phone.Game.DataFolder, "accounts")));
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The doubled dollar sign makes only double braces insert a value, so the braces of the JSON
    /// stand as they are. The level is text, as in the cloud save.
    /// </summary>
    private void Import(string googleId) => server.WithFile("moved-players.json", $$"""
        [{ "PlayerId": {{Moved}}, "OldId": "5f3a9c", "Provider": "google", "ProviderUserId": "{{googleId}}",
           "Save": { "CurrentMatchThreeLevel": "42" } }]
        """);
}
