/*
 * Stacks a header above a clipped fold whose measured height is scaled by its openness, so that
 * setting IsOpen only tweens that number, after asking the accordion above, if there is one, to
 * close the other items.
 */
namespace Quenbrook.Framework;

/// <summary>A header, and a body that unfolds below it.</summary>
public class AccordionItem : Column
{
    private const float UnfoldSeconds = 0.25f;

    private readonly Fold fold;

    public AccordionItem(Widget header, Widget body)
    {
        header.Stretch = body.Stretch = Axes.X;
        body.Anchor = Anchors.Top;
        Add(header);
        fold = Add(new Fold { body });
    }

    /// <summary>Raised when it is opened or closed, also by the opening of another item.</summary>
    public event Action<bool>? Changed;

    public bool IsOpen
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored before the others are closed. Their setters receive false, so they skip
            // CloseAllBut and the calls end there.
            field = value;
            if (value)
                GetAbove<Accordion>()?.CloseAllBut(this);
            Unfold(value ? 1 : 0);
            Changed?.Invoke(value);
        }
    }

    private void Unfold(float to)
    {
        // Starting from the present openness lets an item reversed at 0.4 move on from 0.4 instead
        // of jumping.
        var from = fold.Openness;
        fold.StopTweens();
        fold.Animate(UnfoldSeconds, t => fold.Openness = float.Lerp(from, to, t), Ease.OutCubic).InRealTime();
    }

    private sealed class Fold : Widget
    {
        public Fold() => (Stretch, Clips, Active) = (Axes.X, true, false);

        public float Openness
        {
            get;
            set => (field, Active) = (value, value > 0);
        }

        protected override Vector2 MeasureContent(float width) => base.MeasureContent(width) * new Vector2(1, Openness);
    }
}
