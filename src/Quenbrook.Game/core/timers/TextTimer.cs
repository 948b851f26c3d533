namespace Quenbrook;

/// <summary>Counts seconds in a label, and makes up for the time that the app spends in the background.</summary>
/// <param name="direction">1 to count up, -1 to count down.</param>
internal abstract class TextTimer(int direction) : Behaviour
{
    private DateTime pausedAt;

    protected long Seconds { get; set; }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            pausedAt = Time.UtcNow;
        else
            Seconds += direction * (long)(Time.UtcNow - pausedAt).TotalSeconds;
    }

    /// <summary>A timer on an inactive node does not count until it is set again.</summary>
    protected void Restart(IEnumerator<Wait> count)
    {
        StopAllRoutines();
        if (Node.ActiveInHierarchy)
            StartRoutine(count);
    }
}
