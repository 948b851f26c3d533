/*
 * Checks how an account from the moved-players file is brought home, and who is kept from taking
 * it. A test writes the file with Import; a session then shows the old id with GetBeamableUserId
 * or a provider's token with LoginMigration. That opens the shared password to this session, and
 * Login answers with a session for the moved account. The first use of that session closes the
 * move; until then it can be repeated. Restarts check that saves, names and finished moves stay as
 * they were.
 */
using System.Net;

namespace Quenbrook.Server.Tests;

public sealed class MigrationTests
{
    /// <summary>
    /// This is 2^53 + 1, which a double cannot hold: an id that passed through one would come back
    /// ending in 992 and fail the comparisons.
    /// </summary>
    private const long Moved = 9_007_199_254_740_993;
    private const string OldId = "5f3a9c0e77b1";

    [Fact]
    public async Task The_shared_password_works_once_and_only_for_a_session_that_showed_the_old_id()
    {
        await using var server = await ServerUnderTest.Start();
        var (player, thief) = (await server.NewPlayer(), await server.NewPlayer());
        await Import(server, "123");

        // Knowing the new id or the provider's id is not enough: the first gives 0 and the second
        // no old id, so the thief's session stays without a claim.
        Assert.Equal(0, await thief.Call<long>("GetBeamableUserId", $"{Moved}"));
        Assert.Null((await thief.Call<UserThirdPartyIDMap>("GetThirdPartyMigratedUserId", "123")).gameSparkUserId);
        Assert.Equal(Moved, await player.Call<long>("GetBeamableUserId", OldId));
        await Player.AssertRefused(Login(thief));
        await Player.AssertRefused(Login(player, "wrong"));

        var home = player.As(await Login(player));
        Assert.Equal("42", (await home.Save())["CurrentMatchThreeLevel"]);
        // The right password fails now, because reading the save has used the moved session.
        await Player.AssertRefused(Login(player));

        await home.Upload(("CurrentMatchThreeLevel", "43"));
        await server.Restart();
        // The moved-players file is still there at the restart with its 42, and must not overwrite
        // what was played since.
        Assert.Equal("43", (await home.Save())["CurrentMatchThreeLevel"]);
    }

    [Fact]
    public async Task The_social_road_needs_a_token_of_the_named_user()
    {
        await using var server = await ServerUnderTest.Start();
        var (player, thief) = (await server.NewPlayer(), await server.NewPlayer());
        var (userId, proof) = await player.SignIn("otto");
        var (_, thiefsProof) = await thief.SignIn("thief");
        await Import(server, userId);

        // The token belongs to another user than tpUserId, so the answer is false and the password
        // stays closed to the thief.
        Assert.False((await Move(thief, thiefsProof)).success);
        await Player.AssertRefused(Login(thief));
        Assert.Equivalent(new { success = true, userId = Moved, isTpLinked = false }, await Move(player, proof));
        Assert.Equal(Moved, (await Login(player)).playerId);

        Task<MigratedUserLoginResponse> Move(Player caller, IdentityProof shown) => caller.Call<MigratedUserLoginResponse>(
            "LoginMigration", new MigratedUserLoginRequest { tpName = "facebook", tpUserId = userId, accessToken = shown.token });
    }

    [Fact]
    public async Task After_the_move_only_the_accounts_own_identity_opens_it()
    {
        await using var server = await ServerUnderTest.Start();
        var (player, later) = (await server.NewPlayer(), await server.NewPlayer());
        var (userId, _) = await player.SignIn("otto");
        await Import(server, userId);
        Assert.Equal(Moved, await player.Call<long>("GetBeamableUserId", OldId));
        // Save uses the new session and so completes the move; a login alone would leave it open.
        await player.As(await Login(player)).Save();

        Assert.Equal(0, await later.Call<long>("GetBeamableUserId", OldId));
        await Player.AssertRefused(Login(later));

        var (_, proof) = await later.SignIn("otto");
        var answer = await later.Call<MigratedUserLoginResponse>(
            "LoginMigration", new MigratedUserLoginRequest { tpName = "facebook", tpUserId = userId, accessToken = proof.token });
        Assert.Equivalent(new { success = true, userId = Moved, isTpLinked = true }, answer);
        // isTpLinked came back true, so the way in is the identity login below and no longer the
        // password.
        await Player.AssertRefused(Login(later));
        Assert.Equal(Moved, (await later.Post<TokenResponse>(Routes.LoginWithIdentity, proof)).playerId);
    }

    [Fact]
    public async Task A_move_whose_answer_was_lost_can_be_made_again_until_its_session_is_used()
    {
        await using var server = await ServerUnderTest.Start();
        var (player, other) = (await server.NewPlayer(), await server.NewPlayer());
        var (userId, proof) = await player.SignIn("otto");
        await Import(server, userId);
        await player.Call("GetBeamableUserId", OldId);
        var lost = player.As(await Login(player));

        Assert.Equivalent(new { success = true, userId = Moved }, await player.Call<MigratedUserLoginResponse>(
            "LoginMigration", new MigratedUserLoginRequest { tpName = "facebook", tpUserId = userId, accessToken = proof.token }));
        // The repeated login replaces the unused session, so lost is now unauthorized and home is
        // the one that counts.
        var home = player.As(await Login(player));
        await Player.AssertRefused(lost.Save(), HttpStatusCode.Unauthorized);
        Assert.Equal("42", (await home.Save())["CurrentMatchThreeLevel"]);

        Assert.Equal(0, await other.Call<long>("GetBeamableUserId", OldId));
        await Player.AssertRefused(Login(other));
        await server.Restart();
        Assert.Equal(0, await other.Call<long>("GetBeamableUserId", OldId));
    }

    [Fact]
    public async Task A_move_made_before_its_session_had_to_be_used_stays_made()
    {
        await using var server = await ServerUnderTest.Start();
        var (player, other) = (await server.NewPlayer(), await server.NewPlayer());
        await Import(server, "123");
        await player.Call("GetBeamableUserId", OldId);
        // The session is left unused on purpose: with the column gone, the upgrade at the restart
        // cannot know that and must count the move as made.
        await Login(player);

        // What a server of an earlier version left: the move's session, and nothing to say whether it was used.
        await server.Get<Database>().Write(Session.Nobody, call => call.Execute(
            """
            DROP INDEX sessions_by_player;
            ALTER TABLE sessions DROP COLUMN unused;
            UPDATE schema_versions SET version = 1 WHERE feature = 'Sessions';
            """));
        await server.Restart();

        Assert.Equal(0, await other.Call<long>("GetBeamableUserId", OldId));
        await Player.AssertRefused(Login(other));
    }

    [Fact]
    public async Task The_name_of_a_moved_save_is_the_players_own_and_goes_on_being_sent_with_the_stats()
    {
        await using var server = await ServerUnderTest.Start();
        var home = await MoveOtter(server);

        await home.Call(
            "SetProtectedPlayerStats", home.Id, new Dictionary<string, string> { ["alias"] = "Otter#1", ["CurrentLevel"] = "42" });

        // The level came in the same call as the name, so reading it back shows that the name did
        // not get the whole call refused.
        Assert.Equal("42", await home.Call<string>("GetProtectedPlayerStat", home.Id, "CurrentLevel"));
        // The exemption covers the exact old name; another with # is refused.
        await Player.AssertRefused(home.Call("SetProtectedPlayerStat", home.Id, "alias", "Otter#2"), HttpStatusCode.BadRequest);
    }

    [Fact]
    public async Task A_player_moved_before_the_name_was_kept_gets_it_at_the_next_start_unless_they_have_one()
    {
        await using var server = await ServerUnderTest.Start();

        // What a server of an earlier version left: the save moved, and no name beside it.
        var home = await MoveOtter(server, beforeTheMove: async () =>
        {
            // Runs after the import and before the login, so the restart finds the moved account
            // without its name.
            await server.Get<Database>().Write(Session.Nobody, call => call.Execute("DELETE FROM stats"));
            await server.Restart();
        });

        await home.Call(
            "SetProtectedPlayerStats", home.Id, new Dictionary<string, string> { ["alias"] = "Otter#1", ["CurrentLevel"] = "42" });
        Assert.Equal("42", await home.Call<string>("GetProtectedPlayerStat", home.Id, "CurrentLevel"));

        await home.Call("SetProtectedPlayerStat", home.Id, "alias", "Otter");
        // The start fills in a missing name but keeps Otter, which the player has chosen since.
        await server.Restart();
        Assert.Equal("Otter", await home.Call<string>("GetProtectedPlayerStat", home.Id, "alias"));
    }

    [Fact]
    public async Task A_moved_player_who_starts_over_does_not_get_the_old_name_back_at_the_next_start()
    {
        await using var server = await ServerUnderTest.Start();
        var home = await MoveOtter(server);

        Assert.True(await home.Call<bool>("ResetPlayerProgression"));
        await server.Restart();

        Assert.Equal("", await home.Call<string>("GetProtectedPlayerStat", home.Id, "alias"));
        // The reset also gives up the right to the old name, which is now checked like a new one.
        await Player.AssertRefused(home.Call("SetProtectedPlayerStat", home.Id, "alias", "Otter#1"), HttpStatusCode.BadRequest);
    }

    [Fact]
    public async Task Without_the_setting_no_password_works()
    {
        await using var server = await ServerUnderTest.Start();
        // Set before Import, which starts the server again with these options.
        server.Options = server.Options with { MovedAccountPassword = null };
        await Import(server, "123");
        var player = await server.NewPlayer();

        // Shows the old id as a rightful player would, so the missing setting is what keeps the
        // login shut.
        await player.Call("GetBeamableUserId", OldId);

        await Player.AssertRefused(Login(player, ""));
    }

    /// <summary>A new player who comes home by the old id to a moved save named "Otter#1", from before names were checked.</summary>
    private static async Task<Player> MoveOtter(ServerUnderTest server, Func<Task>? beforeTheMove = null)
    {
        var player = await server.NewPlayer();
        // The extra text goes right after the level inside Save, so it must begin with a comma.
        await Import(server, "123", """, "PlayerName": "Otter#1" """);
        if (beforeTheMove is not null)
            await beforeTheMove();
        await player.Call("GetBeamableUserId", OldId);
        return player.As(await Login(player));
    }

    /// <summary>
    /// The moved id stands in the email field, and the post goes out on the caller's own session,
    /// which decides whether the password counts.
    /// </summary>
    private static Task<TokenResponse> Login(Player caller, string password = ServerUnderTest.MovedPassword) =>
        caller.Post<TokenResponse>(Routes.LoginWithEmail, new EmailCredentials { email = $"{Moved}", password = password });

    private static Task Import(ServerUnderTest server, string facebookId, string more = "") => server.WithFile("moved-players.json", $$"""
        [{ "PlayerId": {{Moved}}, "OldId": "{{OldId}}", "Provider": "facebook", "ProviderUserId": "{{facebookId}}",
           "Save": { "CurrentMatchThreeLevel": "42"{{more}} } }]
        """);
}
