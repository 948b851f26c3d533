namespace Quenbrook.Playtest;

/// <summary>
/// A new player who never pays, from the title to the end of the last level, on the real server. They play until their
/// lives run out, come back once they are full again, sleep at night, and close the game now and then between levels.
/// </summary>
internal static class Journey
{
    /// <summary>Attempts at one level after which the player would have given up on the game.</summary>
    public const int MostAttempts = 60;

    /// <summary>
    /// Levels that the player tries at one sitting, unless their lives run out first: about twenty minutes for a person, who
    /// thinks longer over a move than the automatic player.
    /// </summary>
    private const int Sitting = 8;

    private static readonly TimeSpan BetweenSittings = TimeSpan.FromHours(3);
    private static readonly (int Wakes, int Sleeps) Day = (8, 23);

    public static JourneyReport Play(int seed, bool videos)
    {
        var report = new JourneyReport(seed, videos);
        try
        {
            using var server = new TestServer();
            using var game = TestGame.Start(new TestSetup { Seed = seed, Server = server });
            var started = game.Clock.GetUtcNow();
            Newcomer? player = null;
            player = new Newcomer(game)
            {
                MostAttempts = MostAttempts,
                TakesVideos = videos,
                TakesBoosters = true,
                BetweenLevels = () => Between(game, player!, report),
                OutOfLives = () => ComeBack(game, player!, report, UntilFull),
            };
            report.Player = player;
            game.Tap("Play", patience: 30).UntilLevel();
            player.PlayUpTo(Last + 1);
            game.Tap("PlayButton").UntilPopup(eGamePopups.ONE_ACTION_POPUP);
            report.Purchases = server.Sql(call => call.First<int>("SELECT count(*) FROM receipts"));
            report.LoginStreak = game.Player.DailyBonusData.StreakDay;
            if (report.Purchases > 0)
                throw new PlaytestException($"The player who never pays was sold {report.Purchases} things.");
            if (player.GemsSpent is [var (level, gems), ..])
                throw new PlaytestException($"The player who spends nothing lost {gems} gems at level {level}.");
            report.Days = (game.Clock.GetUtcNow() - started).TotalDays;
            report.Day = (game.Clock.GetUtcNow().Date - started.Date).Days + 1;
        }
        catch (Exception exception)
        {
            report.Fault = exception is PlaytestException ? exception.Message : exception.ToString();
        }

        return report;
    }

    private static int Last => Config.MaxLevels;

    private static TimeSpan UntilFull => TimeSpan.FromSeconds(Config.MaxLives * Config.LiveGenerationTime);

    private static MiscellaneousData Config => LoadedGameConfigurations.Instance.MiscellaneousConfigs;

    private static void Between(TestGame game, Newcomer player, JourneyReport report)
    {
        report.Gems.Add((player.Level, game.Player.CoinsCount));
        if (player.Attempts - report.AttemptsAtSitDown >= Sitting)
            ComeBack(game, player, report, BetweenSittings);
    }

    /// <summary>Closes the game, and starts it again after that time, or in the morning; then collects what the quests earned.</summary>
    private static void ComeBack(TestGame game, Newcomer player, JourneyReport report, TimeSpan away)
    {
        // A game started again deals new boards, as it takes a new seed at every launch.
        game.Setup = game.Setup with { Seed = report.Seed * 1000 + report.Sittings + 1 };
        var now = game.Clock.GetUtcNow();
        player.ComeBackAfter(Awake(now + away) - now);
        (report.AttemptsAtSitDown, report.Sittings) = (player.Attempts, report.Sittings + 1);
        player.CollectQuests();
    }

    /// <summary>The same moment, or the next morning if it falls in the night.</summary>
    private static DateTimeOffset Awake(DateTimeOffset moment) => moment.Hour switch
    {
        var hour when hour >= Day.Sleeps => Midnight(moment).AddDays(1).AddHours(Day.Wakes),
        var hour when hour < Day.Wakes => Midnight(moment).AddHours(Day.Wakes),
        _ => moment,
    };

    private static DateTimeOffset Midnight(DateTimeOffset moment) => new(moment.UtcDateTime.Date, TimeSpan.Zero);
}
