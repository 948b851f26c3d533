/*
 * Pins down the time texts and the flight curves, calling static helpers directly without starting
 * a game. Each theory passes one input through several formats, so a row shows how they differ.
 */
namespace Quenbrook.Tests;

public sealed class UtilTests
{
    /// <summary>
    /// Only neighbouring units pair up: 3605 is an hour and 5 seconds, and the seconds are dropped.
    /// A month counts 30 days and a year 360, so 62208000 / 86400 = 720 days make 2 years.
    /// </summary>
    [Theory]
    [InlineData(-5, "", "")]
    [InlineData(0, "0s", "0 sec")]
    [InlineData(59, "59s", "59 secs")]
    [InlineData(3605, "1h", "1 hour")]
    [InlineData(3661, "1h 1m", "1 hour 1 min")]
    [InlineData(2592000 + 2 * 86400, "1m 2d", "1 month 2 days")]
    [InlineData(62208000, "2y", "2 years")]
    public void A_duration_shows_its_two_largest_units(long seconds, string brief, string full) => Assert.Equal(
        (brief, full),
        (Util.ConvertSecondsToReadableTime(seconds, true, false), Util.ConvertSecondsToReadableTime(seconds, false, false)));

    /// <summary>
    /// Without seconds, a time under an hour shows one minute more than its whole minutes: 120
    /// gives 03m.
    /// </summary>
    [Theory]
    [InlineData(0, "00s", "01m", "00s")]
    [InlineData(120, "02m 00s", "03m", "02m")]
    [InlineData(3599, "59m 59s", "60m", "59m")]
    [InlineData(7199, "01h 59m", "01h 59m", "01h")]
    [InlineData(90061, "1d 01h", "1d 01h", "1d")]
    public void Countdown_texts(int seconds, string exact, string withoutSeconds, string rounded) => Assert.Equal(
        (exact, withoutSeconds, rounded),
        (Utility.FormatTime(seconds, true), Utility.FormatTime(seconds, false), Utility.FormatTimeToRound(seconds)));

    [Fact]
    public void Flights_bend_by_a_share_of_their_length()
    {
        var end = new Vector2(100, 0);
        Assert.Equal([default, new(25, 20), new(75, -20), end], Util.GetBezierPath(default, end, 10));
        Assert.Equal([default, new(25, -20), new(75, -20), end], Util.GetBezierPathOnesideCurve(default, end, 10, right: true));
        // Halfway along, the arc is a semicircle of radius 50 around (50, 0).
        Assert.True(Vector2.Distance(new(50, 50), Util.SlerpC(default, end, 0.5f)) < 0.001f);
    }
}
