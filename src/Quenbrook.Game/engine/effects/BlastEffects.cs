using static Quenbrook.EffectArt;

namespace Quenbrook;

/// <summary>What each special shows when it goes off alone. An effect is about as wide as the area that is cleared.</summary>
internal static class BlastEffects
{
    public static readonly EffectTemplate Firecracker = new(
        [
            new(Starburst, 1, 4.4f, 0.35f) { Tint = Violet, Turn = 20 },
            .. Crackle(distance: 1.2f, size: 1.5f),
            new(Fireball, 0.6f, 2.1f, 0.28f) { Turn = 25 },
        ],
        Sparks(12, 1.6f, Gold, Violet),
        Debris(Confetti, 10, 1.6f, Spectrum));

    public static readonly EffectTemplate Explosive = Explosion(width: 6);

    public static readonly EffectTemplate TNT = new(
        [.. Explosion(width: 6.4f).Flares, new(Shockwave, 1, 8, 0.5f) { Delay = 0.1f, Tint = Ember }],
        Smoke(14, 2.8f),
        Sparks(18, 3.2f, Gold, Ember));

    /// <summary>The barrel itself coming apart, which also shows when its blast was spent in a swap.</summary>
    public static readonly EffectTemplate BarrelBurst = new(
        [new(Shockwave, 1, 6.4f, 0.4f) { Tint = Ember }, new(Fireball, 1, 4.4f, 0.35f) { Turn = -25 }],
        Smoke(8, 2),
        Debris(Stave, 9, 2.6f, Colour.White) with { Size = (0.55f, 0.85f) });

    /// <summary>A ball of fire in a ring of smoke.</summary>
    public static EffectTemplate Explosion(float width) => new(
        [
            new(Glow, width, 1.6f * width, 0.4f) { Tint = Ember, Additive = true },
            new(Shockwave, 1, 1.1f * width, 0.4f) { Tint = Gold },
            new(Fireball, 1, 0.8f * width, 0.38f) { Turn = 20 },
            new(Glow, 0.4f * width, 0.8f * width, 0.18f) { Additive = true },
        ],
        Smoke(10, 0.4f * width),
        Sparks(14, 0.5f * width, Gold, Ember));

    /// <summary>Four small bangs, one after the other, on the arms of a cross.</summary>
    public static IEnumerable<Flare> Crackle(float distance, float size, float delay = 0.04f) =>
        new[] { Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX }.Select((arm, i) =>
            new Flare(Fireball, 0.3f, size, 0.24f) { Offset = arm * distance, Delay = delay + 0.02f * i, Turn = 40 });

    /// <summary>Sends two darts from a square along its row or its column, level with the front of the blast.</summary>
    public static void StrippedShow(Square start, bool horrizontal)
    {
        var level = LevelManager.Instance;
        var speed = level.GetBlastDataFromType(horrizontal ? eBlastType.HDestroyer : eBlastType.VDestroyer)!.speed;
        (int Degrees, int Squares)[] ways = horrizontal
            ? [(0, level.LC.maxCols - 1 - start.col), (180, start.col)]
            : [(90, start.row), (270, level.LC.maxRows - 1 - start.row)];
        foreach (var (degrees, squares) in ways)
            start.Add(new StripeDart(squares * LevelView.squareWidth, speed) { Rotation = degrees });
    }
}
