namespace Quenbrook;

/// <summary>Where an item can fall from a square: straight down, or round a corner that no pair of walls closes.</summary>
internal static class SquareFalls
{
    /// <summary>The square that this one's item falls to next. Items that leave sideways take the two sides in turn.</summary>
    public static Square? CheckIfCanFall(this Square square)
    {
        if (!square.CanGoOut())
            return null;
        if (square.sqFallBelow is { item: null } below && below.CanGoInto())
            return below;
        if (square.Slide(square.bTryFallLeft) is not { } preferred)
            return square.Slide(!square.bTryFallLeft);
        square.bTryFallLeft = !square.bTryFallLeft;
        return preferred;
    }

    public static bool CanGoToBelowLeftSq(this Square square) => CanSlideInto(square.sqFallBelowLeft);

    public static bool CanGoToBelowRightSq(this Square square) => CanSlideInto(square.sqFallBelowRight);

    /// <summary>Whether an item can still reach the square by falling straight into it, so that no slide need fill it.</summary>
    public static bool FallPossibleFromAboveSq(this Square square)
    {
        // Bounded, so that no arrangement of portals can lead the walk round in a circle for ever.
        var feeder = Feeder(square);
        for (var steps = 0; steps < LevelConfig.MaxCells && LetsItemsThrough(feeder); steps++, feeder = Feeder(feeder!))
        {
            if (Supplies(feeder!))
                return true;
        }

        return square.sqFallAbove is { } above
            && LetsItemsThrough(above)
            && (Supplies(above) || HoldsLooseItem(above.sqFallAboveLeft) || HoldsLooseItem(above.sqFallAboveRight));
    }

    /// <summary>
    /// Whether a wall, a hole or a one-cell blocker lies anywhere between the square and the top of its column.
    /// </summary>
    public static bool HasSolidOrPartitionAbove(this Square square)
    {
        var top = LevelManager.Instance.GetRowForTopmostSquareInCol(square.col);
        for (var at = square; at is not null && at.row >= top; at = at.sqAbove)
        {
            if (at.partitionTop is not null || at.IsNone() || !(at.CanConveyorMove() || at.IsUnderElement()))
                return true;
        }

        return square.partitionTop is not null;
    }

    public static bool NoPartitionHinderingMovementFromAboveLeft(this Square square) =>
        IsCornerOpen(square.sqLeft?.partitionTop, square.sqAbove?.partitionLeft, square.partitionTop, square.partitionLeft);

    public static bool NoPartitionHinderingMovementFromAboveRight(this Square square) =>
        IsCornerOpen(
            square.sqRight?.partitionTop, square.sqRightAbove?.partitionLeft, square.partitionTop, square.GetPartitionRight());

    public static bool NoPartitionHinderingMovementToBelowLeft(this Square square) =>
        square.CanSlideOut(square.partitionLeft, square.sqLeftBelow?.partitionTop, square.sqBelow?.partitionLeft);

    public static bool NoPartitionHinderingMovementToBelowRight(this Square square) =>
        square.CanSlideOut(square.GetPartitionRight(), square.sqRightBelow?.partitionTop, square.sqRightBelow?.partitionLeft);

    // A slide goes down and then across, or across and then down: each way passes two of the four walls at the corner.
    private static bool IsCornerOpen(Partition? upperFloor, Partition? upperSide, Partition? lowerRoof, Partition? lowerSide) =>
        (upperFloor is null && lowerSide is null) || (upperSide is null && lowerRoof is null);

    private static bool CanSlideOut(this Square square, Partition? side, Partition? lowerRoof, Partition? lowerSide) =>
        IsCornerOpen(square.GetPartitionBottom(), side, lowerRoof, lowerSide)
        && (side is null || square.sqBelow?.CanGoInto() == true);

    private static Square? Slide(this Square square, bool left) =>
        left ? (square.CanGoToBelowLeftSq() ? square.sqFallBelowLeft : null)
            : square.CanGoToBelowRightSq() ? square.sqFallBelowRight : null;

    private static bool CanSlideInto(Square? target) =>
        target is { item: null } && target.CanGoInto() && !target.FallPossibleFromAboveSq();

    private static Square? Feeder(Square square) => square.portalOut is { } portal ? portal.GetSqIn() : square.sqFallAbove;

    private static bool LetsItemsThrough(Square? square) => square is not null && square.CanGoInto() && square.CanGoOut();

    private static bool Supplies(Square square) => square.item is not null || square.bCanGenNewItem;

    private static bool HoldsLooseItem(Square? square) => square?.item is not null && square.CanGoOut();
}
