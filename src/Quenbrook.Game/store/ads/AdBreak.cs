/*
 * Runs one ad break from fade-in to answer. OnCreate suspends the game, OnUpdate counts up to the
 * given seconds, and End takes the view away and reports whether the time ran out or the player
 * skipped.
 */
namespace Quenbrook;

/// <summary>Counts an ad's seconds down, while the game under it stands still and hears no input.</summary>
internal sealed class AdBreak(AdBreakView view, int seconds, Action<bool> closed) : Behaviour
{
    private float elapsed;

    protected override void OnCreate()
    {
        view.Skip.Clicked += () => End(watched: false);
        Suspend(true);
        view.Alpha = 0;
        view.FadeTo(1, 0.2f).InRealTime();
    }

    protected override void OnStart() => ShowProgress();

    protected override void OnUpdate()
    {
        // Real time, because the game's own clock is suspended during the break.
        elapsed += Time.RealDelta;
        if (elapsed >= seconds)
            End(watched: true);
        else
            ShowProgress();
    }

    private void ShowProgress()
    {
        // The fraction is cut off before subtracting: of 5 seconds, 0.9 elapsed still shows 5, and
        // 4.9 shows 1.
        view.Countdown.Text = Util.ToString(seconds - (int)elapsed);
        view.Progress.Value = elapsed / seconds;
    }

    private void End(bool watched)
    {
        view.Active = false;
        view.Destroy();
        // Resumed before the answer, so that the callback runs in a game that moves and hears
        // input again.
        Suspend(false);
        closed(watched);
    }

    private void Suspend(bool suspended)
    {
        Host.Time.IsSuspended = Host.Input.IsCaptured = suspended;
        if (suspended)
            MusicBase.Instance?.Mute();
        else
            MusicBase.Instance?.UnMute();
    }
}
