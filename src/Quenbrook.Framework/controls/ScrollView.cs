namespace Quenbrook.Framework;

/// <summary>
/// A window onto content that is longer than itself, moved by dragging and by the wheel. It glides on after a flick, springs
/// back from beyond its ends, and runs on real time. It takes no size from its content along its axis.
/// </summary>
public class ScrollView : Control
{
    private const float WheelStep = 180;
    private const float WheelRate = 18;
    private const float GlideDecay = 2.2f;
    private const float SpringRate = 14;
    private const float StretchLength = 120;
    private const float RestSpeed = 12;

    private float velocity;
    private float wheelLeft;
    private float draggedThisFrame;
    private bool dragging;
    private bool loose;

    /// <param name="content">What scrolls, usually a <see cref="Column"/> or a <see cref="Row"/>.</param>
    public ScrollView(Widget content, Axes axis = Axes.Y)
    {
        IsVertical = axis == Axes.Y;
        Clips = true;
        Content = Add(content);
        content.CullsChildren = true;
    }

    public event Action? Scrolled;

    public Widget Content { get; }

    public bool IsVertical { get; }

    /// <summary>Leaves a drag or a turn of the wheel that runs mostly across its axis to the views around it.</summary>
    public bool PassesCrossDrags { get; init; }

    /// <summary>How far it is scrolled: 0 at the top or the left. The next layout brings a value beyond the ends back.</summary>
    public float Scroll
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnScrolled();
            Scrolled?.Invoke();
        }
    }

    /// <summary>The length of the window, as of the last layout.</summary>
    public float ViewLength { get; private set; }

    /// <summary>The length of the content, as of the last layout.</summary>
    public float ContentLength { get; private set; }

    public float MaxScroll => MathF.Max(0, ContentLength - ViewLength);

    public bool IsMoving => dragging || loose || wheelLeft != 0;

    private float Overshoot => Scroll - Math.Clamp(Scroll, 0, MaxScroll);

    public void StopMovement() => (velocity, wheelLeft, loose) = (0, 0, false);

    /// <summary>Jumps to the end of the content as it is now.</summary>
    public void ScrollToEnd()
    {
        LayOutNow();
        StopMovement();
        Scroll = MaxScroll;
    }

    /// <summary>Jumps to put the pivot of something in the content at a place in the window, from 0 at its start to 1 at its end.</summary>
    public void ScrollTo(Node item, float place = 0.5f)
    {
        LayOutNow();
        StopMovement();
        var inContent = Vector2.Zero;
        for (var node = item; node != Content; node = node.Parent ?? throw new ArgumentException($"{item} is not in {this}."))
            inContent = Vector2.Transform(inContent, node.LocalMatrix);
        var distance = IsVertical ? Content.Rect.Top - inContent.Y : inContent.X - Content.Rect.Left;
        Scroll = Math.Clamp(distance - ViewLength * place, 0, MaxScroll);
    }

    protected virtual void OnScrolled() { }

    protected internal override void OnPressWithin() => (velocity, wheelLeft) = (0, 0);

    protected internal override bool TryBeginDrag(Vector2 movement) => dragging = Takes(movement);

    protected internal override void OnDrag(Vector2 from, Vector2 to)
    {
        var step = Along(ToLocal(to) - ToLocal(from));
        draggedThisFrame += step;
        var beyond = Overshoot;
        Scroll += step * beyond > 0 ? step * 0.5f / (1 + MathF.Abs(beyond) / StretchLength) : step;
    }

    protected internal override void OnDragEnd() => (dragging, loose) = (false, true);

    protected internal override bool TryWheel(Vector2 notches)
    {
        if (!Takes(notches))
            return false;
        velocity = 0;
        wheelLeft = Math.Clamp(Scroll + wheelLeft + (notches.X - notches.Y) * WheelStep, 0, MaxScroll) - Scroll;
        return true;
    }

    protected override void OnLateUpdate()
    {
        var seconds = Host.Time.RealDelta;
        if (dragging)
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, 0.4f);
        else if (wheelLeft != 0)
            FollowWheel(seconds);
        else if (loose)
            Glide(seconds);
        draggedThisFrame = 0;
    }

    protected override void OnDisable() => StopMovement();

    protected override Vector2 MeasureContent(float width)
    {
        var size = Content.Measure(IsVertical ? width : float.MaxValue);
        return IsVertical ? size with { Y = 0 } : size with { X = 0 };
    }

    protected override void ArrangeContent(Rect area)
    {
        (ViewLength, ContentLength) = IsVertical ? (area.Height, Content.DesiredSize.Y) : (area.Width, Content.DesiredSize.X);
        if (!dragging && !loose)
            Scroll -= Overshoot;
        var room = IsVertical
            ? new Rect(area.X, area.Top + Scroll - ContentLength, area.Width, ContentLength)
            : new Rect(area.X - Scroll, area.Y, ContentLength, area.Height);
        Content.Arrange(room, Axes.Both);
    }

    private float Along(Vector2 movement) => IsVertical ? movement.Y : -movement.X;

    private bool Takes(Vector2 movement) =>
        !PassesCrossDrags || MathF.Abs(Along(movement)) >= MathF.Abs(IsVertical ? movement.X : movement.Y);

    private void FollowWheel(float seconds)
    {
        var step = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelRate * seconds));
        wheelLeft -= step;
        Scroll += step;
    }

    private void Glide(float seconds)
    {
        var beyond = Overshoot;
        var spring = MathF.Exp(-SpringRate * seconds);
        velocity *= beyond == 0 ? MathF.Exp(-GlideDecay * seconds) : spring * spring;
        Scroll += velocity * seconds - beyond * (1 - spring);
        if (MathF.Abs(velocity) < RestSpeed && MathF.Abs(Overshoot) < 1)
            StopMovement();
    }
}
