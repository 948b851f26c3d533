/*
 * Checks when a weekly event runs, how its id and end are derived, and that a server with its
 * default content has something to offer on any weekday. The tests steer time only through the
 * server's clock, which they set before creating the player and asking for the running event.
 */
using System.Globalization;

namespace Quenbrook.Server.Tests;

public sealed class PowerRushTests
{
    /// <summary>
    /// Days begin at 08:00 UTC all year: on 16 March 2026 a Monday event is still off at 07:00 UTC,
    /// although Pacific daylight time is in force. The end is the last second of the last day and
    /// is itself outside the event. The id carries the date of the first day, so a week begun on 27
    /// December 2026 keeps that date in January.
    /// </summary>
    [Theory]
    [InlineData("Friday", "Monday", "2026-03-15T20:00:00Z", "rush_13_3_2026", "2026-03-17T07:59:59Z")]
    [InlineData("Friday", "Monday", "2026-03-17T07:59:58Z", "rush_13_3_2026", "2026-03-17T07:59:59Z")]
    [InlineData("Friday", "Monday", "2026-03-17T07:59:59Z", "", null)]
    [InlineData("Monday", "Monday", "2026-03-16T07:00:00Z", "", null)]
    [InlineData("Monday", "Monday", "2026-03-16T08:00:00Z", "rush_16_3_2026", "2026-03-17T07:59:59Z")]
    [InlineData("Sunday", "Saturday", "2027-01-01T12:00:00Z", "rush_27_12_2026", "2027-01-03T07:59:59Z")]
    public async Task An_event_runs_through_its_pacific_days(string first, string last, string now, string id, string? end)
    {
        await using var server = await ServerUnderTest.Start();
        // The event "off" spans the whole week and comes first, so it would win if IsActive were
        // ignored.
        await server.WithFile("game-events.json", $$"""
            { "PowerRushEventData": { "AllEvents": [
              { "Id": "off", "StartDay": "Sunday", "EndDay": "Saturday" },
              { "Id": "rush", "IsActive": true, "StartDay": "{{first}}", "EndDay": "{{last}}" } ] } }
            """);
        server.Clock.Now = Instant(now);
        var player = await server.NewPlayer();

        var running = await player.Call<PowerupRushEventData>("GetRunningPowerupEventData", player.Id);

        Assert.Equal(
            (id, end is null ? 0 : Instant(end).ToUnixTimeMilliseconds()), (running.uniqueEventId, running.eventEndTimeStamp));
    }

    [Fact]
    public async Task On_any_date_a_new_server_has_an_event_a_tournament_and_news()
    {
        foreach (var day in Enumerable.Range(0, 7))
        {
            await using var server = await ServerUnderTest.Start();
            // 1002 days are 143 weeks and one day, so the seven rounds meet seven different
            // weekdays, spread over more than sixteen years.
            server.Clock.Now += TimeSpan.FromDays(day * 1002);
            var (player, now) = (await server.NewPlayer(), server.Clock.Now.ToUnixTimeMilliseconds());

            var rush = await player.Call<PowerupRushEventData>("GetRunningPowerupEventData", player.Id);
            Assert.True(rush.eventEndTimeStamp > now);
            var tournament = (await player.Call<StarTournamentDataResponse>("GetStarTournamentRunningData", player.Id))
                .currentTournament!;
            // InRange includes both bounds, hence the 1 taken off an end that is exclusive.
            Assert.InRange(now, tournament.StartTime, tournament.EndTime - 1);
            Assert.NotEmpty(await player.Call<List<NewsData>>("GetNews", "android"));
        }
    }

    private static DateTimeOffset Instant(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);
}
