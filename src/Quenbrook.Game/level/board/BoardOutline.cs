namespace Quenbrook;

/// <summary>The wooden frame that follows the edge of the playable squares.</summary>
internal static class BoardOutline
{
    /// <summary>The name of every frame piece, by which a tutorial leaves them under its dark layer.</summary>
    public const string Tag = "Border";

    /// <summary>How far the frame reaches beyond the squares.</summary>
    public const float Width = 0.3f;

    /// <summary>The pieces are drawn for the top-left corner; the other three corners are quarter turns of that.</summary>
    public static void Draw(Square square)
    {
        var (col, row) = (-1, -1);
        for (var degrees = 0; degrees < 360; degrees += 90, (col, row) = (row, -col))
        {
            var (beside, over, corner) = (Playable(col, 0), Playable(0, row), Playable(col, row));
            if (square.IsNone())
            {
                if (beside && over)
                    Place("concave", degrees + 180);
            }
            else if (!corner && !beside && !over)
            {
                Place("convex", degrees);
            }
            else if (!corner && beside != over && over == (degrees % 180 == 0))
            {
                // An edge runs between two squares; the one that it leaves clockwise draws it.
                Place("straight", degrees + 90);
            }
        }

        bool Playable(int deltaCol, int deltaRow) => LevelView.IsSquarePlayable(square.GetNeighbor(deltaCol, deltaRow));

        void Place(string piece, int degrees)
        {
            var picture = square.Add(BoardArt.Tile($"board/frame-{piece}", BoardArt.FrameDepth));
            (picture.Name, picture.Rotation, picture.Position) = (Tag, degrees, BoardArt.Cells(col / 2f, row / 2f));
        }
    }
}
