/*
 * Shows an item through a single sprite or a layered prefab, and plays effects as bare nodes that
 * draw nothing themselves. ItemLook handles the item's picture, visibility and sorting. The static
 * classes hold templates that carry no data, so each one plays alike: Play adds an Effect, which
 * destroys itself.
 */
namespace Quenbrook;

/// <summary>What an item shows.</summary>
internal sealed class ItemLook : Node
{
    private readonly Item item;

    public ItemLook(Item item)
    {
        this.item = item;
        // The animator receives this look before sprRenderer is assigned, so its constructor
        // cannot use the renderer yet.
        Animator = new ItemAnimator(this, item);
        sprRenderer = Add(new SpriteRenderer { Size = ItemArt.Size, SortingLayer = SortingLayers.IngameItems });
    }

    public ItemAnimator Animator { get; }
    public SpriteRenderer sprRenderer { get; }

    public void Show(ItemsTypes kind, int color) => sprRenderer.Sprite = ItemArt.GetSprite(color, kind);

    public void Show(SpecialItemPrefab layered)
    {
        // Clearing the sprite keeps the plain picture from showing together with the layered one.
        sprRenderer.Sprite = null;
        Add(layered);
    }

    /// <summary>
    /// Works on the alpha of the item, not of this node, and leaves both active.
    /// </summary>
    public void SetVisible(bool visible) => item.Alpha = visible ? 1 : 0;

    public void BringToFront(SortingLayer layer, int order) => (sprRenderer.SortingLayer, sprRenderer.SortingOrder) = (layer, order);

    /// <summary>
    /// The delay is a fraction of seconds: 0.25 of 2 seconds passes 0.5 to Bump.
    /// </summary>
    public void ShowHand(float delay, float seconds) => this.Bump(delay * seconds);

    /// <summary>
    /// The copy is a sibling of the item, so it stays put when the item moves or goes. The item
    /// must have a parent; without a current renderer the copy has no sprite.
    /// </summary>
    public Node CreateLookalike() => item.Parent!.Add(new SpriteRenderer(item.GetCurrSpriteRenderer()?.Sprite)
    {
        Size = ItemArt.Size,
        SortingLayer = SortingLayers.IngameItems,
        Position = item.Position,
    });
}

/// <summary>A passing effect.</summary>
internal sealed class Effect : Node;

/// <summary>A kind of effect.</summary>
internal sealed class EffectTemplate
{
    public Effect Play(Node parent, Vector2 position)
    {
        var effect = parent.Add(new Effect { Position = position });
        // One second after it starts the effect removes itself, so callers need not keep the
        // result.
        effect.Destroy(1);
        return effect;
    }
}

/// <summary>The burst of a plain item.</summary>
internal sealed class ItemExplB : Node
{
    /// <summary>
    /// The colour only ends up in the node's name: colour 3 names it "3".
    /// </summary>
    public void PlayEffect(Vector2 position, int color) => (Position, Name) = (position, $"{color}");

    public void Reset() => Active = false;
}

/// <summary>The bursts of plain items.</summary>
internal sealed class BreakEffects
{
    /// <summary>
    /// Always null, the same answer a caller gets from a pool with no free burst, so callers must
    /// accept it.
    /// </summary>
    public ItemExplB? GetExplBFromPool() => null;
}

/// <summary>A rainbow's ray.</summary>
internal sealed class RainbowRay(Vector2 reach, int index) : Node($"Ray {index}")
{
    /// <summary>
    /// Moves the node itself to the target; the index serves only as part of its name.
    /// </summary>
    public Tween Grow(float seconds) => this.MoveTo(reach, seconds);

    public void FadeAway(float seconds) => Destroy(seconds);
}

/// <summary>The effects of single specials.</summary>
internal static class BlastEffects
{
    public static readonly EffectTemplate BarrelBurst = new(), Explosive = new(), Firecracker = new(), TNT = new();

    /// <summary>
    /// Plays at the middle of the starting square, and only the rotation tells a row from a column.
    /// </summary>
    public static void StrippedShow(Square start, bool horizontal) => Explosive.Play(start, Vector2.Zero).Rotation = horizontal ? 0 : 90;
}

/// <summary>The effects of pairs of specials.</summary>
internal static class CombinationEffects
{
    public static readonly EffectTemplate ExplosiveFirecracker = new(), ExplosivePair = new(), ExplosiveStripe = new(),
        FirecrackerPair = new(), FirecrackerStripe = new(), StripePair = new(), TNTPressureWave = new();
}

/// <summary>The effects of any item.</summary>
internal static class ItemEffects
{
    public static readonly EffectTemplate Replace = new(), SpecialAppears = new(), Swap = new();
}

/// <summary>The effects of rainbows.</summary>
internal static class RainbowEffects
{
    public static readonly EffectTemplate DoubleRainbow = new(), Explosion = new(), Glow = new(), ItemExplosion = new(), ItemGlow = new();
}
