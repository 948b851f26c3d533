namespace Quenbrook;

/// <summary>The flight of something collected: it swings out, then homes in on its place in the HUD.</summary>
internal static class Flight
{
    public static float Between((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    /// <summary>Flies for 0.5 ÷ speed seconds. Without a spin, in degrees a second, it rights itself on the way.</summary>
    public static Tween To(Node flyer, Vector2 target, (float Min, float Max) speeds, Vector2 endScale, float spin)
    {
        var (start, startScale, startRotation) = (flyer.WorldPosition, flyer.Scale, flyer.Rotation);
        var seconds = 0.5f / Between(speeds);
        var swing = start.Y + Chance.Range(-2f, 0.5f);
        endScale = endScale.LengthSquared() < 1e-6f ? startScale : endScale;
        return flyer.Animate(seconds, t =>
        {
            var across = float.Lerp(start.X, target.X, t * t * (3 - 2 * t));
            var up = float.Lerp(float.Lerp(start.Y, swing, t), float.Lerp(swing, target.Y, t), t);
            flyer.WorldPosition = new Vector2(across, up);
            flyer.Scale = Vector2.Lerp(startScale, endScale, t) * (1 + 0.3f * MathF.Sin(MathF.PI * t));
            flyer.Rotation = spin == 0 ? startRotation * (1 - t) : startRotation - spin * seconds * t;
        });
    }
}
