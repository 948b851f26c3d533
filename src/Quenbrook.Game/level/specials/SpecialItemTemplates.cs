/*
 * Builds the layered special items that a level can place. SpecialItemPrefab.Create calls the
 * entry of All at the given index, then sets the starting layer and colour on the new item. Each
 * entry settles a type, a burst effect and pictures, and ends in Fill, which stacks the pictures
 * bottom first. SpecialItemPrefab decides by type which layer a hit takes.
 */
using static Quenbrook.SpecialItemType;

namespace Quenbrook;

/// <summary>The layered special items, by the index that level texts use: the nine kinds, then their variants.</summary>
internal static class SpecialItemTemplates
{
    public const int FlourSack = 0;

    private const float Size = 0.95f;
    private const float MarkDepth = -0.01f;

    /// <summary>
    /// The position is the index, so an entry put in before others would shift them all.
    /// Butterflies of colours 1 and up start at 11, and yarn of colour c is at MaxColors + 9 + c.
    /// </summary>
    public static IReadOnlyList<Func<SpecialItemPrefab>> All { get; } =
    [
        () => Stack(SingleStage, DestroyEffects.Flour.With(Sounds.softBreak), "flour-sack"),
        () => Armoured(Stack(SingleStagePwup, DestroyEffects.Rubble.With(Sounds.metalHit), "kettle")),
        () => Stack(MultiStage, DestroyEffects.Leaves.With(Sounds.leafHit), "cabbage-1", "cabbage-2", "cabbage-3"),
        () => Armoured(Stack(MultiStagePwup, DestroyEffects.Rubble.With(Sounds.stoneHit), "geode-1", "geode-2", "geode-3")),
        () => Burr(full: true),
        () => Ice(full: true),
        () => Butterfly(0),
        Snail,
        () => Yarn(0),
        () => Burr(full: false),
        () => Ice(full: false),
        .. OtherColors(Butterfly),
        .. OtherColors(Yarn),
    ];

    private static sqDestroyEffectLayerData ColoredBurst => DestroyEffects.Colored.With(Sounds.softBreak);

    private static IEnumerable<Func<SpecialItemPrefab>> OtherColors(Func<int, SpecialItemPrefab> make) =>
        Enumerable.Range(1, LevelConfig.MaxColors - 1).Select(color => (Func<SpecialItemPrefab>)(() => make(color)));

    private static SpecialItemPrefab Stack(SpecialItemType type, sqDestroyEffectLayerData effect, params string[] pictures) =>
        Fill(new(type) { layerEffect = effect }, 0, pictures);

    /// <summary>
    /// Both forms have three pictures, so an empty burr takes as many hits as a full one.
    /// </summary>
    private static SpecialItemPrefab Burr(bool full) =>
        Wrapped(MultiStageHidden, DestroyEffects.Leaves.With(Sounds.leafBreak), full,
            full ? ["conker", "burr-1", "burr-2"] : ["burr-0", "burr-0", "burr-2"]);

    private static SpecialItemPrefab Ice(bool full) =>
        Armoured(Wrapped(MultiStageHiddenPwup, DestroyEffects.Ice.With(Sounds.glassBreak), full,
            full ? ["goldfish", "ice-1", "ice-2"] : ["ice-0", "ice-empty", "ice-2"]));

    private static SpecialItemPrefab Wrapped(SpecialItemType type, sqDestroyEffectLayerData effect, bool full, string[] pictures)
    {
        // With collectOnReveal, the hit that finds two layers left takes both, so three pictures
        // last for two hits.
        var special = Fill(new(type) { layerEffect = effect, collectOnReveal = true }, 0, pictures);
        // GetSpecialCollectedGO looks for this name on the last layer; without it nothing flies to
        // the goal and the burst plays instead.
        if (full)
            special.layers[0].Picture.Name = ElementLayer.Collectable;
        return special;
    }

    private static SpecialItemPrefab Butterfly(int color) =>
        Fill(new(SingleStageColored) { layerEffect = ColoredBurst }, color, Named("butterfly", color));

    private static SpecialItemPrefab Snail()
    {
        var snail = new SpecialItemPrefab(SingleStageColorChanging)
        {
            layerEffect = ColoredBurst,
            sprColorChanger = color => $"art/specials/{Named("snail", color)}",
        };
        // Colour 0 is only a start: Create calls InitColorChanger with the wanted colour
        // afterwards.
        return Fill(snail, 0, Named("snail", 0));
    }

    private static SpecialItemPrefab Yarn(int color)
    {
        var ball = new SpecialItemPrefab(MultiStageColored) { layerEffect = ColoredBurst, collectRotate = true };
        Fill(ball, color, [.. Enumerable.Repeat(Named("yarn", color), 3)]);
        // The three layers share one picture, so the lower two are shrunk to make the ball smaller
        // with each layer lost.
        ball.layers[0].Picture.Scale *= 0.76f;
        ball.layers[1].Picture.Scale *= 0.88f;
        return ball;
    }

    private static string Named(string thing, int color) => $"{thing}-{BoardArt.ColorName(color)}";

    private static SpecialItemPrefab Fill(SpecialItemPrefab special, int color, params string[] pictures)
    {
        foreach (var name in pictures)
            special.AddLayer(BoardArt.Cover($"specials/{name}", 0, Size), color);
        if (pictures.Length > 1)
            special.Pips = special.Body.Add(new HitPips(name => BoardArt.Cover(name, MarkDepth)));
        special.Pips?.Position = BoardArt.Cells(0, 0.38f);
        return special;
    }

    /// <summary>Marks a kind that matches do not harm.</summary>
    private static SpecialItemPrefab Armoured(SpecialItemPrefab special)
    {
        // Only draws the badge; LayerTakenBy decides by type which hits count.
        special.Body.Add(BoardArt.Cover("board/blast-badge", MarkDepth, 0.9f)).Position = BoardArt.Cells(-0.3f, -0.3f);
        return special;
    }
}
