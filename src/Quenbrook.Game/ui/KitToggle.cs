namespace Quenbrook;

/// <summary>A toggle that shows one of two looks, reacts to the pointer and clicks audibly.</summary>
internal class KitToggle : Toggle
{
    private readonly Widget off;

    public KitToggle(Widget off, Widget on)
    {
        this.off = off;
        Face = Add(new ButtonFace(this) { off, on });
        OnMark = on;
    }

    /// <summary>Add to it whatever shows in both states.</summary>
    public ButtonFace Face { get; }

    protected override void OnSwitched() => off.Active = !IsOn;

    protected override void OnClick()
    {
        base.OnClick();
        ButtonFace.PlayClick();
    }
}
