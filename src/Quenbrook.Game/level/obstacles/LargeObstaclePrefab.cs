namespace Quenbrook;

/// <summary>The looks and settings of one large obstacle. Its origin is the middle of its top-left cell.</summary>
internal sealed class LargeObstaclePrefab : LayeredElement
{
    public LargeObstaclePrefab(LargeObstacleType type, int colSpan, int rowSpan) : base($"LargeObstacle_{type}")
    {
        (this.type, this.colSpan, this.rowSpan) = (type, colSpan, rowSpan);
        Body.Position = Footprint.CentreOf(colSpan, rowSpan);
        cAnim = Add(new ClipPlayer());
    }

    public LargeObstacleType type { get; }
    public int colSpan { get; }
    public int rowSpan { get; }
    public ClipPlayer cAnim { get; }

    /// <summary>The most hits that count in one cascade step; 0 for all.</summary>
    public int maxHitsPerMove { get; init; }

    public bool hitByPowerupOnly { get; init; }
    public float refillDelay { get; init; } = 0.35f;

    /// <summary>Bursts from it when its last layer goes.</summary>
    public sqDestroyEffectLayerData? trayVFX { get; set; }

    /// <summary>Played after each batch of hits.</summary>
    public Clip? collectMoveAnim { get; set; }

    protected override bool LastHitTakesTwo => LargeObstacle.HasStages(type);
}
