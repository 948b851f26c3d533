namespace Quenbrook;

/// <summary>A turning ring of stars around the squares that a shower may fall on.</summary>
internal sealed class ShowerView : SortingGroup
{
    private readonly SpriteRenderer ring = new("art/boosters/star-ring") { Scale = Vector2.Zero };

    public void Open(int radius)
    {
        SoundBase.PlayOneShot(Sounds.boostRainbow, maxConcurrent: 1);
        Add(ring).Size = new Vector2((2 * radius + 2) * LevelView.squareWidth);
        ring.ScaleTo(1, 0.35f, Ease.OutBack);
        ring.Animate(9, t => ring.Rotation = -360 * t).Repeat();
    }

    public void Close(float seconds)
    {
        ring.ScaleTo(1.25f, seconds);
        ring.FadeTo(0, seconds);
    }
}
