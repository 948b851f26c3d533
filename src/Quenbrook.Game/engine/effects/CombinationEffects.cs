/*
 * Builds the templates for pairs of swapped specials by mixing the flare and particle recipes of
 * BlastEffects and EffectArt. A template is only data: one static instance serves every showing,
 * and Play creates the nodes. Flares are drawn in list order, so later entries cover earlier ones,
 * whatever their delays. Where an Explosion is reused, only its Flares are spread in; its own
 * smoke and sparks stay behind and the template names its particles itself.
 */
using static Quenbrook.BlastEffects;
using static Quenbrook.EffectArt;

namespace Quenbrook;

/// <summary>What two specials show when they are swapped into one another. Stripes add their darts to it.</summary>
internal static class CombinationEffects
{
    /// <summary>
    /// The wider cross is listed first so that it lies behind the inner one, yet it goes off later:
    /// the inner bangs start at 0.04 to 0.10 seconds, the outer at 0.14 to 0.20.
    /// </summary>
    public static readonly EffectTemplate FirecrackerPair = new(
        [
            new(Starburst, 1, 7.5f, 0.5f) { Tint = Violet, Turn = -30 },
            .. Crackle(distance: 2.4f, size: 1.8f, delay: 0.14f),
            .. Crackle(distance: 1.2f, size: 1.8f),
            new(Fireball, 0.8f, 2.8f, 0.3f),
        ],
        Sparks(22, 2.8f, Gold, Violet),
        Debris(Confetti, 26, 2.6f, Spectrum));

    public static readonly EffectTemplate FirecrackerStripe = new(
        [new(Shockwave, 1, 5.6f, 0.4f) { Tint = Violet }, .. Crackle(distance: 1.5f, size: 2), new(Fireball, 0.8f, 3.2f, 0.32f)],
        Sparks(16, 2.4f, Gold, Violet),
        Debris(Confetti, 14, 2.2f, Spectrum));

    public static readonly EffectTemplate StripePair = new(
        [
            new(Glow, 3, 6, 0.3f) { Tint = Ember.WithAlpha(0.5f), Additive = true },
            new(Swirl, 1.5f, 5, 0.4f) { Turn = 360, Tint = Gold },
            new(Sparkle, 2, 5.5f, 0.3f),
        ],
        Sparks(16, 2.4f, Gold, Colour.White));

    public static readonly EffectTemplate ExplosiveStripe = new(
        [.. Explosion(width: 5).Flares, new(Starburst, 3, 12, 0.45f) { Tint = Gold }],
        Smoke(10, 2),
        Sparks(22, 3.6f, Gold, Ember));

    /// <summary>
    /// The fireball grows to 0.8 * 7 = 5.6 wide, a radius of 2.8, so bangs centred 3 from the
    /// middle break out at its rim.
    /// </summary>
    public static readonly EffectTemplate ExplosiveFirecracker = new(
        [.. Explosion(width: 7).Flares, .. Crackle(distance: 3, size: 2.4f, delay: 0.16f)],
        Smoke(10, 2.8f),
        Debris(Confetti, 30, 3.6f, Spectrum));

    public static readonly EffectTemplate ExplosivePair = new(
        [.. Explosion(width: 9).Flares, new(Shockwave, 1, 12, 0.55f) { Delay = 0.12f, Tint = Ember }],
        Smoke(16, 3.6f),
        Sparks(28, 4.6f, Gold, Ember));

    /// <summary>
    /// Each ring starts 0.08 seconds after the last, stays 1 narrower and lives 0.05 longer, so the
    /// three spread as nested waves, ending at 0.35, 0.48 and 0.61 seconds.
    /// </summary>
    public static readonly EffectTemplate TNTPressureWave = new(
        [
            new(Glow, 6, 14, 0.35f) { Tint = Ember, Additive = true },
            new(Fireball, 1, 5, 0.3f) { Turn = -20 },
            new(Shockwave, 1, 10.5f, 0.35f),
            new(Shockwave, 1, 9.5f, 0.4f) { Delay = 0.08f, Tint = Gold },
            new(Shockwave, 1, 8.5f, 0.45f) { Delay = 0.16f, Tint = Ember },
        ],
        Smoke(16, 4));
}
