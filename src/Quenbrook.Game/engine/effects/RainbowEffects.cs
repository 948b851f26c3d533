/*
 * Defines the rainbow's templates. Glow and ItemGlow last, so whoever plays them must destroy the
 * effect; the others clear themselves away.
 */
using static Quenbrook.EffectArt;

namespace Quenbrook;

/// <summary>What a rainbow shows, on itself and on the items that its rays pick out.</summary>
internal static class RainbowEffects
{
    /// <summary>
    /// These two must stay above the templates: static fields are set in textual order, and a
    /// template built earlier would take a default colour.
    /// </summary>
    private static readonly Colour SoftLight = Colour.White.WithAlpha(0.4f);
    private static readonly Colour FaintLight = Colour.White.WithAlpha(0.18f);

    /// <summary>
    /// EffectArt.Glow is written in full because this field hides the imported name. The ring
    /// shrinks from 4 to 1.6, drawing light inwards on each repeat.
    /// </summary>
    public static readonly EffectTemplate Glow = new(
        [
            new(EffectArt.Glow, 3.5f, 4.5f, 0.4f) { Additive = true },
            new(Starburst, 2.5f, 4.5f, 0.4f) { Turn = 45 },
            new(RainbowRing, 4, 1.6f, 0.4f),
        ],
        new ParticleStyle(Sparkle) { Rate = 30, Speed = (2, 4), Size = (0.3f, 0.6f), EndScale = 0.2f, Colours = Spectrum })
    { Lasts = true };

    public static readonly EffectTemplate ItemGlow = new(
        [new(EffectArt.Glow, 1.8f, 2.4f, 0.6f) { Tint = FaintLight, Additive = true }, new(RainbowRing, 1.5f, 1.8f, 0.6f)])
    { Lasts = true };

    public static readonly EffectTemplate ItemExplosion = new([new(RainbowRing, 0.8f, 2.1f, 0.3f)], Sparks(3, 0.9f, Spectrum));

    public static readonly EffectTemplate Explosion = new(
        [new(EffectArt.Glow, 3, 7, 0.3f) { Additive = true }, new(RainbowRing, 1.5f, 7, 0.5f)],
        Sparks(20, 3, Spectrum));

    /// <summary>
    /// The with expression lengthens the sparks' life to at most 1.2 seconds, so the first ring, at
    /// 1.4, decides when the effect ends.
    /// </summary>
    public static readonly EffectTemplate DoubleRainbow = new(
        [
            new(EffectArt.Glow, 6, 22, 0.6f) { Tint = SoftLight, Additive = true },
            new(Starburst, 3, 20, 1.1f) { Turn = 90 },
            new(RainbowRing, 1, 24, 1.4f),
            new(RainbowRing, 1, 16, 1.1f) { Delay = 0.25f },
        ],
        Sparks(40, 6, Spectrum) with { Life = (0.7f, 1.2f), Drag = 3.5f },
        Debris(Confetti, 40, 4.5f, Spectrum));
}
