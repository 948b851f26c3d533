namespace Quenbrook.Server;

/// <summary>
/// Brings players of the older backend into their imported accounts. All of these share one password and their ids are
/// public, so the password only works for a session that has just shown an old id or a social identity of that account,
/// and only until the account has been entered once: from then on it is opened by its own identities alone. The password
/// enters it when the game first uses the session that the password opened, so that a move whose answer was lost can be
/// made again.
/// </summary>
internal sealed class Migration(
    DataFiles files, ServerOptions options, Database database, Passwords passwords,
    Sessions sessions, SignIn signIn, Accounts accounts, CloudSaves saves) : Feature
{
    private const string ImportFile = "moved-players.json";

    /// <summary>Where a game's save keeps the player's name, which goes on working even where it would not be taken as a new one.</summary>
    private const string SavedName = "PlayerName";
    private static readonly TimeSpan GrantLifetime = TimeSpan.FromMinutes(5);

    private readonly string? passwordHash =
        options.MovedAccountPassword is { } password ? passwords.Hash(password.Reveal()) : null;

    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE moved_players (
            player_id INTEGER PRIMARY KEY REFERENCES players,
            old_id TEXT NOT NULL UNIQUE,
            provider TEXT,
            provider_user_id TEXT UNIQUE);
        CREATE TABLE move_grants (
            session_id INTEGER PRIMARY KEY REFERENCES sessions,
            player_id INTEGER NOT NULL REFERENCES moved_players,
            expires_at INTEGER NOT NULL);
        """,
    ];

    public override void MapRoutes(RouteTable routes) => routes.Post<EmailCredentials, TokenResponse>(Routes.LoginWithEmail, Login);

    public override void Start(Call call)
    {
        foreach (var player in files.Load<List<MovedPlayer>>(ImportFile, MovedPlayer.Faults))
        {
            if (!call.First<bool>("SELECT 1 FROM moved_players WHERE player_id = @PlayerId", new { player.PlayerId }))
                Import(call, player);

            // Also for those moved before the name was kept beside the save; a name of their own stays, and one who started
            // over, whose save is gone, starts without it.
            if (player.Save.GetValueOrDefault(SavedName) is { Length: > 0 } name)
            {
                call.Execute(
                    """
                    INSERT OR IGNORE INTO stats SELECT @PlayerId, @key, @name
                    WHERE EXISTS (SELECT 1 FROM cloud_data WHERE player_id = @PlayerId AND key = @SavedName AND value = @name)
                    """,
                    new { player.PlayerId, key = Stats.Alias, name, SavedName });
            }
        }
    }

    [Command]
    public long GetBeamableUserId(Call call, string gsUserId) =>
        Grant(call, call.First<long>("SELECT player_id FROM moved_players WHERE old_id = @gsUserId", new { gsUserId }));

    /// <summary>Anybody can ask about any id, so the old id, which opens the account, is left out.</summary>
    [Query]
    public UserThirdPartyIDMap GetThirdPartyMigratedUserId(Call call, string tpUserId) => new()
    {
        beamableUserId = call.First<long>("SELECT player_id FROM moved_players WHERE provider_user_id = @tpUserId", new { tpUserId }),
    };

    [Command]
    public MigratedUserLoginResponse LoginMigration(Call call, MigratedUserLoginRequest request)
    {
        if (signIn.Verify(call, request.tp, request.accessToken) is not { } identity || identity.UserId != request.tpUserId)
            return new MigratedUserLoginResponse();

        var playerId = call.First<long>(
            "SELECT player_id FROM moved_players WHERE provider = @Provider AND provider_user_id = @UserId", identity);
        if (playerId == 0)
            return new MigratedUserLoginResponse();

        var wasLinked = accounts.OwnerOf(call, identity) == playerId;
        accounts.TryLink(call, identity, playerId);
        if (Grant(call, playerId) > 0)
            return new MigratedUserLoginResponse { success = true, userId = playerId, isTpLinked = wasLinked };

        var isOwn = accounts.OwnerOf(call, identity) == playerId;
        return new MigratedUserLoginResponse { success = isOwn, userId = playerId, isTpLinked = isOwn };
    }

    private void Import(Call call, MovedPlayer player)
    {
        var row = new { player.PlayerId, player.OldId, player.Provider, player.ProviderUserId, now = call.Now.ToUnixTimeMilliseconds() };
        if (call.Execute("INSERT OR IGNORE INTO players VALUES (@PlayerId, @now)", row) == 0
            || call.Execute("INSERT OR IGNORE INTO moved_players VALUES (@PlayerId, @OldId, @Provider, @ProviderUserId)", row) == 0)
        {
            throw new InvalidDataException($"{ImportFile}: an id of player {player.PlayerId} belongs to another account.");
        }

        saves.Merge(call, new PlayerCloudData
        {
            playerId = player.PlayerId,

            // A game overwrites a save that names no device without asking.
            Data = [new("LastDataSyncDeviceId", "moved"), .. player.Save.Select(pair => new QBKeyValue(pair.Key, pair.Value ?? ""))],
        });
    }

    /// <summary>Lets the caller's session use the password on the account and gives its id, or 0 if nothing is to move.</summary>
    private static long Grant(Call call, long playerId)
    {
        if (playerId <= 0 || WasEntered(call, playerId))
            return 0;

        call.Execute(
            "INSERT OR REPLACE INTO move_grants VALUES (@Id, @playerId, @expiry)",
            new { call.Session.Id, playerId, expiry = (call.Now + GrantLifetime).ToUnixTimeMilliseconds() });
        return playerId;
    }

    /// <summary>Whether the move is over: by a used session of the password, or by an identity that the move linked.</summary>
    private static bool WasEntered(Call call, long playerId) =>
        call.First<bool>("SELECT 1 FROM sessions WHERE player_id = @playerId AND NOT unused", new { playerId });

    private Task<TokenResponse> Login(Session session, EmailCredentials credentials)
    {
        var knowsPassword = passwordHash is not null && passwords.Matches(credentials.password, passwordHash);
        var playerId = QBUtil.ParseLong(credentials.email);
        return database.Write(session, call =>
        {
            var granted = call.Execute(
                "DELETE FROM move_grants WHERE session_id = @Id AND player_id = @playerId AND expires_at > @now",
                new { session.Id, playerId, now = call.Now.ToUnixTimeMilliseconds() }) > 0;
            Require.Allowed(granted && knowsPassword && !WasEntered(call, playerId), "The e-mail or the password is wrong.");

            // A token of an earlier try, whose answer was lost, opens nothing any more.
            call.Execute("DELETE FROM sessions WHERE player_id = @playerId AND unused", new { playerId });
            return sessions.Open(call, playerId, unused: true);
        });
    }
}
