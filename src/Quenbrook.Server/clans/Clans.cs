/*
 * Holds the tables of clans and their members, answers the game's queries about them, and gives
 * the other clan features their lookups. Of goes from a player to their clan and Find from an id
 * to a clan; both give null when there is none. Names and levels are not kept here but read from
 * the player's stats. A clan's score, though, is stored, so whoever changes the membership must
 * call Rescore afterwards.
 */
namespace Quenbrook.Server;

/// <summary>The clans as they stand: their records, their members, and finding them.</summary>
internal sealed class Clans(Stats stats, Presence presence) : Feature
{
    private const int MostFound = 30;

    /// <summary>
    /// The primary key of clan_members holds a player to one clan. A count in help is valid only
    /// for the week in help_week. last_asks is a table of its own, so leaving a clan, which deletes
    /// the member row, does not shorten the wait for the next ask.
    /// </summary>
    public override IReadOnlyList<string> SchemaSteps =>
    [
        """
        CREATE TABLE clans (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name TEXT NOT NULL,
            description TEXT NOT NULL,
            badge TEXT NOT NULL,
            type TEXT NOT NULL,
            required_level INTEGER NOT NULL,
            country TEXT NOT NULL,
            score INTEGER NOT NULL DEFAULT 0,
            leader_id INTEGER NOT NULL REFERENCES players);
        CREATE INDEX clans_by_score ON clans (score DESC, id);
        CREATE TABLE clan_members (
            player_id INTEGER PRIMARY KEY REFERENCES players,
            clan_id INTEGER NOT NULL REFERENCES clans,
            joined_at INTEGER NOT NULL,
            help_week INTEGER NOT NULL DEFAULT 0,
            help INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX members_by_clan ON clan_members (clan_id, joined_at);
        CREATE TABLE last_asks (player_id INTEGER PRIMARY KEY REFERENCES players, asked_at INTEGER NOT NULL);
        """,
    ];

    /// <summary>
    /// Whoever writes or reads help_week must take the week from here, or counts of the current
    /// week would be read as stale.
    /// </summary>
    public static int WeekOf(Call call) => QBUtil.GetWeekId(call.Now.UtcDateTime);

    public override void MapRoutes(RouteTable routes) => routes.Query<EmptyRequest, Membership>(
        Routes.Membership, (call, _) => Of(call, call.PlayerId) is { } clan ? new(clan.Id, clan.RoomId) : new());

    [Query]
    public ClanDataResponse GetClanData(Call call, long clanID) => Find(call, clanID) is { } clan
        ? new ClanDataResponse { clanStatus = true, clanData = DataOf(call, clan) }
        : new ClanDataResponse();

    [Query]
    public ClanDetailsResponse GetClanDetails(Call call, long clanId) => Find(call, clanId) is not { } clan ? new() : new()
    {
        group = GroupOf(call, clan),
        clanData = DataOf(call, clan),
        clanMembers = MemberRows(call, clanId),
        playerLastAskTime = LastAskOf(call, call.PlayerId),
    };

    /// <summary>By a part of the name; without one, the best clans that a player of that level can join, their country's first.</summary>
    [Query]
    public SearchClanResponse SearchClan(Call call, string nameFilter, string country, int level)
    {
        // An empty filter lists clans with room that the level allows; a name search ignores both
        // limits. A filter that folds to nothing is turned away, since an empty text is found in
        // every name. In the count, id means clans.id because clan_members has no such column, and
        // adding one would change the result.
        var found = call.List<Clan>(
            $"""
            SELECT {Clan.Columns} FROM clans
            WHERE CASE WHEN @filter = ''
                THEN required_level <= @level AND (SELECT count(*) FROM clan_members WHERE clan_id = id) < @MaxMembers
                ELSE fold(@filter) <> '' AND instr(fold(name), fold(@filter)) > 0 END
            ORDER BY score DESC, id LIMIT @MostFound
            """,
            new { filter = nameFilter.Trim(), level, ClanRules.MaxMembers, MostFound });
        // False sorts before true, so clans of the given country come first, and the stable sort
        // keeps the order by score within both groups. It only rearranges the 30 rows found: a
        // clan of that country in 31st place is not brought in.
        return new SearchClanResponse
        {
            clans = [.. found.OrderBy(clan => clan.Country != country)
                .Select(clan => new SearchClan { group = GroupOf(call, clan), clanData = DataOf(call, clan) })],
        };
    }

    public Clan? Find(Call call, long clanId) => call.First<Clan>($"SELECT {Clan.Columns} FROM clans WHERE id = @clanId", new { clanId });

    /// <summary>
    /// Without a member row the subquery is NULL, which equals no id, so the result is null.
    /// </summary>
    public Clan? Of(Call call, long playerId) => call.First<Clan>(
        $"SELECT {Clan.Columns} FROM clans WHERE id = (SELECT clan_id FROM clan_members WHERE player_id = @playerId)",
        new { playerId });

    /// <summary>Those who have been in it longest come first.</summary>
    public List<long> MemberIds(Call call, long clanId) =>
        call.List<long>("SELECT player_id FROM clan_members WHERE clan_id = @clanId ORDER BY joined_at, player_id", new { clanId });

    /// <summary>
    /// Members have no stored role; it follows from the clan's leader id, so the clan passed in
    /// must be up to date.
    /// </summary>
    public Group GroupOf(Call call, Clan clan) => new()
    {
        id = clan.Id,
        name = clan.Name,
        members = [.. MemberIds(call, clan.Id)
            .Select(id => new GroupMember { playerId = id, role = id == clan.LeaderId ? ClanRules.LeaderRole : "" })],
    };

    /// <summary>A player's name, made safe to follow a marker: a notice ends with what comes after its last "#".</summary>
    public string NameOf(Call call, long playerId) =>
        ClanMessageConstants.WithoutMarkerSign(stats.Get(call, playerId, Stats.Alias)).Replace("#", "", StringComparison.Ordinal)
            is { Length: > 0 } name ? name : "?";

    /// <summary>
    /// Anything below 1 counts as level 1, so a player without progress still has a valid level.
    /// </summary>
    public int LevelOf(Call call, long playerId) => Math.Max(QBUtil.ParseInt(stats.Get(call, playerId, "CurrentLevel")), 1);

    /// <summary>In Unix milliseconds; 0 before the first ask.</summary>
    public long LastAskOf(Call call, long playerId) =>
        call.First<long>("SELECT asked_at FROM last_asks WHERE player_id = @playerId", new { playerId });

    /// <summary>A clan's score is the number of levels that its members have won.</summary>
    public void Rescore(Call call, long clanId) => call.Execute(
        """
        UPDATE clans SET score = (
            SELECT min(coalesce(sum(max(min(CAST(value AS INTEGER), 1000000) - 1, 0)), 0), 2000000000)
            FROM clan_members JOIN stats USING (player_id) WHERE clan_id = @clanId AND key = 'CurrentLevel')
        WHERE id = @clanId
        """,
        new { clanId });

    private ClanData DataOf(Call call, Clan clan)
    {
        // The comparison gives 1 or 0, so help from an earlier week counts as nothing without
        // having to be reset. With one member at 3 from this week and another at 5 from last week,
        // the sum is 3.
        var (members, help) = call.First<(int, int)>(
            "SELECT count(*), coalesce(sum(help * (help_week = @week)), 0) FROM clan_members WHERE clan_id = @Id",
            new { clan.Id, week = WeekOf(call) });
        // lastWeekHelp carries the sum just read, which is that of the week given in currentWeek.
        return new ClanData
        {
            clanID = clan.Id,
            clanName = clan.Name,
            clanDesc = clan.Description,
            clanBadge = clan.Badge,
            clanType = clan.Type,
            country = clan.Country,
            requirementLevel = clan.RequiredLevel,
            score = clan.Score,
            memberCount = members,
            currentWeek = WeekOf(call),
            lastWeekHelp = help,
        };
    }

    /// <summary>
    /// Stats are rows of key and value, so the join gives a member one row per key, and the
    /// grouped, filtered max turns them back into columns. The left join keeps members who have no
    /// stats. For LastOnline the live presence is preferred, with the stored stat as fallback.
    /// </summary>
    private List<ClanMemberData> MemberRows(Call call, long clanId) =>
    [
        .. call.List<(long Id, int Help, string? Name, string? Level, string? Stars, string? Online)>(
            """
            SELECT player_id, help * (help_week = @week),
                max(value) FILTER (WHERE key = 'alias'), max(value) FILTER (WHERE key = 'CurrentLevel'),
                max(value) FILTER (WHERE key = 'TotalStars'), max(value) FILTER (WHERE key = 'LastOnline')
            FROM clan_members LEFT JOIN stats USING (player_id) WHERE clan_id = @clanId GROUP BY player_id
            """,
            new { clanId, week = WeekOf(call) })
        .Select(row => new ClanMemberData
        {
            PlayerId = row.Id,
            Name = row.Name ?? "",
            Level = Math.Max(QBUtil.ParseInt(row.Level), 1),
            TotalStars = QBUtil.ParseInt(row.Stars),
            WeeklyHelp = row.Help,
            CurrentWeek = WeekOf(call),
            LastOnline = presence.LastSeen(row.Id) ?? QBUtil.ParseLong(row.Online),
        }),
    ];
}
