/*
 * Supplies the sprites, tints and particle recipes that the effect templates share. The methods
 * return a new ParticleStyle scaled by a reach in world units, which callers may adjust further
 * using a with expression. Templates in other classes read these fields while their own static
 * fields are being set, so everything here has to be ready without any setup call.
 */
namespace Quenbrook;

/// <summary>The pictures and colours that the level's effects are mixed from. The white pictures take any tint.</summary>
internal static class EffectArt
{
    public static readonly Sprite Confetti = "art/effects/confetti";
    public static readonly Sprite Dart = "art/effects/dart";
    public static readonly Sprite Droplet = "art/effects/droplet";
    public static readonly Sprite Fireball = "art/effects/fireball";
    public static readonly Sprite Glow = "art/effects/glow";
    public static readonly Sprite Puff = "art/effects/puff";
    public static readonly Sprite RainbowRing = "art/effects/rainbow-ring";
    public static readonly Sprite Ray = "art/effects/ray";
    public static readonly Sprite Shockwave = "art/effects/shockwave";
    public static readonly Sprite Sparkle = "art/effects/sparkle";
    public static readonly Sprite Splash = "art/effects/splash";
    public static readonly Sprite Starburst = "art/effects/starburst";
    public static readonly Sprite Stave = "art/effects/stave";
    public static readonly Sprite Streak = "art/effects/streak";
    public static readonly Sprite Swirl = "art/effects/swirl";

    /// <summary>
    /// Gold and Ember together colour the sparks of explosions, while Violet marks Firecracker,
    /// FirecrackerPair and FirecrackerStripe.
    /// </summary>
    public static readonly Colour Gold = Colour.Hex(0xFFE27A);
    public static readonly Colour Ember = Colour.Hex(0xFFB23E);
    public static readonly Colour Violet = Colour.Hex(0xD9A6FF);

    /// <summary>The six colours of the pieces.</summary>
    public static readonly IReadOnlyList<Colour> Spectrum = [.. Enumerable.Range(0, ItemArt.PlainColors).Select(ItemArt.Tint)];

    /// <summary>Sparks that fly about this far from the middle.</summary>
    public static ParticleStyle Sparks(int count, float reach, params IReadOnlyList<Colour> colours) => new(Sparkle)
    {
        Burst = count,
        Life = (0.35f, 0.65f),
        Speed = (2 * reach, 5.5f * reach),
        Drag = 5,
        Size = (0.35f, 0.75f),
        EndScale = 0.2f,
        Spin = (-200, 200),
        Colours = colours,
    };

    /// <summary>
    /// Speed and size grow with reach, while life and drag stay fixed, so a bigger cloud takes no
    /// longer to clear. The constants added to the size keep puffs visible at a small reach. For
    /// Explosion(width: 6) the reach is 2.4, which gives speeds of 8.4 to 13.2 and sizes of 1.14 to
    /// 1.6. Gravity is negative, against Debris's positive 14, so smoke drifts up.
    /// </summary>
    public static ParticleStyle Smoke(int count, float reach) => new(Puff)
    {
        Burst = count,
        Life = (0.4f, 0.65f),
        Speed = (3.5f * reach, 5.5f * reach),
        Drag = 6,
        Gravity = -2,
        Size = (0.35f * reach + 0.3f, 0.5f * reach + 0.4f),
        EndScale = 0.4f,
        Spin = (-90, 90),
        FadeIn = 0.15f,
        FadeOut = 0.5f,
        Colours = [Theme.Cream, Colour.White],
    };

    /// <summary>Bits that are thrown up and rain down.</summary>
    public static ParticleStyle Debris(Sprite sprite, int count, float reach, params IReadOnlyList<Colour> colours) => new(sprite)
    {
        Burst = count,
        Life = (0.6f, 0.95f),
        Speed = (2 * reach, 4.5f * reach),
        Drag = 2.5f,
        Gravity = 14,
        Size = (0.28f, 0.45f),
        Spin = (-600, 600),
        Colours = colours,
    };
}
