namespace Quenbrook;

/// <summary>Turns its node clockwise, by <paramref name="speed"/> degrees in a second of game time.</summary>
internal class RotateAnimEffect(float speed) : Behaviour
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation - speed * Time.Delta) % 360;
}
