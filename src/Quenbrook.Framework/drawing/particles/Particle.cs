namespace Quenbrook.Framework;

/// <summary>How a particle was born. Where it is follows from its age, so only drawing has to move it.</summary>
internal readonly record struct Particle(Sprite Sprite, Colour Colour, float Birth, float Life, Vector2 Start, Vector2 Velocity)
{
    public float Size { get; init; }

    public float Rotation { get; init; }

    public float Spin { get; init; }

    public Vector2 PositionAt(float age, float gravity, float drag)
    {
        if (drag <= 0)
            return Start + Velocity * age - new Vector2(0, gravity * age * age / 2);
        var terminal = new Vector2(0, -gravity / drag);
        return Start + terminal * age + (Velocity - terminal) * (1 - MathF.Exp(-drag * age)) / drag;
    }
}
