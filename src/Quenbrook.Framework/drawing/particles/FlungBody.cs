namespace Quenbrook.Framework;

/// <summary>Makes its node fly, spin and fall, like debris. It has a mass of 1 and collides with nothing.</summary>
public sealed class FlungBody : Behaviour
{
    public const float Gravity = 9.81f;

    /// <summary>Units each second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees each second, counter-clockwise.</summary>
    public float Spin { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>Pushes it for the length of one fixed step.</summary>
    public void AddForce(Vector2 force) => Velocity += force * GameHost.FixedStepSeconds;

    // Moved every frame rather than every fixed step, which would stutter against the frame rate.
    protected override void OnUpdate()
    {
        Velocity -= new Vector2(0, Gravity * GravityScale * Time.Delta);
        Node.Position += Velocity * Time.Delta;
        Node.Rotation += Spin * Time.Delta;
    }
}
