/*
 * Checks the test harness itself, since the other tests rely on it to fail when they should. A
 * bare game without a profile is enough to cover logged errors, waits, restarts and the input
 * queue.
 */
namespace Quenbrook.Tests;

public sealed class TestGameTests
{
    [Fact]
    public void An_error_fails_the_run_unless_it_is_expected()
    {
        using var game = TestGame.Empty().ExpectError("on purpose");
        Log.Error("Broken on purpose");
        game.Step();

        // The exception is thrown inside the posted work and comes out of the next Step as a
        // failure of the run.
        game.Host.Post(() => throw new InvalidOperationException("By accident"));
        Assert.Contains("By accident", Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }

    /// <summary>
    /// The missing error can only be known at the end, so it is Dispose that throws.
    /// </summary>
    [Fact]
    public void An_expected_error_must_come() => Assert.Throws<PlaytestException>(TestGame.Empty().ExpectError("never").Dispose);

    [Fact]
    public void A_wait_gives_up_at_its_limit()
    {
        using var game = TestGame.Empty();
        Assert.Throws<PlaytestException>(() => game.Until(() => Time.Elapsed > 5, limit: 2));
        // Two seconds of waiting are 120 frames, so a step is a sixtieth of a second.
        Assert.Equal(120, Time.Frame);
    }

    [Fact]
    public void A_restart_keeps_the_files_and_the_clock_runs_on()
    {
        using var game = TestGame.Empty();
        Prefs.SetInt("Kept", 1);
        game.Restart(away: TimeSpan.FromHours(3));

        Assert.Equal(1, Prefs.GetInt("Kept"));
        // The clock starts at the setup's date, and the time away is added exactly.
        Assert.Equal(game.Setup.Date.AddHours(3), Time.UtcNow);
    }

    [Fact]
    public void The_quickest_flick_is_seen_as_press_drag_and_release()
    {
        using var game = TestGame.Empty();
        var input = game.Host.Input;
        input.Post(InputEvent.PointerDown(new(10, 10)));
        input.Post(InputEvent.PointerMove(new(90, 10)));
        input.Post(InputEvent.PointerUp(new(90, 10)));

        // All three events were posted before the first step. They are spread over three frames,
        // or the press would be lost in the release.
        Assert.Equal((true, true, false), Next());
        Assert.Equal((false, true, false), Next());
        Assert.Equal((false, false, true), Next());

        (bool, bool, bool) Next()
        {
            game.Step();
            return (input.PointerPressed, input.PointerHeld, input.PointerReleased);
        }
    }
}
