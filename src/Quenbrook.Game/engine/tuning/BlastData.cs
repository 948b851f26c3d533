namespace Quenbrook;

/// <summary>How one kind of blast travels over the board and shakes the items that it passes.</summary>
internal sealed record BlastData(eBlastType type)
{
    public float mass { get; init; } = 1;
    public float springK { get; init; } = 1;

    /// <summary>Negative for critical damping.</summary>
    public float dampingK { get; init; } = -1;

    /// <summary>World units a second at which the blast front travels.</summary>
    public float speed { get; init; } = 1;

    public float intensity { get; init; } = 1;
    public float intensityDecay { get; init; }
    public float dislodgePeriod { get; init; } = 0.5f;

    /// <summary>Seconds between the front reaching a square and the hit taking effect.</summary>
    public float blastDislodgeWait { get; init; } = 0.2f;
}
