namespace Quenbrook.Framework;

/// <summary>What an emitter throws out. Lengths are in world units, or screen units on a canvas.</summary>
/// <param name="Sprites">Each particle shows one of these.</param>
public sealed record ParticleStyle(params IReadOnlyList<Sprite> Sprites)
{
    /// <summary>How many are thrown out at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown out each second.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds for which <see cref="Rate"/> goes on.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Life { get; init; } = (0.4f, 0.7f);

    public Spread Speed { get; init; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>The size of the rectangle that they start in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them; at 3 a twentieth of the speed is left after a second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = (0.2f, 0.35f);

    /// <summary>The size at death, as a share of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Rotation { get; init; } = (0, 360);

    /// <summary>Degrees each second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The share of the life over which they fade in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of the life over which they fade out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    public bool Additive { get; init; }

    /// <summary>They stay where they were born when the emitter moves on, and so make a trail.</summary>
    public bool Trails { get; init; }
}
