/*
 * Lays the old look and the still transparent new one in the same place; ShuffleFlights.Hop calls
 * JumpOff, CrossFade and Land in that order and then destroys the copy.
 */
namespace Quenbrook;

/// <summary>The likeness of an item that hops during a reshuffle, and can turn into another on the way.</summary>
internal sealed class ShuffleCopy : Node
{
    private readonly SpriteRenderer before;
    private readonly SpriteRenderer after;

    public ShuffleCopy(int oldColor, Sprite? newLook)
    {
        before = Add(new SpriteRenderer(ItemArt.Plain(oldColor)) { Size = ItemArt.Size, SortingLayer = SortingLayers.Effects });
        after = Add(new SpriteRenderer(newLook) { Size = ItemArt.Size, SortingLayer = SortingLayers.Effects, Alpha = 0 });
    }

    public void JumpOff(float crouchSeconds) =>
        this.ScaleTo(new Vector2(1.15f, 0.8f), crouchSeconds).Then(() => this.ScaleTo(new Vector2(0.95f, 1.1f), 0.12f));

    public void CrossFade(float seconds)
    {
        // Equal sprites are not faded: halfway both would stand at 0.5, together only 0.75 opaque,
        // and an unchanged item would seem to flicker.
        if (before.Sprite == after.Sprite)
            return;
        before.FadeTo(0, seconds, Ease.InOutQuad);
        after.FadeTo(1, seconds, Ease.InOutQuad);
    }

    public Tween Land() => this.ScaleTo(new Vector2(1.15f, 0.85f), 0.08f).Then(() => this.ScaleTo(1, 0.14f, Ease.OutBack));
}
