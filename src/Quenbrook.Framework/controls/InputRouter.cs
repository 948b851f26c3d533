/*
 * Works through the frame's input events in order, turning pointer events into presses, drags,
 * clicks and wheel turns, then settles the hover and press states once for all of them. A press
 * remembers its control and starting point; later moves may turn it into a drag, and a release
 * either clicks or ends that drag. When a control declines a drag or a wheel turn, the offer
 * climbs to the controls around it.
 */
namespace Quenbrook.Framework;

/// <summary>Hands each frame's input to the controls: the pointer to the one under it, the keyboard to the selected one.</summary>
public sealed class InputRouter(GameHost host)
{
    private Control? hovered;
    private Control? pressed;
    private Control? dragged;
    private Vector2 pressPoint;
    private Vector2 point = new(-1, -1);

    public static InputRouter Main => GameHost.Current.Get<InputRouter>();

    /// <summary>How many pixels the pointer must travel before a press turns into a drag.</summary>
    public float DragThreshold { get; set; } = 10;

    /// <summary>The control that was pressed last. It is set before that control's listeners run.</summary>
    public Control? Selected
    {
        get;
        set
        {
            if (field == value)
                return;
            var former = field;
            field = value;
            former?.OnSelectionChanged(false);
            // The former control's handler may have selected something else by now, in which case
            // this value is no longer selected and must not be told that it is.
            if (field == value)
                value?.OnSelectionChanged(true);
        }
    }

    internal void Route()
    {
        if (Selected is { ActiveInHierarchy: false })
            Selected = null;
        foreach (var input in host.Input.Events)
            Route(input);
        if (hovered is not null || pressed is not null || !host.Input.Events.IsEmpty)
            Highlight();
    }

    private static Control? Around(Control control) => control.Parent?.GetAbove<Control>();

    private void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerMove:
                MoveTo(input.Position);
                break;
            case InputEventKind.PointerDown:
                // Ends a press that never saw its release, without a click, before the pointer
                // moves; otherwise the jump to the new point could drag the old control.
                LetGo();
                MoveTo(input.Position);
                Press();
                break;
            case InputEventKind.PointerUp:
                MoveTo(input.Position);
                Release();
                break;
            case InputEventKind.Wheel:
                Turn(input.Notches);
                break;
            default:
                if (Selected is { IsUsable: true } control)
                    control.OnKeyboard(input);
                break;
        }
    }

    private void MoveTo(Vector2 pixel)
    {
        var viewport = host.Own<Viewport>();
        var from = point;
        point = viewport.PixelToScreen(pixel);
        // The distance is compared in pixels: at 2 pixels per unit, a threshold of 10 is reached
        // after 5 units. A declined drag is offered again on later moves.
        if (dragged is null && Vector2.Distance(point, pressPoint) * viewport.PixelsPerUnit >= DragThreshold)
            OfferDrag();
        if (dragged is { IsUsable: true })
            dragged.OnDrag(from, point);
    }

    private void OfferDrag()
    {
        for (var control = pressed; control is not null && dragged is null; control = Around(control))
        {
            if (control.IsUsable && control.TryBeginDrag(point - pressPoint))
                dragged = control;
        }
    }

    private void Press()
    {
        pressPoint = point;
        pressed = UnderPointer();
        // Pressing empty space or an unusable control clears the selection.
        Selected = pressed is { IsUsable: true } ? pressed : null;
        for (var control = pressed; control is not null; control = Around(control))
            control.OnPressWithin();
        if (pressed is { IsUsable: true })
            pressed.OnPress(point);
    }

    private void Release()
    {
        // Decided before LetGo forgets the press, yet raised after it, so that listeners find the
        // control no longer pressed.
        var clicked = dragged is null && pressed is { IsUsable: true } && pressed == UnderPointer() ? pressed : null;
        LetGo();
        clicked?.OnClick();
    }

    private void LetGo()
    {
        pressed?.IsPressed = false;
        dragged?.OnDragEnd();
        pressed = dragged = null;
    }

    private void Turn(Vector2 notches)
    {
        var control = UnderPointer();
        while (control is not null && !(control.IsUsable && control.TryWheel(notches)))
            control = Around(control);
    }

    private void Highlight()
    {
        var under = dragged is null && UnderPointer() is { IsUsable: true } control ? control : null;
        // While a control is held, no other one may light up.
        if (pressed is not null && under != pressed)
            under = null;
        if (hovered != under)
            hovered?.IsHovered = false;
        hovered = under;
        hovered?.IsHovered = true;
        // A button dragged by a view around it stops looking pressed, while a control that is
        // dragged itself stays pressed wherever the pointer goes.
        pressed?.IsPressed = pressed == (dragged ?? under);
    }

    private Control? UnderPointer() => host.Own<DrawList>().WidgetAt(point)?.GetAbove<Control>();
}
