/*
 * Checks the timers, the second tick, the typing effect and the toast against game time that each
 * test advances by hand. xUnit creates a new instance per test, so each test starts with its own
 * game and label, and Dispose ends that game.
 */
namespace Quenbrook.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(5);
    private readonly Label label;

    public TimerTests() => label = game.Add(Kit.Number());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_countdown_makes_up_for_time_in_the_background_and_calls_back_once()
    {
        var calls = 0;
        var timer = label.Add(new CountDownTimer(label));
        timer.AddListner(() => calls++);
        timer.SetTime(300);

        // 290 seconds pass while minimised and one in the run, so 300 - 290 - 1 leaves the 9
        // seconds expected next.
        game.Minimise(TimeSpan.FromSeconds(290)).Run(1);
        Assert.Equal(Utility.FormatTime(9, showSeconds: true), label.Text);
        game.Run(9.1f);
        // The text empties before the callback arrives, which happens within the next 0.2 seconds.
        Assert.Equal(("", 0), (label.Text, calls));

        game.Run(0.2f);
        timer.SetTime(Time.LocalNow.AddSeconds(1));
        game.Run(3);
        Assert.Equal(("", 1), (label.Text, calls));
    }

    [Fact]
    public void A_count_up_stops_short_of_an_hour()
    {
        // 3598 plus 120 seconds would pass the hour, yet the text stays at 3599.
        label.Add(new CountUpTimer(label)).SetTime(3598, "{0} ago");
        game.Run(120);
        Assert.Equal($"{Utility.FormatTime(3599, showSeconds: false)} ago", label.Text);
    }

    [Fact]
    public void The_second_tick_follows_game_time_and_drops_a_destroyed_listener()
    {
        var ticks = 0;
        SecondsTimer.Subscribe(label, () => ticks++);
        // Two whole seconds give two ticks; the frozen time and the destroyed label must add none.
        game.Run(2.1f);
        Time.Scale = 0;
        game.Run(5);
        Time.Scale = 1;
        label.Destroy();
        game.Run(5);
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_press_dismisses_the_toast_and_hurries_the_typewriter()
    {
        var typewriter = label.Add(new TypingTextEffect(label));
        typewriter.SetText(new string('o', 500));
        TextFeedbackManager.Instance.Init("strOkay");
        game.Run(0.5f);
        Assert.InRange(label.Text.Length, 29, 32);

        game.TapAt(Vector2.Zero).Run(0.3f);
        Assert.Equal((500, true, false), (label.Text.Length, typewriter.IsTypingCompleted, game.The<ToastView>().Player.IsPlaying));
    }
}
