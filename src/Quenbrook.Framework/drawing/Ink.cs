namespace Quenbrook.Framework;

/// <summary>How a picture is laid down: multiplied by a tint, and perhaps added as light or drained of colour.</summary>
public readonly record struct Ink(Colour Tint, bool Additive = false, bool Greyed = false)
{
    public static Ink Plain => new(Colour.White);
}
