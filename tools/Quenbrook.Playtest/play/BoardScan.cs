/*
 * Finds the possible moves of a board, and the match and special that each would give, without
 * swapping anything. Moves goes over the squares whose item can leave, and filters their swaps
 * through CanSwap and MatchAt. MatchAt sees the board through Move.ItemAfter, as if the swap were
 * done; with a default move it reads the board as it stands.
 */
namespace Quenbrook.Playtest;

/// <summary>Reads matches and moves off a board. The game's own finders change state as they go, so they cannot serve a check.</summary>
internal static class BoardScan
{
    private static readonly (int Col, int Row)[] Diagonals = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    public static bool IsSpecial(Item? item) => item is not null && Item.IsTypePowerup(item.currentType);

    /// <summary>Every move that the board would accept, but for pushing something into an empty square.</summary>
    public static IEnumerable<Move> Moves(LevelManager level)
    {
        // The squares are read lazily, while the caller enumerates, so the board must not change
        // before the enumeration is over.
        foreach (var square in level.LC.squaresArray.Where(IsLoose))
        {
            if (IsSpecial(square.item))
                yield return new Move(square, square);

            foreach (var neighbour in square.GetAll4Neighbours())
            {
                var move = new Move(square, neighbour);
                // Only the far end is tested for a match. A swap that matches at the near end
                // turns up when the loop starts from the other square. A special needs no match.
                if (CanSwap(move) && (IsSpecial(square.item) || MatchAt(neighbour, move).Squares.Count > 0))
                    yield return move;
            }
        }
    }

    /// <summary>The match that a square is in after a move (<c>default</c> for none), and the special that it leaves.</summary>
    public static (List<Square> Squares, ItemsTypes Special) MatchAt(Square centre, Move move)
    {
        // Only plain items match: an empty square, a special or an ingredient ends it here.
        if (move.ItemAfter(centre) is not { currentType: ItemsTypes.NONE, COLOR: var colour })
            return ([], ItemsTypes.NONE);

        List<Square> across = Line(1, 0), down = Line(0, 1);
        // The centre can be any corner of a two by two block, so all four are tried and the first
        // full one is taken.
        var block = Diagonals
            .Select(corner => new[] { centre, Step(corner.Col, 0), Step(0, corner.Row), Step(corner.Col, corner.Row) })
            .FirstOrDefault(corners => corners.All(Matches));
        // The first fitting arm wins: 5 across and 3 down give a RAINBOW, not an EXPLOSIVE, and a
        // line of 4 beats a block.
        var special = (across.Count, down.Count) switch
        {
            ( >= 5, _) or (_, >= 5) => ItemsTypes.RAINBOW,
            ( > 0, > 0) => ItemsTypes.EXPLOSIVE,
            (4, _) => ItemsTypes.VERTICAL_STRIPPED,
            (_, 4) => ItemsTypes.HORIZONTAL_STRIPPED,
            _ => block is null ? ItemsTypes.NONE : ItemsTypes.FIRECRACKER,
        };
        // Union drops the shared squares: a line of 3 with a block on its end gives 5 squares, not
        // 7.
        return ([.. across.Union(down).Union(block?.OfType<Square>() ?? [])], special);

        Square? Step(int cols, int rows) => centre.GetNeighbor(cols, rows);

        bool Matches(Square? square) => move.ItemAfter(square)?.MatchesColor(colour) == true;

        List<Square> Line(int cols, int rows)
        {
            List<Square> line = [centre];
            // Walks each way from the centre up to the first square that differs: two on one side
            // and one on the other make 4.
            foreach (var way in (ReadOnlySpan<int>)[-1, 1])
            {
                for (var far = way; Matches(Step(far * cols, far * rows)); far += way)
                    line.Add(Step(far * cols, far * rows)!);
            }

            // Shorter lines come back empty, so a count above 0 means a real line in the switch
            // above.
            return line.Count >= 3 ? line : [];
        }
    }

    private static bool IsLoose(Square square) => square.item is not null && square.CanGoOut();

    private static bool CanSwap(Move move)
    {
        var (from, to) = move;
        if (from.GetPartitions().Intersect(to.GetPartitions()).Any())
            return false;
        // Into an empty square only an item that is not special may go, and only if the square can
        // be entered.
        if (to.item is null)
            return to.CanGoInto() && !IsSpecial(from.item);

        ItemsTypes[] kinds = [from.item!.currentType, to.item.currentType];
        return to.CanGoOut() && !(kinds.Contains(ItemsTypes.RAINBOW) && kinds.Any(Item.IsIngredientOrSpecial));
    }
}
