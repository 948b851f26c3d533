using System.Globalization;

namespace Quenbrook.Server;

/// <summary>Counts the stars of the Star Tournament, in groups that fill in order of arrival. The game ranks and pays.</summary>
internal sealed class Tournaments(DataFiles files, Clans clans) : Feature
{
    private const int MostStarsAtOnce = 10_000;

    private readonly TournamentRules rules = files.Load<TournamentRules>("tournament.json", TournamentRules.Faults);

    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE tournament_groups (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            tournament_id TEXT NOT NULL,
            start_time INTEGER NOT NULL,
            end_time INTEGER NOT NULL);
        CREATE TABLE tournament_entries (
            group_id INTEGER NOT NULL REFERENCES tournament_groups ON DELETE CASCADE,
            player_id INTEGER NOT NULL REFERENCES players,
            entry_number INTEGER NOT NULL,
            stars INTEGER NOT NULL DEFAULT 0,
            collected INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (group_id, player_id)) WITHOUT ROWID;
        CREATE INDEX tournament_entries_by_player ON tournament_entries (player_id);
        """,
    ];

    /// <summary>The clock alone says which tournament runs, so this only drops the groups that nobody awaits.</summary>
    [Command]
    public void CheckStarTournament(Call call) => call.Execute(
        """
        DELETE FROM tournament_groups
        WHERE end_time <= @now AND id NOT IN (SELECT group_id FROM tournament_entries WHERE NOT collected)
        """,
        new { now = call.Now.ToUnixTimeMilliseconds() });

    [Query]
    public StarTournamentDataResponse GetStarTournamentRunningData(Call call, [Caller] long userId)
    {
        var running = rules.RunningAt(call.Now);
        var reply = new StarTournamentDataResponse
        {
            currentTournamentId = running.TournamentId,
            currentTournament = running,
            currentGroup = GroupOfCaller(call, running) is { } group ? Standings(call, group) : null,
        };
        if (OldestUncollected(call) is { } ended)
        {
            (reply.oldTournament, reply.oldGroup) = (rules.Between(ended.StartTime, ended.EndTime), Standings(call, ended.Id));
            (reply.oldTournamentId, reply.oldGroupId) = (reply.oldTournament.TournamentId, reply.oldGroup.GroupID);
        }
        return reply;
    }

    /// <summary>Adds to the caller's stars. The first report of a tournament is also how a player joins it.</summary>
    [Command]
    public bool UpdateStarTournamentScore(Call call, [Caller] long userId, int stars)
    {
        Require.Valid(stars is > 0 and <= MostStarsAtOnce, "That is no number of stars.");
        var running = rules.RunningAt(call.Now);
        call.Execute(
            "UPDATE tournament_entries SET stars = min(stars + @stars, @most) WHERE group_id = @group AND player_id = @userId",
            new { stars, most = int.MaxValue, group = GroupOfCaller(call, running) ?? Join(call, running), userId });
        return true;
    }

    [Command]
    public void StarTournamentRewardCollected(Call call, string tournamentId, string? groupId) => call.Execute(
        """
        UPDATE tournament_entries SET collected = 1 WHERE player_id = @PlayerId AND group_id IN
            (SELECT id FROM tournament_groups WHERE id = @groupId AND tournament_id = @tournamentId AND end_time <= @now)
        """,
        new { call.PlayerId, groupId, tournamentId, now = call.Now.ToUnixTimeMilliseconds() });

    public override void ResetPlayer(Call call) =>
        call.Execute("DELETE FROM tournament_entries WHERE player_id = @PlayerId", call.Session);

    private static long? GroupOfCaller(Call call, RunningStarTournamentData tournament) => call.First<long?>(
        """
        SELECT id FROM tournament_entries JOIN tournament_groups ON id = group_id
        WHERE player_id = @PlayerId AND tournament_id = @TournamentId
        """,
        new { call.PlayerId, tournament.TournamentId });

    // A game remembers only its last claim. With the oldest first, one whose report was lost comes back while it is still known.
    private static EndedGroup? OldestUncollected(Call call) => call.First<EndedGroup>(
        """
        SELECT id AS Id, start_time AS StartTime, end_time AS EndTime
        FROM tournament_entries JOIN tournament_groups ON id = group_id
        WHERE player_id = @PlayerId AND NOT collected AND end_time <= @now ORDER BY end_time
        """,
        new { call.PlayerId, now = call.Now.ToUnixTimeMilliseconds() });

    private static long Join(Call call, RunningStarTournamentData tournament)
    {
        var values = new { tournament.TournamentId, tournament.StartTime, tournament.EndTime, tournament.PoolSize };
        // Only the newest group takes players: counting the members of thousands would hold up every other write.
        var group = call.First<long?>(
            """
            SELECT id FROM tournament_groups
            WHERE id = (SELECT max(id) FROM tournament_groups) AND tournament_id = @TournamentId
                AND (SELECT count(*) FROM tournament_entries WHERE group_id = id) < @PoolSize
            """,
            values)
            ?? call.First<long>(
                "INSERT INTO tournament_groups VALUES (NULL, @TournamentId, @StartTime, @EndTime) RETURNING id", values);
        call.Execute(
            """
            INSERT INTO tournament_entries (group_id, player_id, entry_number)
            SELECT @group, @PlayerId, coalesce(max(entry_number), 0) + 1 FROM tournament_entries WHERE group_id = @group
            """,
            new { group, call.PlayerId });
        return group;
    }

    private TournamentGroupData Standings(Call call, long group) => new()
    {
        GroupID = group.ToString(CultureInfo.InvariantCulture),
        Players = call.List<Entry>(
            "SELECT player_id AS PlayerId, entry_number AS Number, stars FROM tournament_entries WHERE group_id = @group",
            new { group }).ConvertAll(entry => Describe(call, entry)),
    };

    private PlayerEntryData Describe(Call call, Entry entry)
    {
        var clan = clans.Of(call, entry.PlayerId);
        return new PlayerEntryData
        {
            PlayerId = entry.PlayerId.ToString(CultureInfo.InvariantCulture),
            PlayerName = clans.NameOf(call, entry.PlayerId),
            LastLevel = clans.LevelOf(call, entry.PlayerId),
            StarCount = (int)entry.Stars,
            ClanId = clan?.Id.ToString(CultureInfo.InvariantCulture),
            ClanName = clan?.Name,
            EntryNumber = (int)entry.Number,
        };
    }

    private sealed record EndedGroup(long Id, long StartTime, long EndTime);

    private sealed record Entry(long PlayerId, long Number, long Stars);
}
