/*
 * Stores the stars that players give to their clan's chest, one row per clan, week and player, and
 * reports the chest that a player should see. UpdateClanChestStars adds to the current week, and
 * GetCurrentClanChestEventData reads the rows back through AddClan. A chest's stars are still
 * needed in the week after it ends, because WasEarned decides from them whether the caller may yet
 * open it. Which chest a player opened last comes from the player's stats, which are read here and
 * not written.
 */
namespace Quenbrook.Server;

/// <summary>Counts the stars that members put into their clan's weekly chest. The game opens it and pays.</summary>
internal sealed class ClanChests(DataFiles files, Clans clans, Stats stats) : Feature
{
    private const int MostStarsAtOnce = 10_000;
    private const int MostStarsOfOneMember = 1_000_000;

    public ChestRules Rules { get; } = files.Load<ChestRules>("clan-chest.json", ChestRules.Faults);

    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE chest_stars (
            clan_id INTEGER NOT NULL REFERENCES clans ON DELETE CASCADE,
            week TEXT NOT NULL,
            player_id INTEGER NOT NULL REFERENCES players,
            stars INTEGER NOT NULL,
            PRIMARY KEY (clan_id, week, player_id)) WITHOUT ROWID;
        """,
    ];

    /// <summary>This week's chest, unless last week's is full and still waits for the caller.</summary>
    [Query]
    public ClanChestEventDataResponse GetCurrentClanChestEventData(Call call, [Caller] long userId)
    {
        var (week, clan) = (Rules.WeekAt(call.Now), clans.Of(call, userId));
        var opened = stats.Get(call, userId, "ClanChestRewardCollectedWeekId");
        // Week ids are year-first dates, so ordinal order is time order. A null or empty stat
        // sorts before them, so a player who has opened no chest yet also qualifies.
        if (clan is not null && string.CompareOrdinal(opened, week.Previous.Id) < 0 && WasEarned(call, clan, week.Previous))
            week = week.Previous;
        // Last week's end is this week's start, so RunningStatus is false whenever last week's
        // chest is shown.
        var reply = new ClanChestEventDataResponse
        {
            WeekId = week.Id,
            EventId = $"chest_{week.Id}",
            RunningStatus = call.Now < week.End,
            EndDt = week.End.ToUnixTimeMilliseconds(),
            TargetStars = Rules.TargetStars,
            Rewards = Rules.Rewards,
            ClanChestRewardCollectedWeekId = opened,
        };
        if (clan is not null)
            AddClan(call, reply, clan);
        return reply;
    }

    [Command]
    public void UpdateClanChestStars(Call call, [Caller] long userId, long groupId, int stars)
    {
        Require.Valid(stars is > 0 and <= MostStarsAtOnce, "That is no number of stars.");
        Require.Allowed(clans.Of(call, userId)?.Id == groupId, "Only its members fill a clan's chest.");
        var week = Rules.WeekAt(call.Now);
        // The cleanup spares last week's rows, because the query may still offer that chest. On
        // conflict the bare stars is the stored count: 999,000 with 5,000 more becomes 1,000,000,
        // not 1,004,000.
        call.Execute(
            """
            DELETE FROM chest_stars WHERE clan_id = @groupId AND week < @last;
            INSERT INTO chest_stars VALUES (@groupId, @Id, @userId, @stars)
            ON CONFLICT DO UPDATE SET stars = min(stars + @stars, @MostStarsOfOneMember);
            """,
            new { groupId, week.Id, last = week.Previous.Id, userId, stars, MostStarsOfOneMember });
    }

    /// <summary>The stars of those who have left stay in the chest.</summary>
    private void AddClan(Call call, ClanChestEventDataResponse reply, Clan clan)
    {
        (reply.GroupId, reply.ClanName, reply.Members) = (clan.Id, clan.Name, clans.GroupOf(call, clan).members);
        reply.LBEntries = call.List<ClanChestEventDataLBEntry>(
            """
            SELECT chest.player_id AS PlayerId, clan_id AS GroupId, value AS PlayerName, @EventId AS EventId, stars AS Stars
            FROM chest_stars chest LEFT JOIN stats ON stats.player_id = chest.player_id AND key = 'alias'
            WHERE clan_id = @Id AND week = @WeekId
            """,
            new { clan.Id, reply.WeekId, reply.EventId });
        // Summed as long because an int Sum throws on overflow; the total is then capped to fit
        // the reply.
        reply.CurrentStars = (int)Math.Min(reply.LBEntries.Sum(entry => (long)entry.Stars), int.MaxValue);
    }

    /// <summary>
    /// Without any stars the sum is NULL, the comparison fails and the answer is false. joined_at
    /// belongs to the present membership, so a player who joined or rejoined after the week ended
    /// has not earned its chest.
    /// </summary>
    private bool WasEarned(Call call, Clan clan, ChestWeek week) => call.First<bool>(
        """
        SELECT 1 FROM clan_members WHERE player_id = @PlayerId AND joined_at < @end
            AND (SELECT sum(stars) FROM chest_stars WHERE clan_id = @clanId AND week = @Id) >= @TargetStars
        """,
        new { call.PlayerId, end = week.End.ToUnixTimeMilliseconds(), clanId = clan.Id, week.Id, Rules.TargetStars });
}
