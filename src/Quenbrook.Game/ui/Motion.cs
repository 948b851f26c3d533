namespace Quenbrook;

/// <summary>The kit's stock movements. All run on real time, so they work while a level is paused.</summary>
internal static class Motion
{
    /// <summary>Grows from nothing with a little overshoot.</summary>
    public static Tween PopIn(this Node node, float delay = 0)
    {
        node.Scale = Vector2.Zero;
        return node.ScaleTo(1, 0.32f, Ease.OutBack).Delay(delay).InRealTime();
    }

    /// <summary>Swells and settles once, as when a count changes.</summary>
    public static Tween Bump(this Node node, float amount = 0.2f) =>
        node.Animate(0.25f, t => node.Scale = new Vector2(1 + amount * float.SinPi(t)), Ease.OutQuad).InRealTime();

    /// <summary>Breathes until its tweens are stopped, to draw the eye.</summary>
    public static Tween Pulse(this Node node, float amount = 0.05f) =>
        node.Animate(0.7f, t => node.Scale = new Vector2(1 + amount * t), Ease.InOutSine).PingPong().InRealTime();

    /// <summary>Shakes its head: the answer is no.</summary>
    public static Tween Refuse(this Node node) =>
        node.Animate(0.35f, t => node.Position = new Vector2(18 * (1 - t) * float.SinPi(t * 6), 0)).InRealTime();

    /// <summary>Floats up and down until its tweens are stopped.</summary>
    public static Tween Bob(this Node node, float height = 14) =>
        node.Animate(1.1f, t => node.Position = new Vector2(0, height * t), Ease.InOutSine).PingPong().InRealTime();
}
