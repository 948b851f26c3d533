using System.Diagnostics.CodeAnalysis;

namespace Quenbrook;

/// <summary>Finds the plain items of one colour that line up through a square.</summary>
internal static class SquareMatches
{
    /// <summary>
    /// The first shape with enough items, of the column, the row and the 2 x 2 blocks; else an empty list.
    /// Every item that it looks at goes into <paramref name="countedSquares"/>, also those of a shape that fell short.
    /// </summary>
    public static List<Item> FindMatchesAround(
        this Square square, FindSeparating separating = FindSeparating.NONE, int matches = 3,
        HashSet<Item>? countedSquares = null)
    {
        var found = new List<Item>();
        if (square.item is not { COLOR: var color })
            return found;
        ReadOnlySpan<FindSeparating> shapes = [FindSeparating.VERTICAL, FindSeparating.HORIZONTAL, FindSeparating.BLOCK];
        foreach (var shape in shapes)
        {
            if (separating == FindSeparating.NONE || separating == shape)
                square.FindMoreMatches(color, found, shape);
            countedSquares?.UnionWith(found);
            if (found.Count >= matches)
                break;
            found.Clear();
        }

        return found;
    }

    public static bool MatchesColor([NotNullWhen(true)] this Square? square, int color) =>
        square?.item is { Destroying: false } item
        && item.COLOR == color
        && !Item.IsIngredientOrSpecial(item.currentType)
        && !Item.IsTypePowerup(item.currentType);

    private static void FindMoreMatches(this Square? square, int color, List<Item> found, FindSeparating shape)
    {
        if (!square.MatchesColor(color) || found.Contains(square.item!))
            return;
        found.Add(square.item!);
        if (shape == FindSeparating.BLOCK)
        {
            _ = AddBlockItems(square.sqLeft, square.sqLeftAbove, square.sqAbove, color, found)
                || AddBlockItems(square.sqLeft, square.sqLeftBelow, square.sqBelow, color, found);
            _ = AddBlockItems(square.sqRight, square.sqRightAbove, square.sqAbove, color, found)
                || AddBlockItems(square.sqRight, square.sqRightBelow, square.sqBelow, color, found);
            return;
        }

        var across = shape == FindSeparating.HORIZONTAL;
        (across ? square.sqLeft : square.sqAbove).FindMoreMatches(color, found, shape);
        (across ? square.sqRight : square.sqBelow).FindMoreMatches(color, found, shape);
    }

    private static bool AddBlockItems(Square? side, Square? corner, Square? end, int color, List<Item> found)
    {
        if (!side.MatchesColor(color) || !corner.MatchesColor(color) || !end.MatchesColor(color))
            return false;
        found.AddRange(side.item!, corner.item!, end.item!);
        return true;
    }
}
