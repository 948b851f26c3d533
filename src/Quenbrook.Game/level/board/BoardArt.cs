namespace Quenbrook;

/// <summary>The pictures of the board, which are drawn at 128 pixels to a cell, and the order that they lie in.</summary>
internal static class BoardArt
{
    // Lower is nearer. Items lie at -0.2.
    public const float FrameDepth = -0.002f;
    public const float ElementDepth = -0.005f;
    public const float BlockDepth = -0.01f;
    public const float BeltDepth = -0.05f;
    public const float FlashDepth = -0.1f;
    public const float BlockerDepth = -0.5f;
    public const float EdgeDepth = -0.6f;

    // Tiles overlap by a hair, or the backdrop would show through their seams.
    private const float SeamCover = 1.012f;

    /// <summary>An offset of so many columns to the right and rows down.</summary>
    public static Vector2 Cells(float cols, float rows) => new(cols * LevelView.squareWidth, -rows * LevelView.squareHeight);

    /// <summary>A picture that lies under the items.</summary>
    public static SpriteRenderer Picture(string name, float depth = 0, float scale = 1) =>
        new($"art/{name}") { Depth = depth, Scale = new(LevelView.squareWidth * scale) };

    /// <summary>A picture that covers the items.</summary>
    public static SpriteRenderer Cover(string name, float depth, float scale = 1)
    {
        var picture = Picture(name, depth, scale);
        picture.SortingLayer = SortingLayers.IngameItems;
        return picture;
    }

    public static SpriteRenderer Tile(string name, float depth) => Picture(name, depth, SeamCover);

    /// <summary>The word for an item colour in the names of pictures.</summary>
    public static string ColorName(int color) =>
        color switch { 0 => "red", 1 => "orange", 2 => "yellow", 3 => "green", 4 => "blue", _ => "purple" };

    public static SpriteRenderer Cell(bool light) => Tile(light ? "board/cell-light" : "board/cell-dark", 0);

    public static SpriteRenderer Moss(int hits) => Picture($"pieces/blocker-moss-{hits}", BlockDepth);

    public static SpriteRenderer Bramble(int hits) =>
        Cover(hits == 2 ? "pieces/blocker-bramble" : $"pieces/blocker-bramble-{hits}", BlockerDepth);

    public static SpriteRenderer Crate(int hits) =>
        Cover("pieces/blocker-crate" + hits switch { 1 => "-cracked", 2 => "", _ => $"-{hits}" }, BlockerDepth);

    public static SpriteRenderer Mushrooms() => Cover("board/mushrooms", BlockerDepth);

    public static SpriteRenderer Boulder() => Cover("pieces/blocker-boulder", BlockerDepth);

    public static Node CollectorArrow()
    {
        var arrow = Cover("board/collector-arrow", EdgeDepth);
        var bob = new Clip("bob", 1.2f) { Loops = true }.MoveY(arrow, (0, 0.06f), (0.6f, -0.02f), (1.2f, 0.06f));
        return new Node("arrow_ingredients") { arrow, new ClipPlayer(bob) { AutoPlay = bob.Name } }.Placed(new(0, -0.8f));
    }

    public static T Placed<T>(this T node, Vector2 position) where T : Node
    {
        node.Position = position;
        return node;
    }
}
