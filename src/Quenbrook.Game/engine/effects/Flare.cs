namespace Quenbrook;

/// <summary>One picture of an effect: it springs from one width to another, in world units, and fades as it slows.</summary>
internal sealed record Flare(Sprite Sprite, float From, float To, float Seconds)
{
    public float Delay { get; init; }
    public Colour Tint { get; init; } = Colour.White;
    public bool Additive { get; init; }

    /// <summary>Where its middle lies from the effect's.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The degrees that it turns over its life.</summary>
    public float Turn { get; init; }

    /// <summary>Poses a picture of width 1 for that many seconds into the effect.</summary>
    public void Pose(SpriteRenderer picture, float time)
    {
        var t = (time - Delay) / Seconds;
        picture.Visible = t is >= 0 and < 1;
        picture.Scale = new Vector2(float.Lerp(From, To, Ease.OutCubic.At(t)));
        picture.Rotation = Turn * t;
        picture.Alpha = 1 - Ease.InCubic.At(t);
    }
}
