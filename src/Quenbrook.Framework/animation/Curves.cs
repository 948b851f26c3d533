namespace Quenbrook.Framework;

/// <summary>Easing curves and Bézier paths.</summary>
public static class Curves
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of a change that is made when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t),
        Ease.Step => 0,
        _ => t,
    };

    /// <summary>A point of the curve that runs from the first point to the last and is pulled towards the others.</summary>
    public static Vector2 Bezier(ReadOnlySpan<Vector2> points, float t)
    {
        Span<Vector2> level = stackalloc Vector2[points.Length];
        points.CopyTo(level);
        for (var count = level.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                level[i] = Vector2.Lerp(level[i], level[i + 1], t);
        }

        return level[0];
    }

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // One fall and three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, halfWidth) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - halfWidth * halfWidth + (x - apex) * (x - apex);
    }
}
