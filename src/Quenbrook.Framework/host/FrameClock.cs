namespace Quenbrook.Framework;

/// <summary>Counts frames, game time (which follows the time scale) and real time (which does not).</summary>
public sealed class FrameClock
{
    /// <summary>How fast game time runs; 0 pauses it. A change counts from the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Holds game time still for something that covers the game, whatever the scale is set to meanwhile.</summary>
    public bool IsSuspended { get; set; }

    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = IsSuspended ? 0 : seconds * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
    }
}
