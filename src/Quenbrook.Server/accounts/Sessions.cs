namespace Quenbrook.Server;

/// <summary>
/// Players and their access tokens. A token never expires: for a guest it is the only way back in. Only the move of a player
/// from the older backend takes back a token of its own that was never used, when it makes the move again.
/// </summary>
internal sealed class Sessions : Feature
{
    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE players (id INTEGER PRIMARY KEY AUTOINCREMENT, created_at INTEGER NOT NULL);
        INSERT INTO sqlite_sequence VALUES ('players', 1000000);
        CREATE TABLE sessions (
            id INTEGER PRIMARY KEY,
            token_hash BLOB NOT NULL UNIQUE,
            player_id INTEGER NOT NULL REFERENCES players);
        """,

        // Sessions from before this step were all handed over, and count as used.
        """
        ALTER TABLE sessions ADD COLUMN unused INTEGER NOT NULL DEFAULT 0;
        CREATE INDEX sessions_by_player ON sessions (player_id);
        """,
    ];

    public override void MapRoutes(RouteTable routes) =>
        routes.Command<EmptyRequest, TokenResponse>(Routes.CreateGuest, (call, _) => CreateGuest(call), isPublic: true);

    public TokenResponse CreateGuest(Call call) => Open(call, call.First<long>(
        "INSERT INTO players (created_at) VALUES (@now) RETURNING id", new { now = call.Now.ToUnixTimeMilliseconds() }));

    /// <summary>
    /// A new token for the player. An unused session stays so until its token is first shown, which proves that the game
    /// got the answer that carried it.
    /// </summary>
    public TokenResponse Open(Call call, long playerId, bool unused = false)
    {
        var token = Tokens.New();
        call.Execute(
            "INSERT INTO sessions (token_hash, player_id, unused) VALUES (@hash, @playerId, @unused)",
            new { hash = Tokens.Hash(token), playerId, unused });
        return new TokenResponse { playerId = playerId, accessToken = token };
    }

    public (Session Session, bool IsUnused)? Find(Call call, string token)
    {
        var (id, playerId, isUnused) = call.First<(long, long, bool)>(
            "SELECT id, player_id, unused FROM sessions WHERE token_hash = @hash", new { hash = Tokens.Hash(token) });
        return id == 0 ? null : (new Session(id, playerId), isUnused);
    }

    /// <summary>False when the session is gone, as an unused one can be once another has taken its place.</summary>
    public bool MarkUsed(Call call) => call.Execute("UPDATE sessions SET unused = 0 WHERE id = @Id", call.Session) > 0;
}
