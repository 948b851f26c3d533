namespace Quenbrook;

/// <summary>A button that reacts to the pointer and clicks audibly. Whatever it shows goes into its <see cref="Face"/>.</summary>
internal class KitButton : Button
{
    public KitButton(params ReadOnlySpan<Node> looks) => Face = Add(new ButtonFace(this).With(looks));

    public ButtonFace Face { get; }

    /// <summary>Set it when the listener plays a sound of its own.</summary>
    public bool Silent { get; set; }

    protected override void OnClick()
    {
        base.OnClick();
        if (!Silent)
            ButtonFace.PlayClick();
    }
}
