namespace Quenbrook;

/// <summary>What shows between the videos of a series.</summary>
internal sealed class MultipleAdView : PopupFrame
{
    public MultipleAdView() : base("strAdBreak", closable: false) => Content = new Column(Theme.Gap) { Kit.Spinner(150), Status };

    public TextQuenbrook Status { get; } = Kit.Body();
}
