/*
 * Keeps the shared looks of the booster effects in two forms. The EffectTemplate fields are
 * one-off bursts, which a booster plays at a square's position: Dig as the shovel strikes, Toss as
 * it finishes, Splash and Impact as water or a meteor hits. The ParticleStyle fields are handed to
 * a ParticleEmitter that travels with a moving node, as Spray does with the sweep's front and
 * Stardust with a meteor.
 */
using static Quenbrook.EffectArt;

namespace Quenbrook;

/// <summary>The earth, water and stardust that the boosters throw about.</summary>
internal static class BoosterEffects
{
    /// <summary>
    /// Static fields initialise in textual order, so Clod and Water must stay above the templates
    /// that read them, or those would take default values.
    /// </summary>
    private static readonly Sprite Clod = "art/boosters/clod";
    private static readonly Colour Water = Colour.Hex(0x8FE2FF);

    public static readonly EffectTemplate Dig = new(
        [new(Shockwave, 0.4f, 2.2f, 0.3f) { Tint = Theme.Wood }],
        Smoke(6, 0.7f) with { Colours = [Theme.Parchment, Theme.Cream] },
        Debris(Clod, 7, 1.5f, Colour.White) with { Direction = (20, 160) });

    /// <summary>
    /// Both clod bursts centre on 90, but Toss narrows the fan from 140 wide to 80.
    /// </summary>
    public static readonly EffectTemplate Toss = new(
        [new(Starburst, 0.8f, 2.8f, 0.3f) { Tint = Gold, Turn = 25 }],
        Debris(Clod, 12, 2.6f, Colour.White) with { Direction = (50, 130), Size = (0.3f, 0.6f) });

    /// <summary>
    /// The art needs its class name here, because a bare Splash would mean this field itself.
    /// </summary>
    public static readonly EffectTemplate Splash = new(
        [new(EffectArt.Splash, 0.7f, 2, 0.35f) { Tint = Water, Turn = 25 }],
        Debris(Droplet, 5, 1.5f, Water, Colour.White) with { Size = (0.16f, 0.3f) });

    public static readonly EffectTemplate Impact = new(
        [
            new(Glow, 1.4f, 3, 0.3f) { Tint = Gold, Additive = true },
            new(Shockwave, 0.4f, 2.2f, 0.3f) { Tint = Violet },
            new(Sparkle, 1, 3, 0.28f) { Turn = 60 },
        ],
        Sparks(7, 1.1f, Gold, Violet, Colour.White));

    public static readonly ParticleStyle Spray = new(Droplet)
    {
        Rate = 90,
        Life = (0.25f, 0.45f),
        Speed = (1.5f, 4),
        Gravity = 9,
        Size = (0.12f, 0.3f),
        Colours = [Water, Colour.White],
        Trails = true,
    };

    public static readonly ParticleStyle Stardust = new(Sparkle)
    {
        Rate = 45,
        Life = (0.25f, 0.45f),
        Speed = (0.3f, 1.4f),
        Size = (0.3f, 0.65f),
        EndScale = 0.2f,
        Colours = [Gold, Colour.White],
        Trails = true,
    };

    public static readonly ParticleStyle Exhaust = new(Puff)
    {
        Rate = 14,
        Life = (0.5f, 0.8f),
        Speed = (2, 3),
        Direction = (172, 188),
        Size = (0.3f, 0.45f),
        EndScale = 2,
        FadeOut = 0.7f,
        Trails = true,
    };
}
