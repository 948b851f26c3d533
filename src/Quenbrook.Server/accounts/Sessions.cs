namespace Quenbrook.Server;

/// <summary>Players and their access tokens. A token never expires: for a guest it is the only way back in.</summary>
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
    ];

    public override void MapRoutes(RouteTable routes) =>
        routes.Command<EmptyRequest, TokenResponse>(Routes.CreateGuest, (call, _) => CreateGuest(call), isPublic: true);

    public TokenResponse CreateGuest(Call call) => Open(call, call.First<long>(
        "INSERT INTO players (created_at) VALUES (@now) RETURNING id", new { now = call.Now.ToUnixTimeMilliseconds() }));

    public TokenResponse Open(Call call, long playerId)
    {
        var token = Tokens.New();
        call.Execute(
            "INSERT INTO sessions (token_hash, player_id) VALUES (@hash, @playerId)", new { hash = Tokens.Hash(token), playerId });
        return new TokenResponse { playerId = playerId, accessToken = token };
    }

    public Session? Find(Call call, string token) => call.First<Session>(
        "SELECT id AS Id, player_id AS PlayerId FROM sessions WHERE token_hash = @hash", new { hash = Tokens.Hash(token) });
}
