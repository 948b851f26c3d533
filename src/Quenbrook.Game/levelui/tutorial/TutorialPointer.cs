/*
 * Combines two independent movements: the widget follows a spot on the screen, while looping clips
 * move, scale and fade the hand and ripple inside it. The constructor builds the clips once. Show
 * stores the function that gives the spot, undoes what an interrupted clip may have left on the
 * hand and ripple, and starts the chosen clip; OnLateUpdate then asks for the spot again.
 */
namespace Quenbrook;

/// <summary>The hand that acts out what the player should do. Its own position is the spot that it means.</summary>
internal sealed class TutorialPointer : Widget
{
    public const string Point = nameof(Point);
    public const string Tap = nameof(Tap);
    public const string DoubleTap = nameof(DoubleTap);

    private const float Pressed = 0.84f;

    /// <summary>
    /// As the hand's pivot, this keeps the fingertip in place while a press shrinks the hand.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.25f, 0.86f);

    private readonly Box ripple = new Box(Colour.White, 60) { Alpha = 0 }.Sized(120).Pinned(Anchors.Centre);
    private readonly Image hand = Kit.Icon("art/pieces/icon-hand", 190).Pinned(Anchors.Centre);
    private readonly ClipPlayer animator;
    private Func<Vector2>? spot;

    public TutorialPointer()
    {
        (Active, IgnoresPointer, hand.Pivot, hand.Attach) = (false, true, Fingertip, Fingertip);
        this.With(ripple, hand);
        animator = Add(new ClipPlayer(Pointing(), Tapping(Tap, 0.35f), Tapping(DoubleTap, 0.3f, 0.55f)) { RealTime = true });
        foreach (var (name, direction) in Swipes)
            animator.Add(Swiping(name, direction));
    }

    /// <summary>The animations that drag, with their directions.</summary>
    public static IReadOnlyDictionary<string, Vector2> Swipes => new Dictionary<string, Vector2>
    {
        ["SwipeLeft"] = -Vector2.UnitX,
        ["SwipeRight"] = Vector2.UnitX,
        ["SwipeUp"] = Vector2.UnitY,
        ["SwipeDown"] = -Vector2.UnitY,
    };

    /// <summary>The name of the animation that it plays.</summary>
    public string? Gesture => animator.Current?.Name;

    public static float CellOnScreen => Camera.Main.Zoom * LevelView.squareWidth;

    /// <param name="onScreen">Asked every frame, since the window may change its shape.</param>
    /// <param name="animation">One that it does not have is shown as a tap.</param>
    public void Show(Func<Vector2> onScreen, string animation = Tap, float degrees = 0)
    {
        (spot, Active, Rotation) = (onScreen, true, degrees);
        (hand.Position, hand.Scale, hand.Alpha, ripple.Alpha) = (Vector2.Zero, Vector2.One, 1, 0);
        LayOutNow();
        WorldPosition = onScreen();
        animator.Play(animator.Has(animation) ? animation : Tap);
        this.PopIn();
    }

    /// <summary>
    /// Until Show has supplied a spot, the position stays as it is.
    /// </summary>
    protected override void OnLateUpdate() => WorldPosition = spot?.Invoke() ?? WorldPosition;

    private Clip Pointing() => new Clip(Point, 1.2f) { Loops = true }
        .MoveY(hand, (0, -44), (0.6f, -70, Ease.InOutSine), (1.2f, -44, Ease.InOutSine));

    /// <summary>
    /// The clip ends 0.8 seconds after its last touch, so DoubleTap lasts 0.55 + 0.8 = 1.35. A
    /// touch has keyframes from 0.12 before it to 0.12 after, so touches closer than 0.24 would put
    /// them out of order; 0.3 and 0.55 give 0.42, then 0.43. One ripple spreads from the first
    /// touch to 0.5 after the last.
    /// </summary>
    private Clip Tapping(string name, params float[] touches) => new Clip(name, touches[^1] + 0.8f) { Loops = true }
        .Scale(hand, [.. touches.SelectMany(time => new Keyframe<float>[] { (time - 0.12f, 1), (time, Pressed), (time + 0.12f, 1) })])
        .Scale(ripple, (touches[0], 0.2f), (touches[^1] + 0.5f, 1.5f, Ease.OutQuad))
        .Fade(ripple, (touches[0] - 0.02f, 0), (touches[0], 0.35f), (touches[^1] + 0.5f, 0));

    /// <summary>
    /// The hand is fully pressed by 0.3, before it moves at 0.4, and stays pressed until 1, after
    /// it arrives at 0.95. The way runs from 0 to 1, so it travels one cell.
    /// </summary>
    private Clip Swiping(string name, Vector2 direction) => new Clip(name, 1.5f) { Loops = true }
        .Fade(hand, (0, 0), (0.15f, 1), (1.15f, 1), (1.4f, 0))
        .Scale(hand, (0.1f, 1), (0.3f, Pressed), (1, Pressed), (1.2f, 1))
        .Track(way => hand.Position = direction * way * CellOnScreen, (0.4f, 0), (0.95f, 1, Ease.InOutQuad));
}
