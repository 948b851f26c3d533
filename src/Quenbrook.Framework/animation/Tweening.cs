namespace Quenbrook.Framework;

/// <summary>Starts tweens on the thing that moves.</summary>
public static class Tweening
{
    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress from 0 to 1.</summary>
    public static Tween Animate(this SceneObject owner, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        new(owner, seconds, ease, () => apply);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        Between(node, () => node.Position, position, value => node.Position = value, seconds, ease);

    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        Between(node, () => node.WorldPosition, position, value => node.WorldPosition = value, seconds, ease);

    /// <summary>Flies along a Bézier curve given in world positions: the start, any control points, the end.</summary>
    public static Tween MoveAlong(this Node node, Vector2[] curve, float seconds, Ease ease = Ease.InOutQuad) =>
        node.Animate(seconds, t => node.WorldPosition = Curves.Bezier(curve, t), ease);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds, Ease ease = Ease.OutQuad) =>
        Between(node, () => node.Scale, scale, value => node.Scale = value, seconds, ease);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.OutQuad) =>
        node.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        Between(node, () => new Vector2(node.Rotation), new Vector2(degrees), value => node.Rotation = value.X, seconds, ease);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.Linear) =>
        Between(node, () => new Vector2(node.Alpha), new Vector2(alpha), value => node.Alpha = value.X, seconds, ease);

    /// <summary>Stops every tween that was started on this object.</summary>
    public static void StopTweens(this SceneObject owner) => Animator.Of(owner).StopTweens(owner);

    private static Tween Between(Node node, Func<Vector2> read, Vector2 to, Action<Vector2> write, float seconds, Ease ease) =>
        new(node, seconds, ease, () =>
        {
            var from = read();
            return t => write(Vector2.Lerp(from, to, t));
        });
}
