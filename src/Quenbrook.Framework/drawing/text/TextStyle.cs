namespace Quenbrook.Framework;

/// <summary>How text looks. Vary one with <c>with</c>.</summary>
/// <param name="Font">The resource name of a TrueType font, without its extension.</param>
public sealed record TextStyle(string Font, float Size, Colour Colour)
{
    public Colour Outline { get; init; }

    /// <summary>The width of the stroke around the letters, in ems; half of it shows.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a shadow in the outline's colour falls, in ems.</summary>
    public float Shadow { get; init; }

    /// <summary>The distance between lines, in ems.</summary>
    public float LineHeight { get; init; } = 1.2f;
}
