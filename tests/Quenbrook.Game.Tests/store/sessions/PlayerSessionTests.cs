/*
 * Checks how play is divided into sessions and how averages follow from the stored history. Each
 * test starts with a game at level 10 whose session has begun, lets it play and pause, and reads
 * the durations back from Prefs through History.
 */
namespace Quenbrook.Tests;

public sealed class PlayerSessionTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(10);

    public PlayerSessionTests() => Begin();

    private static float[] History =>
        [.. Json.Deserialize<SessionListData>(Prefs.GetString(PlayerSession.PAST_SESSION_DATA))!.PastSessions
            .Select(session => MathF.Round(session.SessionDuration))];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_long_pause_ends_a_session_and_each_is_measured_from_its_own_start()
    {
        Assert.Equal(ePlayerAvgDailyPlaytime.Medium, PlayerSession.Instance.AvgPlaytime);

        // A pause of 899 seconds keeps the session going without adding to it, so 10 + 10 makes
        // 20; one of 900 ends it. The next 5 seconds are closed by the restart. The three entries
        // of 900 were there before.
        game.Run(10).Minimise(TimeSpan.FromSeconds(899)).Run(10).Minimise(TimeSpan.FromSeconds(900));
        game.Run(5).Restart().WithCoreServices();
        Begin();

        Assert.Equal([900, 900, 900, 20, 5], History);
        Assert.Equal(ePlayerAvgSessionLength.Low, PlayerSession.Instance.AvgSessionLen);
    }

    [Fact]
    public void Sessions_older_than_three_days_are_forgotten()
    {
        game.Run(10).Minimise(TimeSpan.FromDays(4));

        // Even the session that has just ended is too old by the time the player returns, and an
        // empty history gives an average of 0.
        Assert.Empty(History);
        Assert.Equal((ePlayerAvgDailyPlaytime.VeryLow, 0f), (PlayerSession.Instance.AvgPlaytime, game.Player.AvgSessionLength));
    }

    /// <summary>
    /// Init reports through a callback, so the game has to run until it arrives. A restarted game
    /// needs this again.
    /// </summary>
    private void Begin()
    {
        var ready = false;
        PlayerSession.Init(() => ready = true);
        game.Until(() => ready);
    }
}
