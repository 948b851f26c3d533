namespace Quenbrook;

/// <summary>The particles of good news, in screen units.</summary>
internal static class Celebration
{
    /// <summary>Thrown up from a line across the screen.</summary>
    public static readonly ParticleStyle Confetti = new(EffectArt.Confetti)
    {
        Burst = 70,
        Life = (1.6f, 2.4f),
        Speed = (1200, 2800),
        Direction = (35, 145),
        Area = new Vector2(800, 0),
        Gravity = 1300,
        Drag = 1.6f,
        Size = (30, 52),
        Spin = (-400, 400),
        Colours = [Theme.Gold, Theme.Berry, Theme.Green, Theme.Blue, Theme.Plum, Theme.Cream],
    };

    /// <summary>A golden burst around something of that size.</summary>
    public static ParticleStyle Sparkles(float size) => new(EffectArt.Sparkle)
    {
        Burst = 18,
        Life = (0.5f, 0.9f),
        Speed = (2 * size, 5 * size),
        Drag = 3.5f,
        Size = (0.2f * size, 0.4f * size),
        EndScale = 0.3f,
        Colours = [Theme.Gold, Theme.Cream, Colour.White],
    };
}
