namespace Quenbrook.Server;

/// <summary>The social identities of accounts: each belongs to one account, which has at most one of a kind.</summary>
internal sealed class Accounts(Sessions sessions, SignIn signIn, IServiceProvider services) : Feature
{
    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE identities (
            provider TEXT NOT NULL,
            user_id TEXT NOT NULL,
            player_id INTEGER NOT NULL REFERENCES players,
            PRIMARY KEY (provider, user_id),
            UNIQUE (player_id, provider)) WITHOUT ROWID;
        """,
    ];

    public override void MapRoutes(RouteTable routes)
    {
        routes.Query<IdentityProof, bool>(Routes.IsIdentityFree, (call, proof) => OwnerOf(call, signIn.Prove(call, proof)) == 0);
        routes.Command<IdentityProof, TokenResponse>(Routes.LoginWithIdentity, Login);
        routes.Command<IdentityProof, bool>(Routes.RegisterIdentity, Register);
    }

    [Query]
    public string GetAccountInfo(Call call)
    {
        var linked = call.List<ThirdParty>(
            "SELECT provider AS name, user_id AS userAppId FROM identities WHERE player_id = @PlayerId", call.Session);
        return Json.Serialize(new AccountResponse { account = { id = call.PlayerId, thirdParties = linked } });
    }

    [Query]
    public bool IsQBThirdPartyLinked(Call call, string party) =>
        call.First<bool>("SELECT 1 FROM identities WHERE player_id = @PlayerId AND provider = @party", new { call.PlayerId, party });

    [Command]
    public bool UnlinkThirdPartyV2(Call call, string thirdParty) => call.Execute(
        "DELETE FROM identities WHERE player_id = @PlayerId AND provider = @thirdParty", new { call.PlayerId, thirdParty }) > 0;

    [Command]
    public bool ResetPlayerProgression(Call call)
    {
        // Last first, so that a feature can still read the player's name and stats while it lets go of them.
        foreach (var feature in services.GetServices<Feature>().Reverse())
            feature.ResetPlayer(call);
        return true;
    }

    /// <summary>The player who owns an identity, or 0 while it is free.</summary>
    public long OwnerOf(Call call, Identity identity) =>
        call.First<long>("SELECT player_id FROM identities WHERE provider = @Provider AND user_id = @UserId", identity);

    /// <summary>False when the identity is owned, or the player has one of that kind.</summary>
    public bool TryLink(Call call, Identity identity, long playerId) => call.Execute(
        "INSERT OR IGNORE INTO identities VALUES (@Provider, @UserId, @playerId)",
        new { identity.Provider, identity.UserId, playerId }) > 0;

    private TokenResponse Login(Call call, IdentityProof proof)
    {
        var owner = OwnerOf(call, signIn.Prove(call, proof));
        Require.Allowed(owner != 0, "No account has this identity.");
        return sessions.Open(call, owner);
    }

    private bool Register(Call call, IdentityProof proof)
    {
        var linked = TryLink(call, signIn.Prove(call, proof), call.PlayerId);
        Require.Allowed(linked, "The identity is taken, or the account already has one of this kind.");
        return true;
    }
}
