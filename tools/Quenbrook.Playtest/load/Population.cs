using Quenbrook.Server;

namespace Quenbrook.Playtest;

/// <summary>Fills a fresh server with players who have saves and scores, most of them in clans and in the tournament.</summary>
internal static class Population
{
    private const int ClanSize = 30;
    private const double ShareInClans = 0.6;
    private const int TournamentGroupSize = 20;
    private static readonly string[] Countries = ["US", "US", "US", "DE", "DE", "FR", "ES", "GB", "BR", "JP"];

    /// <summary>The password of every sign-in account.</summary>
    public const string Password = "otter-secret";

    /// <summary>Writes the tables directly: through the endpoints it would take minutes.</summary>
    /// <param name="accounts">Sign-in accounts, held by the first players; those beyond the players belong to nobody here.</param>
    public static IReadOnlyList<Resident> Fill(TestServer server, int players, int accounts) => server.Sql(call =>
    {
        var (sessions, random) = (server.Get<Sessions>(), new Random(1));
        var levels = server.Get<Leaderboards>().LastLevel + 2 - ClanRules.UnlockLevel;
        List<Resident> residents = [.. Enumerable.Range(0, players).Select(number =>
        {
            // Most players stay near the start, and so many of them share a score. The last ones have won every level.
            var level = ClanRules.UnlockLevel + (int)(Math.Pow(random.NextDouble(), 4) * levels);
            var account = sessions.CreateGuest(call);

            // Below three stars a won level, for the few more that each score in the traffic adds.
            var stars = random.Next(level - 1, 3 * (level - 1) - 2);
            return new Resident(
                account.playerId, account.accessToken, Countries[random.Next(Countries.Length)], level, stars,
                ClanId: number < players * ShareInClans ? 1 + number / ClanSize : 0);
        })];
        AddSignIns(call, server.Get<Passwords>().Hash(Password), residents, accounts);
        AddProgress(call, residents);
        AddClans(call, server.Get<Clans>(), residents.FindAll(resident => resident.ClanId != 0));
        AddEvents(call, server, residents[0].Id);
        return residents;
    });

    private static void AddSignIns(Call call, string passwordHash, List<Resident> residents, int accounts)
    {
        for (var number = 0; number < accounts; number++)
        {
            var account = SignInOf(number, $"Reed {number + 1}");
            SignIn.Add(call, Util.ToString(100_000_000_000_000_000 + number), account.kind.Name(), account.name, passwordHash);
            if (number < residents.Count)
                residents[number] = residents[number] with { SignIn = account };
        }
    }

    /// <summary>A third of the accounts are Google's, the rest Facebook's.</summary>
    public static SignInRequest SignInOf(int number, string name) => new()
    {
        kind = number % 3 == 2 ? AuthThirdParty.Google : AuthThirdParty.Facebook,
        name = name,
        password = Password,
        clientId = EnvironmentSettings.WebClientId,
    };

    private static void AddProgress(Call call, List<Resident> residents)
    {
        call.Execute("INSERT INTO scores VALUES (@Id, @Country, @Stars, @Level)", residents);
        call.Execute(
            """
            INSERT INTO stats SELECT player_id, 'alias', 'Player ' || player_id FROM scores;
            INSERT INTO stats SELECT player_id, 'CurrentLevel', level FROM scores;
            INSERT INTO stats SELECT player_id, 'TotalStars', stars FROM scores;
            INSERT INTO cloud_data SELECT player_id, 'LevelSaveDataList', hex(zeroblob(level * 4)) FROM scores;
            INSERT INTO cloud_data SELECT player_id, key, value FROM stats;
            """);
    }

    private static void AddClans(Call call, Clans clans, List<Resident> members)
    {
        var leaders = members.DistinctBy(member => member.ClanId).ToList();
        call.Execute(
            "INSERT INTO clans VALUES (@ClanId, 'Clan ' || @ClanId, '', 'clan_badge_' || (1 + @ClanId % 20), 'Open', 0, @Country, 0, @Id)",
            leaders);
        call.Execute("INSERT INTO clan_members (player_id, clan_id, joined_at) VALUES (@Id, @ClanId, 0)", members);
        leaders.ForEach(leader => clans.Rescore(call, leader.ClanId));
    }

    private static void AddEvents(Call call, TestServer server, long firstId)
    {
        var tournament = server.Get<Tournaments>().GetStarTournamentRunningData(call, firstId).currentTournament!;
        var week = server.Get<ClanChests>().Rules.WeekAt(call.Now).Id;
        call.Execute(
            """
            INSERT INTO chest_stars SELECT clan_id, @week, player_id, 1 + player_id % 5 FROM clan_members;
            INSERT INTO tournament_groups
                SELECT DISTINCT 1 + (id - @firstId) / @size, @TournamentId, @StartTime, @EndTime FROM players
                WHERE id IN (SELECT player_id FROM clan_members);
            INSERT INTO tournament_entries
                SELECT 1 + (id - @firstId) / @size, id, 1 + (id - @firstId) % @size, 1 + id % 40, 0 FROM players
                WHERE id IN (SELECT player_id FROM clan_members);
            """,
            new { week, firstId, size = TournamentGroupSize, tournament.TournamentId, tournament.StartTime, tournament.EndTime });
    }
}
