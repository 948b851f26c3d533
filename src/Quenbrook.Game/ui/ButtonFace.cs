namespace Quenbrook;

/// <summary>
/// The looks of a control: they swell under the pointer, sink when pressed and turn grey when it is not interactable. The
/// control's own transform stays free for other animation.
/// </summary>
internal sealed class ButtonFace : Widget
{
    private readonly Control control;

    public ButtonFace(Control control)
    {
        this.control = control;
        Stretch = Axes.Both;
        control.StateChanged += Follow;
    }

    /// <summary>Clear it for a control that should look the same when it cannot be used.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>One click, also when a listener has just played it.</summary>
    public static void PlayClick() => SoundBase.PlayOneShot(Sounds.click, maxConcurrent: 1);

    private void Follow()
    {
        Greyed = GreysOut && !control.Interactable;

        // A wide row moves its edges no further than a button does.
        var reach = MathF.Min(1, 420 / MathF.Max(1, Rect.Width));
        var scale = 1 + reach * (control.IsPressed ? -0.07f : control.IsHovered ? 0.035f : 0);
        this.StopTweens();
        if (ActiveInHierarchy)
            this.ScaleTo(scale, control.IsPressed ? 0.06f : 0.2f, control.IsPressed ? Ease.OutQuad : Ease.OutBack).InRealTime();
        else
            Scale = Vector2.One;
    }
}
