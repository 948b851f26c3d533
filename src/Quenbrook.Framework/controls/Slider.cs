namespace Quenbrook.Framework;

/// <summary>A number chosen by pressing or dragging along a horizontal track. Not interactable, it is a progress bar.</summary>
public class Slider : Control
{
    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            var former = Value;
            field = value;
            if (Value != former)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>A child that is filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that is placed at the value.</summary>
    public Widget? Handle { get; set; }

    protected internal override void OnPress(Vector2 point)
    {
        var track = Padding.Shrink(Rect);
        var grip = Handle?.Rect.Width ?? 0;
        Value = float.Lerp(Min, Max, (ToLocal(point).X - track.Left - grip / 2) / MathF.Max(1, track.Width - grip));
    }

    protected internal override bool TryBeginDrag(Vector2 movement) => true;

    protected internal override void OnDrag(Vector2 from, Vector2 to) => OnPress(to);

    protected override void ArrangeContent(Rect area)
    {
        var fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = fraction;
        Handle?.Anchor = Handle.Anchor with { X = fraction };
        base.ArrangeContent(area);
    }
}
