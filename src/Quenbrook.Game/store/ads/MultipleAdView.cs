namespace Quenbrook;

/// <summary>What shows between the videos of a series.</summary>
internal sealed class MultipleAdView : PopupFrame
{
    public MultipleAdView() : base("strAdBreak", closable: false) => Content = new Column(Theme.Gap)
    {
        Kit.Well(new Row(Theme.Gap) { Kit.Icon("art/icons/video", 170), Kit.Spinner(130) }),
        Status,
    };

    public TextQuenbrook Status { get; } = Kit.Body();
}
