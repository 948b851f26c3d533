namespace Quenbrook;

/// <summary>The golden line round the shape that a hinted move would make.</summary>
internal sealed class HintOutline
{
    private const string Straight = "art/hints/outline-straight";
    private const string Convex = "art/hints/outline-convex";
    private const string Concave = "art/hints/outline-concave";
    private const float FadeSeconds = 0.3f;

    private readonly List<Node> goSqBorders = [];

    public void Show(IReadOnlyList<Square> shape)
    {
        Clear();
        var inside = shape.Where(square => !square.IsNone()).Select(square => (square.col, square.row)).ToHashSet();
        foreach (var square in shape.SelectMany(member => BlastArea.Box(member, 1)).Distinct())
        {
            // Each piece is drawn for one side or corner; quarter turns of the neighbourhood give the other three.
            var (right, up) = (CellOffset.R1, CellOffset.U1);
            for (var degrees = 0; degrees < 360; degrees += 90)
            {
                foreach (var piece in Pieces(IsInside))
                    Place(piece, square, degrees);
                (right, up) = (up, new CellOffset(-right.Col, -right.Row));
            }

            bool IsInside(int x, int y) =>
                inside.Contains((square.col + x * right.Col + y * up.Col, square.row + x * right.Row + y * up.Row));
        }
    }

    public void Clear()
    {
        foreach (var piece in goSqBorders)
            piece.Destroy();
        goSqBorders.Clear();
    }

    /// <summary>
    /// The unturned pieces of one square, given which squares lie inside, counted rightwards and upwards from it.
    /// </summary>
    private static IEnumerable<string> Pieces(Func<int, int, bool> inside)
    {
        if (inside(0, 0) && !inside(-1, 0) && !inside(0, 1) && !inside(-1, 1))
            yield return Convex;
        if (inside(0, 0) && inside(1, 0) && !inside(0, 1) && !inside(1, 1))
            yield return Straight;
        if (!inside(0, 0) && inside(1, 0) && inside(0, -1))
            yield return Concave;
    }

    private void Place(string art, Square square, float degrees)
    {
        var piece = square.Add(new SpriteRenderer(art)
        {
            Name = "HintBorder",
            Size = new Vector2(2 * LevelView.squareWidth),
            Rotation = degrees,
            Alpha = 0,
            SortingLayer = SortingLayers.Effects,
        });
        piece.FadeTo(1, FadeSeconds);
        goSqBorders.Add(piece);
    }
}
