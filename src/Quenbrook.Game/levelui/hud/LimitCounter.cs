namespace Quenbrook;

/// <summary>Shows the moves or the time left, and turns red with a warning sound when they run low.</summary>
internal sealed class LimitCounter(Label txt) : Behaviour
{
    private const int LowMoves = 5;
    private const int LowSeconds = 30;
    private const float ClockScale = 0.68f;

    private readonly TextStyle normal = txt.Style;
    // Berry on the counter's white outline, so that it reads as a warning without leaving the game's colours.
    private readonly TextStyle low = txt.Style with { Colour = Theme.Berry, Outline = Colour.White };
    private float lastTime;
    private bool alert;

    protected override void OnEnable() => (lastTime, alert) = (float.NegativeInfinity, false);

    protected override void OnLateUpdate()
    {
        var level = LevelManager.Instance;
        if (level.Clock.IsTimed)
            ShowTime(Math.Max(level.Limit, 0), level.GameStatus);
        else
            ShowMoves(level.Limit, level.GameStatus);
    }

    private void ShowMoves(int moves, GameState state)
    {
        var isLow = moves <= LowMoves && state != GameState.PreWinAnimations;
        if (!SetText(Util.ToString(moves), 1, isLow))
            return;
        if (isLow)
            txt.Bump(0.25f);
        if (isLow && !alert)
            SoundBase.PlayOneShot(Sounds.alert);
        alert = isLow;
    }

    private void ShowTime(int seconds, GameState state)
    {
        var isLow = seconds <= LowSeconds && state == GameState.Playing;
        if (SetText(Util.Format("{0:00}:{1:00}", seconds / 60, seconds % 60), ClockScale, isLow)
            && isLow && Time.Elapsed - lastTime > LowSeconds)
        {
            lastTime = Time.Elapsed;
            SoundBase.PlayOneShot(Sounds.timeOut);
        }
    }

    /// <returns>Whether the text is new. The colours change only with it.</returns>
    private bool SetText(string text, float scale, bool isLow)
    {
        if (text == txt.Text)
            return false;
        (txt.Text, txt.Scale, txt.Style) = (text, new Vector2(scale), isLow ? low : normal);
        return true;
    }
}
