namespace Quenbrook;

/// <summary>A spinner over the dimmed screen.</summary>
internal sealed class WaitingView : PopupView
{
    public WaitingView() => Panel.Add(Kit.Spinner(180));
}
