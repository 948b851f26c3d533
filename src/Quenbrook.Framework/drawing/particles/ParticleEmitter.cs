/*
 * Keeps particles in order of birth and works out where each one is from its age when drawn.
 * Enabling calls Play, which resets the clock and throws the burst. Each update then advances the
 * clock, emits what the rate has earned, drops the dead and may destroy the emitter. Draw reads
 * the same list and clock without changing them.
 */
using System.Runtime.InteropServices;

namespace Quenbrook.Framework;

/// <summary>Throws out particles, in the world or on a canvas. It starts when enabled, and goes when finished.</summary>
public class ParticleEmitter(ParticleStyle style) : WorldVisual
{
    private readonly List<Particle> particles = [];
    private float clock;
    /// <summary>
    /// The part of a particle that the rate has earned but not yet thrown, carried from one update
    /// to the next.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Runs while the game is paused, as on a popup.</summary>
    public bool RealTime { get; set; }

    /// <summary>Clear it to keep the emitter for another <see cref="Play"/> or <see cref="Emit"/>.</summary>
    public bool DestroysWhenDone { get; set; } = true;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        particles.Clear();
        (clock, owed, IsEmitting) = (0, 0, Style.Rate > 0);
        // The clock is already back at zero, which becomes the birth time of the burst.
        Emit(Style.Burst);
    }

    /// <summary>Throws out no more; those in the air live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        var random = Cosmetic.Random;
        // Trailing particles are stored in world coordinates, others relative to the emitter, so
        // Draw must treat the two differently.
        var origin = Style.Trails ? WorldPosition : Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            var start = origin + Style.Area * new Vector2(random.Value - 0.5f, random.Value - 0.5f);
            // SinCosPi counts in half turns, hence the 180: a direction of 90 gives (0, 1).
            var (sin, cos) = float.SinCosPi(Pick(Style.Direction) / 180);
            var velocity = new Vector2(cos, sin) * Pick(Style.Speed);
            particles.Add(new(random.Pick(Style.Sprites), random.Pick(Style.Colours), clock, Pick(Style.Life), start, velocity)
            {
                Size = Pick(Style.Size),
                Rotation = Pick(Style.Rotation),
                Spin = Pick(Style.Spin),
            });
        }

        float Pick(Spread spread) => random.Range(spread.Min, spread.Max);
    }

    protected internal override void Draw(Painter painter)
    {
        var space = painter.Transform;
        // Undoes the emitter's own matrix, so that world positions don't move along with it.
        if (Style.Trails && Matrix3x2.Invert(WorldMatrix, out var fromWorld))
            space = fromWorld * space;
        painter.Steady = false;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = clock - particle.Birth;
            // A short-lived particle can die behind an older one that lives on, and then stays in
            // the list, so it is passed over here. A picture without width would divide by zero
            // below.
            if (age >= particle.Life || painter.SizeOf(particle.Sprite) is not { X: > 0 } shape)
                continue;
            var progress = age / particle.Life;
            // Size sets the width and the height follows: a 64 by 32 picture at 0.3 is born 0.3 by
            // 0.15.
            var size = shape / shape.X * particle.Size * float.Lerp(1, Style.EndScale, progress);
            painter.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation + particle.Spin * age))
                * Matrix3x2.CreateTranslation(particle.PositionAt(age, Style.Gravity, Style.Drag)) * space;
            var tint = particle.Colour * Tint * Colour.White.WithAlpha(Opacity(progress));
            painter.Sprite(particle.Sprite, Rect.Around(Vector2.Zero, size), new Ink(tint, Additive || Style.Additive));
        }
    }

    protected override void OnEnable() => Play();

    protected override void OnUpdate()
    {
        var delta = RealTime ? Time.RealDelta : Time.Delta;
        clock += delta;
        // Once false, this stays false until Play is called.
        IsEmitting &= clock <= Style.Duration;
        if (IsEmitting)
        {
            // At a rate of 50 and 60 updates a second, the first leaves 0.83 owed and throws none;
            // the second reaches 1.67, throws one and keeps 0.67.
            owed += Style.Rate * delta;
            Emit((int)owed);
            owed %= 1;
        }

        // They are in order of birth, so the dead gather at the front.
        var dead = 0;
        while (dead < particles.Count && clock - particles[dead].Birth >= particles[dead].Life)
            dead++;
        particles.RemoveRange(0, dead);
        if (DestroysWhenDone && !IsEmitting && particles.Count == 0)
            Destroy();
    }

    /// <summary>
    /// The lower of the two ramps wins: with a FadeOut of 0.4, a progress of 0.8 gives at most 0.5.
    /// A fade of zero never reaches its division, as progress runs from 0 to below 1.
    /// </summary>
    private float Opacity(float progress) => MathF.Min(
        progress < Style.FadeIn ? progress / Style.FadeIn : 1,
        progress > 1 - Style.FadeOut ? (1 - progress) / Style.FadeOut : 1);
}
