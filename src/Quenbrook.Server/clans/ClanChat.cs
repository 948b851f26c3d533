/*
 * Keeps the message log of each clan and pushes new messages to its members. Members reach it
 * through the history and send routes, which first check that the room is that of the caller's own
 * clan; other features call Post, Retract, Standing and Helpers directly. A control message is a
 * marker followed by a tail, stored apart so that queries can pick messages by kind, and joined
 * again for the game. Retracting a message leaves its row in place, sets its flag and posts a
 * tombstone that names its id.
 */
using System.Globalization;
using static Quenbrook.Protocol.ClanMessageConstants;

namespace Quenbrook.Server;

/// <summary>Each clan's room. Members post plain texts and tombstones; every other control message is the server's own.</summary>
internal sealed class ClanChat(Clans clans) : Feature
{
    private const int KeptMessages = 300;

    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE clan_messages (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            clan_id INTEGER NOT NULL REFERENCES clans,
            sender_id INTEGER NOT NULL,
            marker TEXT NOT NULL,
            tail TEXT NOT NULL,
            sent_at INTEGER NOT NULL,
            retracted INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX messages_by_clan ON clan_messages (clan_id, id);
        """,
    ];

    public override void MapRoutes(RouteTable routes)
    {
        routes.Query<RoomRequest, List<RoomMessage>>(Routes.RoomHistory, History);
        routes.Command<RoomRequest, List<RoomMessage>>(Routes.RoomSend, Send);
    }

    /// <summary>Stores a message and pushes it to the clan's members.</summary>
    public void Post(Call call, Clan clan, long senderId, string marker, string tail)
    {
        var now = call.Now.ToUnixTimeMilliseconds();
        var id = call.First<long>(
            "INSERT INTO clan_messages (clan_id, sender_id, marker, tail, sent_at) VALUES (@Id, @senderId, @marker, @tail, @now) RETURNING id",
            new { clan.Id, senderId, marker, tail, now });
        // The subquery finds the 301st newest message of the clan, and that one and all older ones
        // go. With 300 or fewer it yields NULL, which no id matches. Ids are shared by all clans
        // and so have gaps within one, which is why the limit can't be computed as id minus 300.
        call.Execute(
            """
            DELETE FROM clan_messages WHERE clan_id = @Id AND id <= (
                SELECT id FROM clan_messages WHERE clan_id = @Id ORDER BY id DESC LIMIT 1 OFFSET @KeptMessages)
            """,
            new { clan.Id, KeptMessages });
        var message = new RoomMessage(Text(id), clan.RoomId, senderId, marker + tail, now);
        // The recipients are the members at this moment, the sender included, so whether a caller
        // posts before or after changing the membership decides who hears of it.
        foreach (var member in clans.MemberIds(call, clan.Id))
            call.Push(member, Routes.MessageEvent, message);
    }

    /// <summary>The ids of a player's messages of that kind that no tombstone has named yet.</summary>
    public List<long> Standing(Call call, Clan clan, string marker, long senderId) => call.List<long>(
        "SELECT id FROM clan_messages WHERE clan_id = @Id AND marker = @marker AND sender_id = @senderId AND NOT retracted",
        new { clan.Id, marker, senderId });

    /// <summary>Posts a tombstone for a player's standing messages of that kind. False if there were none.</summary>
    public bool Retract(Call call, Clan clan, string marker, long senderId) => Bury(call, clan, Standing(call, clan, marker, senderId));

    /// <summary>Who has sent a life in answer to an ask.</summary>
    public List<long> Helpers(Call call, Clan clan, long askId) => call.List<long>(
        "SELECT sender_id FROM clan_messages WHERE clan_id = @Id AND id > @askId AND marker = @SEND_LIFE AND tail = @tail",
        new { clan.Id, askId, SEND_LIFE, tail = Text(askId) });

    /// <summary>
    /// Helpers compares stored tails with this text, so an ask's id must be written the same way
    /// wherever it becomes a tail.
    /// </summary>
    private static string Text(long id) => id.ToString(CultureInfo.InvariantCulture);

    private List<RoomMessage> History(Call call, RoomRequest request)
    {
        // The clan comes from the caller's membership; the request's room id is only compared with
        // it.
        var clan = RoomOfCaller(call, request);
        return
        [
            .. call.List<(long Id, long Sender, string Content, long SentAt)>(
                "SELECT id, sender_id, marker || tail, sent_at FROM clan_messages WHERE clan_id = @Id AND id > @after ORDER BY id",
                new { clan.Id, after = QBUtil.ParseLong(request.AfterId) })
            .Select(row => new RoomMessage(Text(row.Id), clan.RoomId, row.Sender, row.Content, row.SentAt)),
        ];
    }

    private List<RoomMessage> Send(Call call, RoomRequest request)
    {
        var (clan, text) = (RoomOfCaller(call, request), request.Text ?? "");
        // A tombstone is the marker followed by nothing but digits and commas. Any other text
        // after the marker makes it an ordinary message, which the check for the marker sign below
        // then refuses.
        var isTombstone = text.StartsWith(DELETE_MSG, StringComparison.Ordinal)
            && text[DELETE_MSG.Length..].All(letter => letter == ',' || char.IsAsciiDigit(letter));
        Require.Valid(text.Length is > 0 and <= ClanRules.LongestMessage, "The message is empty or too long.");
        Require.Valid(!NameRules.ShowsNothing(text), "The message is blank: it shows nothing.");
        Require.Valid(!text.Any(char.IsControl), "A message is one line, without control characters.");
        Require.Allowed(isTombstone || !text.Contains(MarkerSign, StringComparison.Ordinal), "Only the server posts control messages.");

        // Every member posts the same tombstones, so an id that may not go, or has gone already, is no error.
        if (isTombstone)
            Bury(call, clan, [.. IdsIn(text).Select(QBUtil.ParseLong).Distinct().Where(id => MayBury(call, clan, id))]);
        else
            Post(call, clan, call.PlayerId, marker: "", text);
        // The reply covers everything after the caller's AfterId, so it holds the new message
        // along with those of others that the caller has not seen.
        return History(call, request);
    }

    private Clan RoomOfCaller(Call call, RoomRequest request)
    {
        var clan = clans.Of(call, call.PlayerId);
        Require.Allowed(clan is not null && clan.RoomId == request.RoomId, "That room is another clan's.");
        return clan;
    }

    // Superseded asks and those of former members are retracted by the server itself, which leaves the full ones.
    private bool MayBury(Call call, Clan clan, long id) =>
        call.First<string>("SELECT marker FROM clan_messages WHERE id = @id AND clan_id = @clanId AND NOT retracted", new { id, clanId = clan.Id })
        switch
        {
            // An ask may go once enough members have answered it, and a join request when the
            // caller leads the clan. A message that is missing, already retracted or in another
            // clan gives a null marker and falls to the last case.
            ASK_LIVES => Helpers(call, clan, id).Count >= ClanRules.LivesPerAsk,
            JOIN_REQUEST => clan.LeaderId == call.PlayerId,
            _ => false,
        };

    /// <summary>
    /// The update goes by id alone, so callers must pass ids that they have already found in this
    /// clan.
    /// </summary>
    private bool Bury(Call call, Clan clan, List<long> ids)
    {
        // Without this an empty tombstone would be posted, and Retract could not tell its callers
        // that nothing was standing.
        if (ids.Count == 0)
            return false;

        call.Execute("UPDATE clan_messages SET retracted = 1 WHERE id = @id", ids.Select(id => new { id }));
        Post(call, clan, call.PlayerId, DELETE_MSG, IdList([.. ids.Select(Text)]));
        return true;
    }
}
