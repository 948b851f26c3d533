namespace Quenbrook;

/// <summary>A wall between two squares that stops swaps and falls. With no steps it never breaks.</summary>
internal sealed class Partition((int Col, int Row) from, (int Col, int Row) to, int breakSteps)
{
    public const int MaxBreakSteps = 3;

    private readonly HitGuard guard = new();
    private SpriteRenderer? picture;

    public ((int Col, int Row) From, (int Col, int Row) To) Key => (from, to);
    public bool bBreakable { get; } = breakSteps > 0;
    public int breakStepsLeft { get; private set; } = breakSteps;

    /// <summary>
    /// The square below it or to its right; null for a wall written in the other order, which is never drawn or hit.
    /// </summary>
    public Square? square { get; private set; }

    public void StandOn(Square owner)
    {
        square = owner;
        AddPartition(owner);
    }

    /// <summary>
    /// Takes one step off, and says whether that was the last. Hits go through <see cref="PartitionManager.BreakPartition"/>.
    /// </summary>
    public bool Break()
    {
        if (breakStepsLeft <= 0 || guard.IsShut)
            return false;
        guard.Shut();
        breakStepsLeft--;
        UpdateBreakablePartition();
        return breakStepsLeft == 0;
    }

    public void ClearLastHitMoveComboID() => guard.Open();

    private void UpdateBreakablePartition()
    {
        if (square is null || picture is null)
            return;
        SoundBase.PlayOneShot(Sounds.partitionBreak, 1);
        DestroyEffects.Splinters.Play(0, picture.WorldPosition);
        picture.Destroy();
        if (breakStepsLeft > 0)
            AddPartition(square);
    }

    private void AddPartition(Square owner)
    {
        picture = owner.Add(BoardArt.Cover(bBreakable ? $"board/wall-{breakStepsLeft}" : "board/wall-stone", BoardArt.EdgeDepth));
        picture.Position = BoardArt.Cells(from.Col - to.Col, from.Row - to.Row) / 2;
        picture.Rotation = from.Row == to.Row ? 90 : 0;
    }
}
