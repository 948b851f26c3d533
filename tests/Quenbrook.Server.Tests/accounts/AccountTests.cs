/*
 * Tests who can prove, link and unlink an outside identity, whom a friends import touches and what
 * a reset clears. Each test starts its own server and acts through several players, so that one's
 * deeds can be checked against another's account. SignIn alone yields a proof, while Link also
 * registers it to the calling player; the tests rely on that difference to let one player hold the
 * proof of another's identity.
 */
namespace Quenbrook.Server.Tests;

public sealed class AccountTests
{
    [Fact]
    public async Task An_identity_has_one_owner_and_leads_back_to_that_account_until_it_is_unlinked()
    {
        await using var server = await ServerUnderTest.Start();
        var owner = await server.NewPlayer();
        var other = await server.NewPlayer();
        await owner.Link("Otto", AuthThirdParty.Google);
        // Blanks around the name and its case don't count, so this proof is for the identity the
        // owner has just linked.
        var (userId, proof) = await other.SignIn(" otto ", AuthThirdParty.Google);

        Assert.False(await other.Post<bool>(Routes.IsIdentityFree, proof));
        await Player.AssertRefused(other.Post<bool>(Routes.RegisterIdentity, proof));
        // The owner already has a Google identity, and a second of the same kind is refused.
        await Player.AssertRefused(owner.Link("second", AuthThirdParty.Google));
        // The answer is the owner's account, although another player asks.
        Assert.Equal(owner.Id, (await other.Post<TokenResponse>(Routes.LoginWithIdentity, proof)).playerId);
        // The call answers with JSON inside a string, hence the second reading.
        var linked = Assert.Single(Json.Deserialize<AccountResponse>(await owner.Call<string>("GetAccountInfo"))!.account.thirdParties);
        Assert.Equal(("google", userId), (linked.name, linked.userAppId));

        // Unlinking what one doesn't have answers false rather than a refusal, and leaves the
        // owner's link for the next line to remove.
        Assert.False(await other.Call<bool>("UnlinkThirdPartyV2", "google"));
        Assert.True(await owner.Call<bool>("UnlinkThirdPartyV2", "google"));
        Assert.False(await owner.Call<bool>("IsQBThirdPartyLinked", "google"));
        await Player.AssertRefused(other.Post<TokenResponse>(Routes.LoginWithIdentity, proof));
    }

    [Fact]
    public async Task Only_the_password_and_that_providers_token_prove_an_identity()
    {
        await using var server = await ServerUnderTest.Start();
        var thief = await server.NewPlayer();
        await (await server.NewPlayer()).Link("otto");
        var (userId, _) = await thief.SignIn("otto");
        // Accepted with another password, since the same name at another provider is a separate
        // identity.
        var (_, google) = await thief.SignIn("otto", AuthThirdParty.Google, "a-different-one");

        await Player.AssertRefused(thief.SignIn("otto", password: "not-the-one"));
        // A user id, another provider's token, a game account's token and an empty one: none
        // stands in for the token of this sign-in.
        foreach (var token in new[] { userId, google.token, thief.Token, "" })
            await Player.AssertRefused(thief.Post<TokenResponse>(Routes.LoginWithIdentity, new IdentityProof { token = token }));
    }

    [Fact]
    public async Task Friends_are_imported_both_ways_with_ones_own_token_only()
    {
        await using var server = await ServerUnderTest.Start();
        var (ann, bob) = (await server.NewPlayer(), await server.NewPlayer());
        await ann.Link("ann");
        var proof = await bob.Link("bob");

        await Player.AssertRefused(ann.Call("ImportFBFriends", proof.token));
        await bob.Call("ImportFBFriends", proof.token);
        // Bob's single import wrote a row for each of the two.
        Assert.Equal([ann.Id, bob.Id], Befriended());

        // Ann didn't import, yet her removal takes away both rows.
        await ann.Call("RemoveFBFriends");
        Assert.Empty(Befriended());

        List<long> Befriended() => server.Get<Database>().Read(Session.Nobody, call => call.List<long>("SELECT player_id FROM friends"));
    }

    [Fact]
    public async Task A_reset_clears_the_callers_progress_and_nobody_elses()
    {
        await using var server = await ServerUnderTest.Start();
        var (leaver, stayer) = (await server.NewPlayer(), await server.NewPlayer());
        foreach (var player in new[] { leaver, stayer })
        {
            await player.Upload(("CoinsCount", "900"));
            await player.Call("SetProtectedPlayerStat", player.Id, "alias", "[1]");
        }

        Assert.True(await leaver.Call<bool>("ResetPlayerProgression"));

        Assert.Empty(await leaver.Save());
        Assert.Equal("", await leaver.Call<string>("GetProtectedPlayerStat", leaver.Id, "alias"));
        // The location is still answered after the reset, unlike the alias.
        Assert.Equal("US", await leaver.Call<string>("GetProtectedPlayerStat", leaver.Id, "location"));
        Assert.Single(await stayer.Save());
        Assert.Equal("[1]", await stayer.Call<string>("GetProtectedPlayerStat", stayer.Id, "alias"));
    }
}
