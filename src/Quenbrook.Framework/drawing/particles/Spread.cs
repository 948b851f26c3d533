namespace Quenbrook.Framework;

/// <summary>A range to draw a value from. Write it as a pair, or as one number for no variation.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}
