using System.Runtime.InteropServices;

namespace Quenbrook.Framework;

/// <summary>The queue that the window or a script feeds, and what it amounts to in the current frame.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> queue = new();
    private readonly List<InputEvent> events = [];
    private bool backPressConsumed;

    public ITextInput TextInput { get; set; } = new DetachedTextInput();

    /// <summary>Screen pixels from the lower left corner, y up. It can lie outside the screen.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>The pointer went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer came up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>The pointer or any key went down in this frame.</summary>
    public bool AnyPressed { get; private set; }

    public bool BackPressed { get; private set; }

    public bool BackReleased { get; private set; }

    /// <summary>What was taken from the queue for this frame, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    /// <summary>While something covers the whole game, input still reaches the widgets but code that polls sees no press.</summary>
    public bool IsCaptured { get; set; }

    public void Post(InputEvent input) => queue.Enqueue(input);

    /// <summary>Hides the current press of the back key, and the release that will follow it, from everyone else.</summary>
    public void ConsumeBack()
    {
        backPressConsumed |= BackPressed;
        BackPressed = BackReleased = false;
    }

    /// <summary>
    /// Takes this frame's share of the queue. A press ends the share and a release waits for the frame after a drag, so that
    /// code which polls once a frame sees every step of even the quickest click or flick.
    /// </summary>
    internal void BeginFrame()
    {
        events.Clear();
        PointerPressed = PointerReleased = AnyPressed = BackPressed = BackReleased = false;
        var dragged = false;
        while (queue.TryPeek(out var next) && !(dragged && next.Kind == InputEventKind.PointerUp))
        {
            events.Add(queue.Dequeue());
            Apply(next);
            dragged |= PointerHeld && next.Kind == InputEventKind.PointerMove;
            if (PointerPressed || PointerReleased || BackPressed || BackReleased)
                break;
        }

        if (IsCaptured)
        {
            PointerPressed = AnyPressed = false;
            ConsumeBack();
        }
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerMove:
                PointerPosition = input.Position;
                break;
            case InputEventKind.PointerDown:
                PointerPosition = input.Position;
                PointerPressed = PointerHeld = AnyPressed = true;
                break;
            case InputEventKind.PointerUp:
                PointerPosition = input.Position;
                PointerReleased = PointerHeld;
                PointerHeld = false;
                break;
            case InputEventKind.KeyDown:
                AnyPressed = true;
                BackPressed = input.Key == Key.Back;
                backPressConsumed &= !BackPressed;
                break;
            case InputEventKind.KeyUp when input.Key == Key.Back:
                BackReleased = !backPressConsumed;
                break;
        }
    }
}
