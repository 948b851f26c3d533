namespace Quenbrook;

/// <summary>A line booster: hits a whole row or column square by square, and the walls that stand across it.</summary>
internal sealed class SweepBoost(SweepView view, Square square, eClearLine clearLineType) : BoostAnimation
{
    private List<Square> line = [];

    private bool IsRow => clearLineType is eClearLine.LeftToRight or eClearLine.RightToLeft;

    private (BoostType Kind, Vector2 Heading) Way => clearLineType switch
    {
        eClearLine.LeftToRight => (BoostType.ClearRowLR, Vector2.UnitX),
        eClearLine.RightToLeft => (BoostType.ClearRowRL, -Vector2.UnitX),
        eClearLine.TopToBottom => (BoostType.ClearColTB, -Vector2.UnitY),
        _ => (BoostType.ClearColBT, Vector2.UnitY),
    };

    protected override void Play()
    {
        line = IsRow ? Level.Queries.GetRowSquares(square.row) : Level.Queries.GetColumnSquares(square.col);
        if (clearLineType is eClearLine.RightToLeft or eClearLine.BottomToTop)
            line.Reverse();

        // It sets out from the first real square, and runs over any hole after that.
        line = [.. line.SkipWhile(next => next.IsNone() && next != square)];
        view.WorldPosition = line[0].WorldPosition;
        view.Sweep(Way.Heading, line.Count, step => DestroySquare(line[step]), () => OnFinished(Way.Kind));
    }

    protected override void FinalHit() => line.ForEach(swept => swept.OnShovelApply());

    private void DestroySquare(Square swept)
    {
        Hit(swept);
        PartitionManager.inst.BreakPartition(IsRow ? swept.partitionLeft : swept.partitionTop);
        if (!swept.IsNone())
            BoosterEffects.Splash.Play(Level.Scene.Effects, swept.WorldPosition);
    }
}
