namespace Quenbrook;

/// <summary>
/// Explains something, until the next touch. Further arguments: a square or an object to point at, the pointer's animation,
/// the delay, and squares or an object to highlight.
/// </summary>
internal sealed class APFtueNarrationWithPoint(APFtueManager runner, APFTUEStepData record) : APFtueNarrationBase(runner, record)
{
    protected override bool TryShow()
    {
        var (goToPointName, goToHighlightName) = (Arguments.Text(2), Arguments.Text(5));
        if (SquareAt(goToPointName) is { } square)
            PointAt(square);
        else if (Host.Scenes.Find(goToPointName) is Widget target)
            View.PointerObj.Show(() => target.ScreenRect.Centre, PointerAnimName);

        if (goToHighlightName.StartsWith('('))
            Lift(goToHighlightName);
        else
            Lift(Host.Scenes.Find(goToHighlightName) as Widget);
        return true;
    }

    protected override void OnUpdate()
    {
        if (Host.Input.PointerReleased && View.NarrationPanel.Active)
            OnStepOver();
    }
}
