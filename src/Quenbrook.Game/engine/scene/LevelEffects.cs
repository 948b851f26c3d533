namespace Quenbrook;

/// <summary>
/// The layer over the board for what passes by: score labels, collected things in flight, and the bonus's trails.
/// </summary>
internal sealed class LevelEffects : Node
{
    private const float LabelSize = 58;

    /// <summary>By item colour, and gold last for everything else.</summary>
    private static readonly TextStyle[] ScoreStyles =
    [
        .. EffectArt.Spectrum.Append(Theme.Gold).Select(hue =>
            new TextStyle(Theme.HeavyFont, LabelSize, Colour.Lerp(hue, Colour.White, 0.75f))
            {
                Outline = Colour.Lerp(hue, Theme.Ink, 0.55f),
                OutlineWidth = 0.22f,
                Shadow = 0.06f,
            }),
    ];

    private static readonly ParticleStyle TrailSparks = new(EffectArt.Sparkle)
    {
        Rate = 70,
        Life = (0.25f, 0.45f),
        Speed = (0.2f, 1),
        Size = (0.3f, 0.6f),
        EndScale = 0.2f,
        Colours = [EffectArt.Gold, Colour.White],
        Trails = true,
    };

    /// <summary>Ends everything that is under way.</summary>
    public void Clear()
    {
        StopAllRoutines();
        DestroyChildren();
    }

    public void ShowScore(int value, Vector2 position, int color, float seconds)
    {
        var style = color is >= 0 and < LevelConfig.MaxColors ? ScoreStyles[color] : ScoreStyles[^1];
        var label = Add(new WorldText(style, Util.ToString(value))
        {
            Position = position,
            Scale = Vector2.Zero,
            SortingLayer = SortingLayers.Effects,
            SortingOrder = 1,
        });
        label.Animate(seconds, t =>
        {
            label.Scale = new Vector2(Ease.OutBack.At(Math.Min(1, 4 * t)));
            label.Position = position + new Vector2(0, 0.6f * t);
            label.Alpha = Math.Min(1, 3 * (1 - t));
        }).OnComplete(() => label.Destroy());
    }

    /// <summary>Adds a picture that can fly over the HUD.</summary>
    public SpriteRenderer AddFlyer(Sprite? sprite, Vector2 position, int sortingOrder) => Add(new SpriteRenderer(sprite)
    {
        Position = position,
        Size = new Vector2(1.1f, 0),
        SortingLayer = SortingLayers.UI,
        SortingOrder = sortingOrder,
    });

    /// <summary>Adds a flyer in the place and at the size of a picture on the board.</summary>
    public SpriteRenderer AddCopy(SpriteRenderer original, Sprite? sprite, int sortingOrder)
    {
        var copy = AddFlyer(sprite, original.WorldPosition, sortingOrder);
        (copy.Size, copy.Scale, copy.Rotation) = (original.Size, original.Scale, original.Rotation);
        return copy;
    }

    /// <summary>Sends a comet along an arc that bows away from the middle of the screen.</summary>
    public Tween FlyTrail(Vector2 from, Vector2 to, LevelTuning tuning)
    {
        var (towardsTarget, diagonal) = (to - from, Camera.Main.View.Min + new Vector2(Camera.Main.View.Width, 0) - from);
        var right = towardsTarget.X * diagonal.Y - towardsTarget.Y * diagonal.X >= 0;
        var head = AddFlyer("art/pieces/icon-star", from, tuning.sortingOrderCollectable);
        head.Scale = new Vector2(0.7f);
        var trail = Add(new ParticleEmitter(TrailSparks) { Position = from, SortingLayer = SortingLayers.UI, SortingOrder = 1 });

        var arc = Util.GetBezierPathOnesideCurve(from, to, tuning.TrailCurvature, right);
        var seconds = towardsTarget.Length() / tuning.BounsTrailSpeed;
        trail.MoveAlong(arc, seconds).OnComplete(trail.Stop);
        return head.MoveAlong(arc, seconds).OnComplete(() => head.Destroy());
    }
}
