/*
 * Holds an item's main sprite and, for a special, a child node with a halo, sometimes a spark, and
 * an endless idle animation. Both Show methods take the picture from ItemArt and rebuild that
 * child through SetItemVFX. Clips from ItemAnimator pose this node, while the idle movement poses
 * the sprite and lights below it, so neither overwrites the other. ShowHand and CreateLookalike
 * add their nodes to the item's parent instead, so these do not inherit the item's own pose.
 */
namespace Quenbrook;

/// <summary>
/// What an item shows: its picture, and for a special the glow, sparks and idle movement that make it stand out.
/// </summary>
internal sealed class ItemLook : Node
{
    private const float rainbowIdleAmp = 10;

    /// <summary>One wobble of a rainbow, or two breaths of any other special.</summary>
    private const float IdleSeconds = 4;

    private static readonly Vector2 FusePosition = new(0.34f, 0.4f);
    /// <summary>
    /// Multiplied by the hand's scale, so the fingertip stays on the item as the hand shrinks: at
    /// scale 1.3 the offset is (0.325, -0.715).
    /// </summary>
    private static readonly Vector2 FingertipOffset = new(0.25f, -0.55f);

    private readonly Item item;
    private Node? goItemVfx;
    private Tween? fadeIn;

    public ItemLook(Item item)
    {
        this.item = item;
        Animator = new ItemAnimator(this, item);
        sprRenderer = Add(new SpriteRenderer { Size = ItemArt.Size, SortingLayer = SortingLayers.IngameItems });
    }

    public ItemAnimator Animator { get; }

    public SpriteRenderer sprRenderer { get; }

    public void Show(ItemsTypes kind, int color)
    {
        sprRenderer.Sprite = ItemArt.GetSprite(color, kind);
        SetItemVFX(kind);
    }

    public void Show(SpecialItemPrefab layered)
    {
        // ItemArt has no picture for SPECIAL, so this clears the sprite and the effects, and the
        // prefab brings its own.
        Show(ItemsTypes.SPECIAL, Item.NoColor);
        Add(layered);
    }

    /// <summary>Hides the item at once, or fades it in if it was hidden.</summary>
    public void SetVisible(bool visible)
    {
        fadeIn?.Stop();
        sprRenderer.Visible = true;
        // A fade that was cut short goes on from the alpha it had reached; an item already at 1
        // starts none.
        var start = item.Alpha;
        if (!visible)
            item.Alpha = 0;
        else if (start < 1)
            fadeIn = this.Animate(item.Level.Tuning.itemFallAlphaTweenTime, t => item.Alpha = float.Lerp(start, 1, t));
    }

    public void BringToFront(SortingLayer layer, int order) =>
        (sprRenderer.SortingLayer, sprRenderer.SortingOrder) = (layer, order);

    /// <summary>A hand comes down on the item, goes with it through its swap, and lifts again.</summary>
    public void ShowHand(float reachSeconds, float swapSeconds)
    {
        var hand = item.Parent!.Add(new SpriteRenderer("art/pieces/icon-hand") { SortingLayer = SortingLayers.Effects });
        // With a reach of 0.5 and a swap of 0.3, the hand lands at 0.5, follows the item until 0.8
        // and is gone at 1.05.
        var lift = reachSeconds + swapSeconds;
        var clip = new Clip("Hand", lift + 0.25f)
            .Fade(hand, (0, 0), (reachSeconds / 2, 1), (lift, 1), (lift + 0.25f, 0))
            .Scale(hand, (0, 2.4f), (reachSeconds, 1.3f, Ease.InOutQuad), (lift, 1.3f), (lift + 0.25f, 1.8f))
            .Track(_ => hand.Position = item.Position + FingertipOffset * hand.Scale, (0, 0), (lift, 1))
            .AtEnd(() => hand.Destroy());
        hand.Add(new ClipPlayer()).Play(clip);
    }

    public Node CreateLookalike()
    {
        var picture = item.GetCurrSpriteRenderer() ?? sprRenderer;
        return item.Parent!.Add(new SpriteRenderer(picture.Sprite)
        {
            Position = item.Position,
            Size = picture.Size,
            Scale = picture.Scale,
            SortingLayer = SortingLayers.IngameItems,
        });
    }

    private static SpriteRenderer Light(Sprite sprite, float size, float depth) =>
        new(sprite) { Size = new Vector2(size), Depth = depth, Additive = true, SortingLayer = SortingLayers.IngameItems };

    private void SetItemVFX(ItemsTypes kind)
    {
        // The idle animation runs on this node and goes with it. The sprite keeps the last scale
        // and rotation it was given, so both are reset below, or a changed item could stay tilted.
        goItemVfx?.Destroy();
        goItemVfx = null;
        (sprRenderer.Scale, sprRenderer.Rotation) = (Vector2.One, 0);
        if (ItemArt.Special(kind) is null)
            return;

        var rainbow = kind == ItemsTypes.RAINBOW;
        goItemVfx = Add(new Node("Vfx"));
        var halo = goItemVfx.Add(Light(rainbow ? EffectArt.RainbowRing : EffectArt.Glow, rainbow ? 1.3f : 1.7f, depth: 0.01f));
        var spark = kind is ItemsTypes.EXPLOSIVE or ItemsTypes.FIRECRACKER or ItemsTypes.RAINBOW
            ? goItemVfx.Add(Light(EffectArt.Sparkle, 0.5f, depth: -0.01f))
            : null;
        spark?.Position = FusePosition;
        spark?.Tint = rainbow ? Colour.White : EffectArt.Ember;
        AnimIdleStart(rainbow, halo, spark);
    }

    private void AnimIdleStart(bool wobbles, Node halo, Node? spark)
    {
        var offset = Cosmetic.Random.Value;
        goItemVfx!.Animate(IdleSeconds, t =>
        {
            // The waves below use whole multiples of this angle, so the end of a cycle meets its
            // start without a jump. The random offset keeps neighbouring specials out of step.
            var turn = (t + offset) * MathF.Tau;
            var breath = MathF.Sin(2 * turn);
            if (wobbles)
                sprRenderer.Rotation = rainbowIdleAmp * MathF.Sin(turn);
            else
                sprRenderer.Scale = new Vector2(1 - 0.035f * breath, 1 + 0.035f * breath);
            // The lights are separate nodes, so a hidden sprite has to be checked here and for the
            // spark.
            halo.Alpha = sprRenderer.Visible ? 0.4f + 0.15f * breath : 0;
            spark?.Scale = new Vector2(sprRenderer.Visible ? 0.75f + 0.3f * MathF.Sin(17 * turn) * MathF.Sin(5 * turn) : 0);
            spark?.Rotation = 720 * t;
        }).Repeat();
    }
}
