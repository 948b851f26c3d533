namespace Quenbrook;

/// <summary>A spinner in a bubble over the dimmed screen, as the title waits.</summary>
internal sealed class WaitingView : PopupView
{
    public WaitingView() => Panel.Add(Kit.Bubble(new Row(Theme.Gap) { Kit.Spinner(96), Kit.Title("strOneMoment", 56) }));
}
