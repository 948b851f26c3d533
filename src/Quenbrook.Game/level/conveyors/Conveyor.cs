/*
 * Holds a belt as an ordered list of squares and shifts their items one place towards its end. The
 * constructor works out each part's directions from its neighbours in the list. OnMove raises the
 * move count, IsDue compares it with the limit, and Step shifts the items and resets it. Each part
 * needs its square before the belt is asked whether it can step.
 */
namespace Quenbrook;

/// <summary>A chain of squares whose items move on by one after a set number of moves. Blocks and obstacles stay put.</summary>
internal sealed class Conveyor
{
    private readonly List<ConveyorPart> parts;
    private readonly int stepAfterMoves;
    private readonly float startDelay;
    private int nTurnsElapsedSinceStep;

    public Conveyor(int stepAfterMoves, float startDelay, IEnumerable<(int Col, int Row)> cells)
    {
        (this.stepAfterMoves, this.startDelay) = (stepAfterMoves, startDelay);
        parts = [.. cells.Select(cell => new ConveyorPart(cell))];
        foreach (var (index, part) in parts.Index())
        {
            // The modulo joins the last cell to the first. Cells (0,0), (1,0), (2,0) give Right,
            // Right, and Left for the jump back, which UpdateLooping replaces because the ends are
            // 2 apart.
            var next = parts[(index + 1) % parts.Count];
            part.toNext = next.fromPrev = Direction(part.coords, next.coords);
        }

        UpdateLooping();
    }

    /// <summary>
    /// Whether its end leads straight into its start. An open belt fades items out at one end and in at the other.
    /// </summary>
    public bool bLooping { get; private set; }

    /// <summary>
    /// The count goes on rising while the belt is blocked, so it can be past the limit.
    /// </summary>
    public bool IsDue => nTurnsElapsedSinceStep >= stepAfterMoves && CanStep();

    public ConveyorPart? GetPart(int col, int row) => parts.Find(part => part.coords == (col, row));

    public void OnMove() => nTurnsElapsedSinceStep++;

    public bool CanStep() => parts.TrueForAll(part => part.sq.CanConveyorMove());

    public bool IsStillStepping() => parts.Exists(part => part.sq.item?.IsConveyorMoveActive() == true);

    public void Step()
    {
        SoundBase.PlayOneShot(Sounds.conveyorStep, 1, startDelay);
        nTurnsElapsedSinceStep = 0;
        // Kept aside because the loop overwrites the last square. The loop runs from the end so
        // that each item is read before its square is refilled: A, B, C becomes C, A, B. Gaps
        // travel in the same way.
        var wrapping = parts[^1].sq.item;
        for (var index = parts.Count - 1; index > 0; index--)
            Carry(parts[index - 1].sq.item, parts[index].sq)?.StartConveyorMove(startDelay);
        if (Carry(wrapping, parts[0].sq) is not { } item)
            return;
        if (bLooping)
            item.StartConveyorMove(startDelay);
        else
            WrapRound(item);
    }

    private static Item? Carry(Item? item, Square to)
    {
        item?.square = to;
        return to.item = item;
    }

    private static ConveyorPartDir Direction((int Col, int Row) from, (int Col, int Row) to) =>
        from.Col == to.Col ? (to.Row > from.Row ? ConveyorPartDir.Down : ConveyorPartDir.Up)
            : to.Col > from.Col ? ConveyorPartDir.Right : ConveyorPartDir.Left;

    private static Vector2 StepOf(ConveyorPartDir direction) => direction switch
    {
        ConveyorPartDir.Up => BoardArt.Cells(0, -1),
        ConveyorPartDir.Down => BoardArt.Cells(0, 1),
        ConveyorPartDir.Left => BoardArt.Cells(-1, 0),
        _ => BoardArt.Cells(1, 0),
    };

    private void UpdateLooping()
    {
        var (first, last) = (parts[0], parts[^1]);
        bLooping = Math.Abs(first.coords.Col - last.coords.Col) + Math.Abs(first.coords.Row - last.coords.Row) == 1;
        if (!bLooping)
            (first.fromPrev, last.toNext) = (first.toNext, last.fromPrev);
    }

    private void WrapRound(Item item)
    {
        var (first, last) = (parts[0], parts[^1]);
        var leaving = item.CreateLookalike();
        // On a belt running right over columns 0 to 2, the item comes in from column -1 while the
        // lookalike goes out to column 3.
        item.Position = first.sq.Position - StepOf(first.toNext);
        item.StartConveyorMove(startDelay, leaving, last.sq.Position + StepOf(last.fromPrev));
    }
}
