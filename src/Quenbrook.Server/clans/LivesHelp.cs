/*
 * Lets a player ask their clan for lives and lets clanmates answer. An ask is a standing chat
 * message, and each answer is another one whose tail is the ask's id, so the chat log is what
 * tells who has helped and when an ask is full. The life itself becomes a row in life_gifts, which
 * waits there until its owner removes it. Limits apply to both sides: a wait between asks, and a
 * number of lives sent per hour.
 */
using System.Globalization;
using static Quenbrook.Protocol.ClanMessageConstants;

namespace Quenbrook.Server;

/// <summary>Asking one's clan for lives, sending them, and the gifts that wait to be collected.</summary>
internal sealed class LivesHelp(Clans clans, ClanChat chat) : Feature
{
    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE life_gifts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            owner_id INTEGER NOT NULL REFERENCES players,
            sender_id INTEGER NOT NULL,
            sender_name TEXT NOT NULL);
        CREATE INDEX gifts_by_owner ON life_gifts (owner_id);
        CREATE TABLE help_hours (player_id INTEGER PRIMARY KEY REFERENCES players, hour INTEGER NOT NULL, sent INTEGER NOT NULL);
        """,
    ];

    [Command]
    public bool AskLife(Call call, [Caller] long userId, string roomId, string deleteMessageIds)
    {
        var now = call.Now.ToUnixTimeMilliseconds();
        // LastAskOf gives 0 before the first ask, so that one is never held up by the wait. A
        // player with enough uncollected gifts must take some before asking again.
        if (clans.Of(call, userId) is not { } clan
            || now - clans.LastAskOf(call, userId) < ClanRules.SecondsBetweenAsks * 1000L
            || GetLifeInventory(call, userId).lives.Count >= ClanRules.LivesPerAsk)
        {
            return false;
        }

        call.Execute("INSERT OR REPLACE INTO last_asks VALUES (@userId, @now)", new { userId, now });
        chat.Retract(call, clan, ASK_LIVES, userId);
        chat.Post(call, clan, userId, ASK_LIVES, clans.NameOf(call, userId));
        return true;
    }

    /// <param name="playerId">The asker. The sender is the caller, whose name, clan and week the server knows.</param>
    [Command]
    public bool SendLife(Call call, long playerId, string playerName, string roomId, string messageId, long clanId, int weekId)
    {
        // Hours are whole hours since the Unix epoch: second 7,199 falls in hour 1 and 7,200 in
        // hour 2. The allowance thus renews on the hour and not 60 minutes after the first life
        // sent.
        var (helper, askId, hour) = (call.PlayerId, QBUtil.ParseLong(messageId), call.Now.ToUnixTimeSeconds() / 3600);
        // The id must be a standing ask by playerId in the helper's own clan, which keeps a life
        // from going to anyone who has not asked there.
        if (playerId == helper || clans.Of(call, helper) is not { } clan || !chat.Standing(call, clan, ASK_LIVES, playerId).Contains(askId))
            return false;

        var helpers = chat.Helpers(call, clan, askId);
        var sent = call.First<int>("SELECT sent FROM help_hours WHERE player_id = @helper AND hour = @hour", new { helper, hour });
        if (helpers.Contains(helper) || helpers.Count >= ClanRules.LivesPerAsk || sent >= ClanRules.HelpsPerHour)
            return false;

        // help_hours holds one row per player, so a new hour replaces the old count. The update
        // reads the old help_week: 7 from this week becomes 8, but 7 from an earlier week becomes
        // 1.
        call.Execute(
            """
            INSERT INTO life_gifts (owner_id, sender_id, sender_name) VALUES (@playerId, @helper, @name);
            INSERT OR REPLACE INTO help_hours VALUES (@helper, @hour, @sent + 1);
            UPDATE clan_members SET help = help * (help_week = @week) + 1, help_week = @week WHERE player_id = @helper;
            """,
            new { playerId, helper, hour, sent, name = clans.NameOf(call, helper), week = Clans.WeekOf(call) });
        // Helpers looks for this message, so it is what stops the same member from answering the
        // ask twice.
        chat.Post(call, clan, helper, SEND_LIFE, askId.ToString(CultureInfo.InvariantCulture));
        return true;
    }

    [Query]
    public LifeInventoryResponse GetLifeInventory(Call call, [Caller] long userId) => new()
    {
        lives = call.List<LifeInventoryEntry>(
            """
            SELECT CAST(id AS TEXT) AS lifeId, sender_id AS playerId, sender_name AS senderName
            FROM life_gifts WHERE owner_id = @userId ORDER BY id
            """,
            new { userId }),
    };

    /// <summary>
    /// The owner is part of the condition, so the id of another player's gift deletes nothing and
    /// gives false.
    /// </summary>
    [Command]
    public bool RemoveLifeFromInventory(Call call, string lifeId) => call.Execute(
        "DELETE FROM life_gifts WHERE id = @id AND owner_id = @PlayerId", new { id = QBUtil.ParseLong(lifeId), call.PlayerId }) > 0;

    /// <summary>
    /// Gifts that this player sent to others stay with their owners.
    /// </summary>
    public override void ResetPlayer(Call call) => call.Execute("DELETE FROM life_gifts WHERE owner_id = @PlayerId", call.Session);
}
