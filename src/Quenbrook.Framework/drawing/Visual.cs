namespace Quenbrook.Framework;

/// <summary>A node that draws something. Drawing must not change the game's state.</summary>
public abstract class Visual : Node
{
    private Vector2 lastScale;
    private int steadyFrames = -1;

    /// <summary>What it covers, around its own origin. With null it is never skipped as unseen.</summary>
    protected internal virtual Rect? DrawnArea => null;

    protected internal abstract void Draw(Painter painter);

    /// <summary>Counts the pictures in a row in which it has had this size on screen.</summary>
    internal int CountSteadyFrames(Vector2 scale, int assumedAtFirst)
    {
        var same = Vector2.DistanceSquared(scale, lastScale) <= scale.LengthSquared() * 1e-11f;
        steadyFrames = steadyFrames < 0 ? assumedAtFirst : same ? Math.Min(steadyFrames + 1, 100) : 0;
        lastScale = scale;
        return steadyFrames;
    }
}
