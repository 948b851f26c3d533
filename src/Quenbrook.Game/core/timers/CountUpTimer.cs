namespace Quenbrook;

/// <summary>Shows in a label how long ago something was, for up to an hour.</summary>
internal sealed class CountUpTimer(Label timerTxt) : TextTimer(direction: 1)
{
    /// <param name="formatedText">A text in which {0} stands for the time.</param>
    public void SetTime(long secs, string formatedText)
    {
        Seconds = secs;
        Restart(Count(formatedText));
    }

    private IEnumerator<Wait> Count(string format)
    {
        do
        {
            timerTxt.Text = Util.FormatUI(format, Utility.FormatTime(Seconds, showSeconds: false));
            yield return Wait.Seconds(1);
        }
        while (++Seconds < Utility.hour);
    }
}
