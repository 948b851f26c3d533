/*
 * Picks the picture for one belt square: the directions into and out of it select a shape, a
 * rotation and a flip, which Piece then applies to a new tile.
 */
using static Quenbrook.ConveyorPartDir;

namespace Quenbrook;

/// <summary>The pieces of a belt. Unturned, the straight one runs down, and the corner turns from right to down.</summary>
internal static class BeltArt
{
    public static SpriteRenderer Piece(ConveyorPartDir fromPrev, ConveyorPartDir toNext)
    {
        var (shape, degrees, mirrored) = GetConveyorPartSpriteData(fromPrev, toNext);
        var piece = BoardArt.Tile($"board/belt-{shape}", BoardArt.BeltDepth);
        piece.Rotation = degrees;
        piece.Scale *= new Vector2(mirrored ? -1 : 1, 1);
        return piece;
    }

    /// <summary>
    /// Rotation counts anticlockwise, after the flip. For Down to Right, the mirrored corner runs
    /// Left to Down, and 90 degrees turns that into Down to Right. The eight turns are matched
    /// first, so the later arms see only pairs that do not turn.
    /// </summary>
    private static (string Shape, int Degrees, bool Mirrored) GetConveyorPartSpriteData(
        ConveyorPartDir from, ConveyorPartDir to) =>
        (from, to) switch
        {
            (Up, Left) => ("corner", 270, true),
            (Up, Right) => ("corner", 90, false),
            (Down, Left) => ("corner", 270, false),
            (Down, Right) => ("corner", 90, true),
            (Left, Up) => ("corner", 180, false),
            (Left, Down) => ("corner", 0, true),
            (Right, Up) => ("corner", 180, true),
            (Right, Down) => ("corner", 0, false),
            (Up, _) => ("straight", 180, false),
            (Down, _) => ("straight", 0, false),
            (_, Left) => ("straight", 270, false),
            _ => ("straight", 90, false),
        };
}
