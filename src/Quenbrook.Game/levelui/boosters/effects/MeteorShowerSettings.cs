namespace Quenbrook;

/// <summary>Where a shower's meteors fall, how many, and how fast. Delays are ranges of seconds.</summary>
internal sealed record MeteorShowerSettings
{
    public int radius { get; init; } = 2;

    /// <summary>A region of offsets from the tapped square, in place of the radius. It must include that square.</summary>
    public IReadOnlyList<(int Col, int Row)> aoe { get; init; } = [];

    public int nSquaresToHit { get; init; } = 15;

    /// <summary>The percent chance that a square with something for a goal is not passed over.</summary>
    public int probForSqsWithTarget { get; init; } = 90;

    public (float Min, float Max) delayShowerStart { get; init; } = (0.2f, 0.3f);

    public (float Min, float Max) delayBetwMeteors { get; init; } = (0.04f, 0.1f);

    public (float Min, float Max) delayBetwBatches { get; init; } = (0.1f, 0.2f);

    public float delayEnd { get; init; } = 0.25f;
}
