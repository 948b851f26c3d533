/*
 * Plays a reusable burst of splash, ring and drops, timed by its own age instead of a tween.
 * BreakEffects marks a free burst as in use, PlayEffect places, tints and starts it, and OnUpdate
 * calls Reset at the end, which hands it back to the pool.
 */
namespace Quenbrook;

/// <summary>The splash with which a plain item bursts in its own colour. There are many, so they are kept for reuse.</summary>
internal sealed class ItemExplB : Node
{
    /// <summary>
    /// Also the longest life of a drop, so no drop is cut off when the burst is reset.
    /// </summary>
    private const float Seconds = 0.5f;

    private static readonly Flare Splash = new(EffectArt.Splash, 0.7f, 1.9f, 0.28f);
    private static readonly Flare Ring = new(EffectArt.Shockwave, 0.5f, 1.6f, 0.22f);

    private static readonly ParticleStyle Drops = new(EffectArt.Droplet)
    {
        Burst = 7,
        Life = (0.3f, Seconds),
        Speed = (2.5f, 5.5f),
        Drag = 3,
        Gravity = 13,
        Size = (0.16f, 0.3f),
        EndScale = 0.5f,
    };

    private readonly SpriteRenderer splash = Picture(Splash);
    private readonly SpriteRenderer ring = Picture(Ring);
    /// <summary>
    /// The emitter must outlive its particles, because the same burst is played again.
    /// </summary>
    private readonly ParticleEmitter drops = new(Drops) { DestroysWhenDone = false, SortingLayer = SortingLayers.Effects };
    private float age;

    public ItemExplB()
    {
        Active = false;
        Add(splash);
        Add(ring);
        Add(drops);
    }

    public bool bInUse { get; set; }

    public void PlayEffect(Vector2 position, int color)
    {
        (Position, age) = (position, 0);
        splash.Tint = drops.Tint = ItemArt.Tint(color);
        ring.Tint = Colour.Lerp(splash.Tint, Colour.White, 0.4f);
        // Posing at age 0 before activating replaces the final pose left by the previous use.
        Pose();
        Active = true;
    }

    public void Reset() => Active = bInUse = false;

    protected override void OnUpdate()
    {
        age += Host.Time.Delta;
        Pose();
        if (age >= Seconds)
            Reset();
    }

    private static SpriteRenderer Picture(Flare flare) =>
        new(flare.Sprite) { Size = Vector2.UnitX, SortingLayer = SortingLayers.Effects };

    private void Pose()
    {
        Splash.Pose(splash, age);
        Ring.Pose(ring, age);
    }
}
