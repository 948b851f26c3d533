namespace Quenbrook;

/// <summary>The small movements that the board's elements share.</summary>
internal static class BoardEffects
{
    private const float KnockSeconds = 1.5f;

    /// <summary>Tosses a picture into the air, to tumble off the board.</summary>
    public static void KnockAway(SpriteRenderer piece, float seconds = KnockSeconds)
    {
        Lift(piece);
        piece.Add(new FlungBody()).AddForce(new(Chance.Range(-1f, 1f) * Chance.Range(30, 200), Chance.Range(100, 150)));
        var tumble = new Clip("BrickRotate", seconds)
            .Rotate(piece, (0, piece.Rotation), (seconds, Chance.Range(-400f, 400f), Ease.Linear))
            .Squash(piece, (0, piece.Scale), (seconds / 2, piece.Scale * 0.55f))
            .Fade(piece, (seconds / 4, 1), (seconds / 2, 0));
        piece.Add(new ClipPlayer(tumble)).Play(tumble.Name);
        piece.Destroy(seconds);
    }

    /// <summary>A loose copy of a picture, in its place but above the board.</summary>
    public static SpriteRenderer Copy(SpriteRenderer picture)
    {
        var copy = LevelView.inst.GameField.Add(
            new SpriteRenderer(picture.Sprite) { Scale = picture.Scale, Rotation = picture.Rotation });
        copy.WorldPosition = picture.WorldPosition;
        Lift(copy);
        return copy;
    }

    /// <summary>Shows a picture with a little bounce.</summary>
    public static void Reveal(SpriteRenderer picture)
    {
        picture.Active = picture.Visible = true;

        // Its size is otherwise left to the art, so the bounce needs to remember nothing.
        var natural = picture.Sprite!.Size / SpriteRenderer.ArtPixelsPerUnit;
        picture.Animate(0.25f, t => picture.Size = natural * float.Lerp(0.8f, 1, t), Ease.OutBack);
    }

    /// <summary>Cross-fades a picture to another.</summary>
    public static void TweenSprite(SpriteRenderer picture, Sprite target, float period)
    {
        if (period > 0 && picture.Sprite != target)
        {
            var before = picture.Add(new SpriteRenderer(picture.Sprite) { SortingLayer = picture.SortingLayer });
            before.FadeTo(0, period).OnComplete(() => before.Destroy());
        }

        picture.Sprite = target;
    }

    /// <summary>The squash with which a large element answers a hit.</summary>
    public static Clip Jolt(string name, Node body) => new Clip(name, 0.36f).Squash(
        body, (0, Vector2.One), (0.08f, new Vector2(1.07f, 0.9f)), (0.2f, new Vector2(0.96f, 1.06f)), (0.36f, Vector2.One));

    public static Node Trail() =>
        new ParticleEmitter(new("art/board/glint") { Rate = 50, Duration = 0.6f, EndScale = 0, Trails = true })
        {
            SortingLayer = SortingLayers.Effects,
        };

    private static void Lift(SpriteRenderer piece) =>
        (piece.SortingLayer, piece.SortingOrder) = (SortingLayers.UI, LevelManager.Instance.Tuning.sortingOrderCollectable);
}
