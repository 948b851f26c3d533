/*
 * Keeps one row per ranked player in scores, and triggers keep score_tallies in step with it.
 * SetScore replaces the caller's row, publishes the same numbers as stats and then has the clan
 * rescored. GetLeaderboard reads the top of each board through Standings, where Ranked numbers
 * rows by position; the caller may stand far below that, so RankOf computes their own place from
 * the tallies. Clan scores are not stored here but read from the clans table.
 */
using System.Globalization;

namespace Quenbrook.Server;

/// <summary>
/// Ranks players by their stars, in the world, in their country and among their friends, and clans by their score. Of equal
/// scores the older account or clan comes first.
/// </summary>
internal sealed class Leaderboards(Stats stats, Clans clans, GameMap map) : Feature
{
    public const int BoardSize = 100;
    /// <summary>
    /// Stands in the country column of the tallies that count everybody. The triggers write the
    /// same value as a literal, so both must change together.
    /// </summary>
    private const string World = "";
    /// <summary>
    /// Ties go to the lower player id. RankOf counts by the same rule, so a change here must be
    /// made there too, and in the indexes that serve this order.
    /// </summary>
    private const string BestFirst = "ORDER BY stars DESC, scores.player_id LIMIT @BoardSize";

    // The tallies count the players of each score, so that finding a rank does not walk past every player above it.
    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE scores (
            player_id INTEGER PRIMARY KEY REFERENCES players,
            country TEXT NOT NULL,
            stars INTEGER NOT NULL,
            level INTEGER NOT NULL);
        CREATE INDEX scores_of_world ON scores (stars DESC, player_id);
        CREATE INDEX scores_of_country ON scores (country, stars DESC, player_id);
        CREATE TABLE score_tallies (
            country TEXT NOT NULL,
            stars INTEGER NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (country, stars)) WITHOUT ROWID;
        CREATE TRIGGER tally_score AFTER INSERT ON scores BEGIN
            INSERT INTO score_tallies VALUES ('', new.stars, 1), (new.country, new.stars, 1)
            ON CONFLICT DO UPDATE SET players = players + 1;
        END;
        CREATE TRIGGER untally_score AFTER DELETE ON scores BEGIN
            UPDATE score_tallies SET players = players - 1 WHERE country IN ('', old.country) AND stars = old.stars;
            DELETE FROM score_tallies WHERE country IN ('', old.country) AND stars = old.stars AND players = 0;
        END;
        """,
    ];

    /// <inheritdoc cref="GameMap.LastLevel"/>
    public int LastLevel => map.LastLevel;

    /// <summary>The clan and the Facebook id come from the server's own records, so those arguments are not read.</summary>
    [Command]
    public void SetScore(
        Call call, string globalLBId, string country, string clanLBId, string clanId, long clanOwner, string alias, int totalStars,
        int currentLevel, string clanName, string clanBadge, int championsLeaguesWon, string fbId)
    {
        Require.Valid(globalLBId == BoardIds.World && clanLBId == BoardIds.Clans, "There is no such board.");
        Require.Valid(totalStars >= 0 && currentLevel >= 1, "That is no score.");
        Require.Valid(map.HasLevel(currentLevel), "The game has no such level.");
        // With 100 levels, a player at level 5 may have up to 15 stars; one at 101, past the end,
        // is still held to 300.
        Require.Valid(map.CanGive(totalStars, currentLevel), "No level gives more than three stars.");

        // A game whose name the server would refuse sends none, and the player keeps the name that the server has. A row on
        // the boards without any name would stand there blank, so a player without one has no row; their level still counts
        // for their clan.
        var code = CountryOf(call, country);
        // Deleted and inserted rather than updated, because only those two actions have triggers;
        // an UPDATE would leave the tallies stale. Going from 10 stars to 12 takes one player off
        // the tally of 10 and adds one to that of 12, for the world and for the country.
        call.Execute("DELETE FROM scores WHERE player_id = @PlayerId", call.Session);
        if (!string.IsNullOrEmpty(alias) || stats.Get(call, call.PlayerId, Stats.Alias).Length > 0)
        {
            call.Execute(
                "INSERT INTO scores VALUES (@PlayerId, @code, @totalStars, @currentLevel)",
                new { call.PlayerId, code, totalStars, currentLevel });
        }

        var published = new Dictionary<string, string?> { ["TotalStars"] = Text(totalStars), ["CurrentLevel"] = Text(currentLevel) };
        // An empty alias is left out, so that it does not overwrite the stored name.
        if (!string.IsNullOrEmpty(alias))
            published[Stats.Alias] = alias;
        stats.SetProtectedPlayerStats(call, call.PlayerId, published);
        // Comes after the stats are written, since the clan's score has to count the new ones.
        if (clans.Of(call, call.PlayerId) is { } clan)
            clans.Rescore(call, clan.Id);
    }

    [Query]
    public LeaderboardDataResponse GetLeaderboard(Call call, [Caller] long userId, string globalLBId, string countryLBId, string clanLBId)
    {
        // Checked before the prefix is cut off, so that what remains is the country code. If
        // nothing remains, CountryOf falls back on the stored location.
        Require.Valid(countryLBId.StartsWith(BoardIds.CountryPrefix, StringComparison.Ordinal), "There is no such board.");
        var country = CountryOf(call, countryLBId[BoardIds.CountryPrefix.Length..]);
        // Null for a player without a row, and then both selfWorld and selfCountry are null.
        // selfCountry is also null when the board asked for is not that of the country the row was
        // stored under.
        var own = Standings(call, "WHERE scores.player_id = @userId", new { userId }).FirstOrDefault();
        return new LeaderboardDataResponse
        {
            worldLB = Ranked(Standings(call, BestFirst, new { BoardSize })),
            selfWorld = own?.ToEntry(RankOf(call, own, World)),
            countryLB = Ranked(Standings(call, $"WHERE scores.country = @country {BestFirst}", new { country, BoardSize })),
            selfCountry = own?.Country == country ? own.ToEntry(RankOf(call, own, country)) : null,
            socialLB = FriendsBoard(call),
            clanLB = ClanBoard(call),
        };
    }

    /// <summary>
    /// The delete trigger takes the player out of the tallies as well.
    /// </summary>
    public override void ResetPlayer(Call call) => call.Execute("DELETE FROM scores WHERE player_id = @PlayerId", call.Session);

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    private static RankEntryStat Stat(string name, string? value) => new() { name = name, value = value };

    /// <summary>
    /// The selection becomes part of the SQL text, so build it from constants only and pass
    /// whatever a caller sent through values. The left joins keep players who are in no clan, with
    /// null clan columns.
    /// </summary>
    private static List<Standing> Standings(Call call, string selection, object values) => call.List<Standing>(
        $"""
        SELECT scores.player_id AS PlayerId, scores.country, stars, level,
            (SELECT value FROM stats WHERE player_id = scores.player_id AND key = 'alias') AS Alias,
            clans.id AS ClanId, clans.name AS ClanName, clans.badge AS ClanBadge
        FROM scores LEFT JOIN clan_members USING (player_id) LEFT JOIN clans ON clans.id = clan_id
        {selection}
        """,
        values);

    /// <summary>
    /// Position gives the rank, so the list must be sorted and start at the top. Equal scores still
    /// get different ranks.
    /// </summary>
    private static List<QBRankEntry> Ranked(List<Standing> board) => [.. board.Select((row, above) => row.ToEntry(above + 1))];

    /// <summary>
    /// One, plus the players with more stars, plus those with equal stars and a lower id. If two
    /// players have 30 stars, one has 25, and two older accounts share the caller's 20, the rank is
    /// 1 + 3 + 2 = 6. The sum over no rows is NULL, hence the coalesce for a player at the top.
    /// </summary>
    private static long RankOf(Call call, Standing own, string country) => call.First<long>(
        $"""
        SELECT 1 + (SELECT coalesce(sum(players), 0) FROM score_tallies WHERE country = @country AND stars > @Stars)
            + (SELECT count(*) FROM scores
                WHERE stars = @Stars AND player_id < @PlayerId {(country == World ? "" : "AND country = @country")})
        """,
        new { country, own.Stars, own.PlayerId });

    /// <summary>Only friends get to see one another's Facebook ids.</summary>
    private static List<QBRankEntry> FriendsBoard(Call call)
    {
        // The union adds the caller, who is not among their own friends. Ranks count within this
        // group, not in the world.
        var board = Ranked(Standings(
            call,
            $"WHERE scores.player_id IN (SELECT friend_id FROM friends WHERE player_id = @PlayerId UNION SELECT @PlayerId) {BestFirst}",
            new { call.PlayerId, BoardSize }));
        foreach (var row in board)
        {
            // Runs one query for each row, which the limit on the board keeps to 100 at most.
            row.stats.Add(Stat("FacebookId", call.First<string>(
                "SELECT user_id FROM identities WHERE player_id = @playerId AND provider = 'facebook'", new { row.playerId })));
        }
        return board;
    }

    /// <summary>
    /// Clans travel in the same entry type as players, so playerId holds the clan's id here.
    /// </summary>
    private static List<QBRankEntry> ClanBoard(Call call) =>
    [
        .. call.List<Clan>("SELECT id, name, badge, score FROM clans ORDER BY score DESC, id LIMIT @BoardSize", new { BoardSize })
            .Select((clan, above) => new QBRankEntry
            {
                playerId = clan.Id,
                rank = above + 1,
                score = clan.Score,
                stats = ClanStats(clan.Id, clan.Name, clan.Badge),
            }),
    ];

    /// <summary>
    /// A null id means no clan, and the entry then gets no clan stats at all rather than empty
    /// ones.
    /// </summary>
    private static List<RankEntryStat> ClanStats(long? id, string? name, string? badge) =>
        id is { } known ? [Stat("groupTag", Text(known)), Stat("ClanName", name), Stat("ClanBadge", badge)] : [];

    /// <summary>A game's first calls can come before it has learnt its country.</summary>
    private string CountryOf(Call call, string code)
    {
        // A code that was sent wins over the stored location.
        var country = code.Length > 0 ? code : stats.Get(call, call.PlayerId, "location");
        // Exactly two capitals from A to Z pass: "DE" does, "de" and "DEU" do not. A game that
        // sends no code and has no valid location stored is refused.
        Require.Valid(country is [>= 'A' and <= 'Z', >= 'A' and <= 'Z'], "That is no country code.");
        return country;
    }

    /// <summary>
    /// One row of the Standings query, whose column names match these properties, so rename them
    /// together.
    /// </summary>
    private sealed class Standing
    {
        public long PlayerId { get; init; }
        public string Country { get; init; } = "";
        public long Stars { get; init; }
        public long Level { get; init; }
        public string? Alias { get; init; }
        public long? ClanId { get; init; }
        public string? ClanName { get; init; }
        public string? ClanBadge { get; init; }

        /// <summary>
        /// The rank is passed in because a row does not know its place: Ranked takes it from the
        /// position, GetLeaderboard from RankOf.
        /// </summary>
        public QBRankEntry ToEntry(long rank) => new()
        {
            playerId = PlayerId,
            rank = rank,
            score = Stars,
            stats =
            [
                Stat("alias", Alias), Stat("TotalStars", Text(Stars)), Stat("CurrentLevel", Text(Level)),
                .. ClanStats(ClanId, ClanName, ClanBadge),
            ],
        };
    }
}
