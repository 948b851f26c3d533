using System.Text.Json;

namespace Quenbrook.Server;

/// <summary>
/// Books a command once for each request id of a player. A game whose answer was lost sends the same request again, and the
/// repeat gets the first answer without doing the work twice. A request without an id runs every time.
/// </summary>
internal sealed class RequestIds : Feature
{
    public const int MaxLength = 100;

    /// <summary>Two of the weeks that a tournament and a chest last: a game drops its unsent reports with them.</summary>
    public static readonly TimeSpan Kept = TimeSpan.FromDays(14);

    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE request_ids (
            player_id INTEGER NOT NULL REFERENCES players,
            endpoint TEXT NOT NULL,
            request_id TEXT NOT NULL,
            answer TEXT NOT NULL,
            booked_at INTEGER NOT NULL,
            PRIMARY KEY (player_id, endpoint, request_id)) WITHOUT ROWID;
        CREATE INDEX request_ids_by_age ON request_ids (booked_at);
        """,
    ];

    /// <summary>Refuses an id that no game makes.</summary>
    public static void Check(string requestId) => Require.Valid(
        requestId.Length is > 0 and <= MaxLength && requestId.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'),
        "The request id is not valid.");

    /// <summary>The answer to the caller's earlier request with that id, or nothing when there was none.</summary>
    public static JsonElement? Earlier(Call call, string endpoint, string requestId) =>
        call.First<string>(
            "SELECT answer FROM request_ids WHERE player_id = @PlayerId AND endpoint = @endpoint AND request_id = @requestId",
            new { call.PlayerId, endpoint, requestId }) is { } answer
            ? JsonDocument.Parse(answer).RootElement.Clone()
            : null;

    /// <summary>Remembers the answer, in the request's own transaction, and forgets the ids that have grown old.</summary>
    public static void Remember(Call call, string endpoint, string requestId, object? answer)
    {
        call.Execute(
            """
            DELETE FROM request_ids WHERE booked_at < @oldest;
            INSERT INTO request_ids VALUES (@PlayerId, @endpoint, @requestId, @answer, @now);
            """,
            new
            {
                oldest = (call.Now - Kept).ToUnixTimeMilliseconds(),
                call.PlayerId,
                endpoint,
                requestId,
                answer = Json.Serialize(answer),
                now = call.Now.ToUnixTimeMilliseconds(),
            });
    }

    public override void ResetPlayer(Call call) => call.Execute("DELETE FROM request_ids WHERE player_id = @PlayerId", call.Session);
}
