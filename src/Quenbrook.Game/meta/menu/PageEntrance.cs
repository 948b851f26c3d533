namespace Quenbrook;

/// <summary>A tab's screen that comes into place when its tab is chosen, rather than just appearing.</summary>
internal interface IArrivingPage
{
    void Arrive();
}

/// <summary>How a tab's screen comes in: its title drops into place and its board rises under it.</summary>
internal static class PageEntrance
{
    private const float Rise = 90;
    private const float Seconds = 0.3f;

    public static void Play(Widget? title, Widget board)
    {
        board.StopTweens();
        (board.Position, board.Alpha) = (new Vector2(0, -Rise), 0);
        board.MoveTo(Vector2.Zero, Seconds, Ease.OutBack).InRealTime();
        board.FadeTo(1, 0.1f).InRealTime();
        if (title is null)
            return;

        title.StopTweens();
        title.Scale = new Vector2(0.6f, 0.2f);
        title.ScaleTo(1, Seconds, Ease.OutBack).Delay(0.05f).InRealTime();
    }
}
