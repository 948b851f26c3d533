using static Quenbrook.EffectArt;

namespace Quenbrook;

/// <summary>The small effects that any item can show.</summary>
internal static class ItemEffects
{
    public static readonly EffectTemplate Swap =
        new([new(Swirl, 1.3f, 2.2f, 0.28f) { Turn = 200, Tint = Colour.White.WithAlpha(0.6f) }]);

    /// <summary>Adds to the burst of an item that something other than a match has taken.</summary>
    public static readonly EffectTemplate Replace = new([new(Starburst, 0.6f, 1.9f, 0.3f) { Turn = 30, Tint = Gold }]);

    /// <summary>Marks an item that the bonus or the plane has struck.</summary>
    public static readonly EffectTemplate PowerupForming = new([new(Sparkle, 1, 3.4f, 0.35f) { Turn = 90 }]);

    /// <summary>Faint and brief in the middle, where the new special has to be recognised.</summary>
    public static readonly EffectTemplate SpecialAppears = new(
        [
            new(Glow, 1.5f, 2.8f, 0.25f) { Tint = Gold.WithAlpha(0.4f), Additive = true },
            new(Starburst, 1, 3, 0.25f) { Turn = 30, Tint = Gold.WithAlpha(0.6f) },
            new(Shockwave, 0.6f, 2.3f, 0.35f) { Tint = Gold },
        ],
        Sparks(8, 1.1f, Gold, Colour.White));
}
