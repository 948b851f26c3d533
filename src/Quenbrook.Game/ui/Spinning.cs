namespace Quenbrook;

/// <summary>Keeps its node turning clockwise, on real time.</summary>
internal sealed class Spinning(float degreesPerSecond) : Behaviour
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation - degreesPerSecond * Time.RealDelta) % 360;
}
