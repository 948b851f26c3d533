/*
 * Draws and animates the plane that delivers power-ups; it knows nothing of the board. OnCreate
 * fixes its place in the world and starts the propeller and the hover, which then run by
 * themselves. The caller drives the rest in order, waiting for each step: MoveIn, Open, one Drop
 * per power-up, Close, MoveOut, and then destroys the node.
 */
namespace Quenbrook;

/// <summary>The otter's plane. It hovers under the top panel and lets power-ups out of a hatch in its belly.</summary>
internal sealed class PlaneView : SortingGroup
{
    /// <summary>
    /// In screen units, unlike OffScreen and the node positions, which are in world units; OnCreate
    /// converts it through the camera.
    /// </summary>
    private const float ScreenUnitsFromTop = 440;
    private const float OffScreen = 9;
    private const float HatchOpen = -105;

    /// <summary>
    /// Flight carries the path in and out while body, its child, carries the hover. With one node
    /// for both, the two animations would overwrite each other's position and rotation.
    /// </summary>
    private readonly Node flight = new();
    private readonly Node body = new();
    private readonly Node emitter = new("Emitter") { Position = new Vector2(-0.35f, -1) };
    private readonly ClipPlayer animator = new();
    private readonly SpriteRenderer hatch = new("art/boosters/plane-hatch")
    {
        Position = new Vector2(-0.85f, -0.92f),
        Pivot = Anchors.Left,
        SortingOrder = 1,
    };

    protected override void OnCreate()
    {
        (SortingLayer, SortingOrder) = (SortingLayers.UI, 1);
        var screen = Viewport.Main.Size;
        Position = Camera.Main.ScreenToWorld(new Vector2(screen.X / 2, screen.Y - ScreenUnitsFromTop));

        var propeller = new SpriteRenderer("art/boosters/plane-propeller") { Position = new(2.27f, -0.34f), SortingOrder = 3 };
        var exhaust = new ParticleEmitter(BoosterEffects.Exhaust) { Position = new Vector2(-2.2f, -0.2f) };
        body.With(exhaust, hatch, new SpriteRenderer("art/boosters/plane") { SortingOrder = 2 }, propeller, emitter);
        this.With(flight.With(body), animator);
        // The height goes from 1 at t = 0 to 0.3 at t = 0.5 and back to 1 at t = 1, so the repeat
        // has no visible jump and the blade seems to spin.
        propeller.Animate(0.11f, t => propeller.Scale = new Vector2(1, 0.65f + 0.35f * float.CosPi(2 * t))).Repeat();
        body.Animate(0.7f, t => (body.Position, body.Rotation) = (new Vector2(0, 0.16f * t), 3 * t - 1), Ease.InOutSine).PingPong();
    }

    /// <summary>
    /// Flight moves relative to the fixed resting place: it enters from 9 units to the left, dips
    /// to 0.3 below at 0.55 seconds, and ends at zero, which is where MoveOut begins.
    /// </summary>
    public Playback MoveIn() => animator.Play(new Clip(nameof(MoveIn), 0.9f)
        .MoveX(flight, (0, -OffScreen), (0.9f, 0, Ease.OutCubic))
        .MoveY(flight, (0, 1.6f), (0.55f, -0.3f, Ease.OutSine), (0.9f, 0, Ease.InOutSine))
        .Rotate(flight, (0, -18), (0.6f, 8, Ease.InOutSine), (0.9f, 0, Ease.InOutSine))
        .At(0, () => SoundBase.PlayOneShot(Sounds.planeFly)));

    public Tween Open() => hatch.RotateTo(HatchOpen, 0.25f, Ease.OutBack);

    public Tween Close() => hatch.RotateTo(0, 0.18f, Ease.InQuad);

    public Playback MoveOut() => animator.Play(new Clip(nameof(MoveOut), 0.7f)
        .MoveX(flight, (0, 0), (0.7f, OffScreen, Ease.InBack))
        .MoveY(flight, (0.25f, 0), (0.7f, 2.2f, Ease.InQuad))
        .Rotate(flight, (0, 0), (0.7f, 20, Ease.InQuad))
        .At(0, () => SoundBase.PlayOneShot(Sounds.planeFly)));

    /// <summary>Throws a picture from the hatch to a point of the world, where it fades away.</summary>
    public Tween Drop(Sprite? sprite, Vector2 target, LevelTuning tuning)
    {
        // Read at the moment of the drop, because the emitter hovers with the body. The parcel
        // hangs on the plane's root instead, so the hover does not shake it on its way.
        var from = emitter.WorldPosition;
        var picture = new SpriteRenderer(sprite) { Size = ItemArt.Size, SortingOrder = 1 };
        var trail = new ParticleEmitter(BoosterEffects.Stardust);
        var parcel = Add(new Node { trail, picture });
        parcel.WorldPosition = from;
        var seconds = tuning.timeToReachDestination;
        // The scale starts at 0.5, swells to 0.75 + 0.8 = 1.55 halfway and lands at 1, while the
        // picture makes one full turn.
        picture.Animate(seconds, t =>
            (picture.Scale, picture.Rotation) = (new Vector2(float.Lerp(0.5f, 1, t) + 0.8f * float.SinPi(t)), 360 * t));
        var curve = Util.GetBezierPathOnesideCurve(from, target, tuning.trailCurvaturePlaneDrop, right: target.X <= from.X);
        // The tween ends on landing. The fade starts only then and is not part of it, so a caller
        // who waits for the drop can change the item while the picture is still fading over it.
        return parcel.MoveAlong(curve, seconds).OnComplete(() =>
        {
            trail.Stop();
            parcel.FadeTo(0, tuning.delayNPCPlanePowupSpriteDestroy).OnComplete(() => parcel.Destroy());
        });
    }
}
