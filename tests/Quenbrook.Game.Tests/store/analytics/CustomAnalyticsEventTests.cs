/*
 * Checks what reaches the analytics services and the journal file when the game logs an event.
 * Most tests log through CustomAnalyticsEvent, or let the game do so, and read the entries back
 * from the game's Analytics list or a RecordedEvents; the last one drives an EventJournal
 * directly. CheckDependencies has to run before an event counts, which one test shows on an empty
 * game.
 */
namespace Quenbrook.Tests;

public sealed class CustomAnalyticsEventTests
{
    [Fact]
    public void The_rating_prompt_has_no_parameters_of_its_own_but_still_describes_the_player()
    {
        using var game = TestGame.InMenu(4).Open(eGamePopups.RATE_APP, true);

        Assert.Equal(4L, game.Analytics.Single(entry => entry.Name == "event_rating_surfaced")["cm_current_match3_level"]);
    }

    [Fact]
    public void Start_up_reports_its_stages_and_describes_the_player()
    {
        using var server = new TestServer();
        using var game = TestGame.Start(new TestSetup { Server = server }).WithProfile(4).Restart();
        // The recorder must exist before UntilMenu, which plays through the start-up stages whose
        // events are wanted.
        var events = new RecordedEvents();

        game.UntilMenu().Run(6);

        HashSet<string> expected =
        [
            "pre_splash", "splash_game_init", "player_name", "build_type", "user_segment", "lang_selected", "avg_daily_playtime",
            "avg_session_length", "IDFA", "IDFV", "team_name", "screen_home",
        ];
        // Except works one way: a missing name fails the test, while further events and repeats
        // are allowed.
        Assert.Empty(expected.Except(events.Entries.Where(entry => entry.Service == "analytics").Select(entry => entry.Name)));
    }

    [Fact]
    public void Events_before_the_check_are_dropped_and_later_ones_reach_the_file()
    {
        using var game = TestGame.Empty();
        CustomAnalyticsEvent.LogEvent("early");
        CustomAnalyticsEvent.CheckDependencies(() =>
            CustomAnalyticsEvent.LogEvent("ready", [new("n", 2), new("x", 0.5), new("s", "2")]));

        // Single covers both halves of the rule, since a line for "early" would make two. The
        // ending shows that types survive: the number 2 is written bare and the string "2" in
        // quotes.
        var line = Assert.Single(File.ReadAllLines(game.Host.Get<EventJournal>().FilePath));
        Assert.EndsWith("""
            "event":"ready","parameters":{"n":2,"x":0.5,"s":"2"}}
            """, line);
    }

    [Theory]
    [InlineData(true, false, 15)]
    [InlineData(false, true, 9)]
    [InlineData(false, false, 0)]
    public void The_players_attributes_come_first(bool common, bool mini, int attributes)
    {
        using var game = TestGame.AtLevel(3);
        CustomAnalyticsEvent.LogEvent("event", [new("own", 1)], common, mini);
        // Skipping 15, 9 or 0 parameters must leave exactly the event's own one, so this checks
        // the number of player attributes as well as their place in front.
        Assert.Equal([new("own", 1)], game.Analytics.Last().Parameters.Skip(attributes));
    }

    [Theory]
    [InlineData(11, "lost", 0, "over over_common social:over")]
    [InlineData(10, "won", 0, "over over_common attribution:over social:over event_conv_level_ten")]
    [InlineData(10, "skip", 1,
        "over over_common social:over event_conv_plus_five social:fb_mobile_spent_credits social:event_conv_plus_five")]
    public void The_end_of_an_attempt_brings_its_companions(int level, string result, int retries, string expected)
    {
        using var game = TestGame.AtLevel(level);
        CustomAnalyticsEvent.LogEvent("over", new EventLevelOverEventArgs
        {
            LevelId = level,
            LevelWon = result,
            RetryAttempt = retries,
            BoostersUsed = [new(BoostType.Shovel, 0), new(BoostType.Hand, 2)],
        });

        // Entries of the analytics service lose their prefix and the others keep it, so "over
        // social:over" means one entry for each of two services. The order of sending is compared
        // too.
        Assert.Equal(
            expected,
            string.Join(' ', game.Analytics.Select(entry => $"{entry.Service}:{entry.Name}".Replace("analytics:", ""))));
        // The Shovel was used 0 times and gets no parameter, so the Hand with its 2 comes first
        // and the level id follows directly.
        Assert.Equal([new("booster_used_Hand", 2), new("level_id", level)], game.Analytics.First().Parameters.Take(2));
    }

    [Fact]
    public void The_journal_keeps_two_files_at_most()
    {
        using var game = TestGame.Empty();
        var journal = new EventJournal(game.DataFolder, game.Clock) { MaxBytes = 1000 };
        journal.FixDependencies();
        for (var i = 0; i < 100; i++)
            journal.LogEvent($"event{i}", []);

        // A hundred lines of more than 30 bytes each exceed 2000 bytes, so a total within twice
        // MaxBytes shows that old entries were deleted. The lower bound shows that a full file is
        // kept beside the current one, which must end with the newest event.
        Assert.InRange(
            Directory.GetFiles(Path.GetDirectoryName(journal.FilePath)!).Sum(file => new FileInfo(file).Length), 1000, 2000);
        Assert.Contains("event99", File.ReadLines(journal.FilePath).Last());
    }
}
