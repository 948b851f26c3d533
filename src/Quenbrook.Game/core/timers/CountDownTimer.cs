namespace Quenbrook;

/// <summary>Shows the time that is left in a label, and calls back when it is up.</summary>
internal sealed class CountDownTimer(Label timerTxt) : TextTimer(direction: -1)
{
    private const float TimeUpDelay = 0.2f;

    private Action? timeUpCallback;

    /// <summary>Counts down to a time of the player's wall clock.</summary>
    public void SetTime(DateTime timerEndTime, Func<string, string>? formatTimerCb = null)
    {
        if (Time.LocalNow < timerEndTime)
            Restart(CountTo(timerEndTime, formatTimerCb));
        else
            Clear();
    }

    public void SetTime(long secs)
    {
        Seconds = secs;
        if (secs > 0)
            Restart(CountSeconds());
        else
            Clear();
    }

    /// <summary>Sets the one callback, which runs at most once.</summary>
    public void AddListner(Action? callback) => timeUpCallback = callback;

    public void TimeUpCall()
    {
        var callback = timeUpCallback;
        timeUpCallback = null;
        callback?.Invoke();
    }

    private void Clear()
    {
        StopAllRoutines();
        timerTxt.Text = "";
    }

    private IEnumerator<Wait> CountTo(DateTime end, Func<string, string>? format)
    {
        while (Time.LocalNow < end)
        {
            var left = Utility.FormatTime((long)(end - Time.LocalNow).TotalSeconds, showSeconds: true);
            timerTxt.Text = format?.Invoke(left) ?? left;
            yield return Wait.Seconds(1);
        }

        Finish();
    }

    private IEnumerator<Wait> CountSeconds()
    {
        for (; Seconds > 0; Seconds--)
        {
            timerTxt.Text = Utility.FormatTime(Seconds, showSeconds: true);
            yield return Wait.Seconds(1);
        }

        Finish();
    }

    private void Finish()
    {
        timerTxt.Text = "";
        After(TimeUpDelay, TimeUpCall);
    }
}
