/*
 * Checks which store offers a player gets and when. The first test matches one fixed player
 * against different segment rules, and the second moves the clock through the cycle of a repeating
 * offer. Both write offers.json, then call GetOffers with the player's traits as arguments, so the
 * segment is judged by what the game sends.
 */
using System.Globalization;

namespace Quenbrook.Server.Tests;

public sealed class OffersTests
{
    /// <summary>
    /// Start of the repeating offer, in UTC; EndAt and Millis both count from here.
    /// </summary>
    private static readonly DateTimeOffset Launch = new(2026, 3, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The player asks as a level 20, low-spending, medium-playing, short-session German of segment A.</summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("\"MinLevel\": 20, \"MaxLevel\": 20", true)]
    [InlineData("\"MinLevel\": 21", false)]
    [InlineData("\"MaxLevel\": 19", false)]
    [InlineData("\"SpenderBrackets\": \"non_spender, low_spender\"", true)]
    [InlineData("\"SpenderBrackets\": \"high_spender\"", false)]
    [InlineData("\"DailyPlayTime\": \"Medium,High\", \"SessionLength\": \"Low\"", true)]
    [InlineData("\"DailyPlayTime\": \"High\"", false)]
    [InlineData("\"SessionLength\": \"VeryLow\"", false)]
    [InlineData("\"Countries\": [\"DE\", \"AT\"]", true)]
    [InlineData("\"Countries\": [\"FR\"]", false)]
    [InlineData("\"Countries\": [\"DE\"], \"ExcludeNations\": true", false)]
    [InlineData("\"Countries\": [\"FR\"], \"ExcludeNations\": true", true)]
    [InlineData("\"UserSegment\": \"SEGMENT_B\"", false)]
    public async Task An_offer_goes_only_to_the_players_of_its_segment(string segment, bool offered)
    {
        await using var server = await ServerUnderTest.Start();
        var player = await server.NewPlayer();
        // The row's text becomes the body of UserOfferSegment, so an empty row means a segment
        // without conditions, which admits everyone. Level limits are inclusive, lists may have
        // spaces after their commas, and ExcludeNations turns the country list into one of
        // exclusions.
        await server.WithFile("offers.json", $$"""
            { "Offers": [{ "Id": "sale", "OfferType": "PLAYER_SPECIFIC", "Duration": 600,
              "UserOfferSegment": { {{segment}} }, "OfferPacks": [{}] }] }
            """);

        var reply = await player.Call<GetOffersResponse>(
            "GetOffers", player.Id, 20, "low_spender", "Medium", "Low", "DE", "SEGMENT_A", true, true);

        // When nothing fits, the reply still holds an offer object, with an empty Id; a null offer
        // would fail here.
        Assert.Equal(offered ? "sale" : "", reply.playerSpecificOffer?.Id);
        Assert.Equal("", reply.universalOffer?.Id);
    }

    [Fact]
    public async Task A_universal_offer_without_an_end_runs_its_duration_then_rests_its_cooldown_and_comes_again()
    {
        await using var server = await ServerUnderTest.Start();
        var player = await server.NewPlayer();
        // StartTime is in milliseconds and sent as text, while Duration and CooldownTime are in
        // seconds: one day on and two days off, a cycle of three days.
        await server.WithFile("offers.json", $$"""
            { "Offers": [{ "Id": "market", "OfferType": "UNIVERSAL", "StartTime": "{{Launch.ToUnixTimeMilliseconds()}}",
              "Duration": 86400, "CooldownTime": 172800, "OfferPacks": [{}, {}] }] }
            """);

        // The calls run one after another and must stay that way, because each sets the shared
        // clock before it asks.
        string?[] ends = [
            await EndAt(TimeSpan.FromHours(-1)),
            await EndAt(TimeSpan.FromHours(12)),
            await EndAt(TimeSpan.FromHours(36)),
            await EndAt(TimeSpan.FromHours(80)),
        ];

        // At 80 hours the second cycle, begun at 72, is running and ends at 96 hours, which is day
        // 4. One hour before the launch and at 36 hours nothing is on offer.
        Assert.Equal([null, Millis(TimeSpan.FromDays(1)), null, Millis(TimeSpan.FromDays(4))], ends);

        async Task<string?> EndAt(TimeSpan sinceLaunch)
        {
            server.Clock.Now = Launch + sinceLaunch;
            var reply = await player.Call<GetOffersResponse>(
                "GetOffers", player.Id, 20, "non_spender", "Low", "Low", "", "SEGMENT_A", false, true);
            Assert.Equal("", reply.playerSpecificOffer?.Id);
            // Turns the reply's empty offer into null, so that times without an offer compare
            // simply.
            return reply.universalOffer is { Id: "market" } offer ? offer.EndTime : null;
        }

        static string Millis(TimeSpan sinceLaunch) =>
            (Launch + sinceLaunch).ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
    }
}
