namespace Quenbrook;

/// <summary>The debris of the board's elements, by material, and which square types shed which.</summary>
internal static class DestroyEffects
{
    private const string Shard = "art/board/shard";

    // A cage or a crate can stand on two layers of moss.
    private const int LayersBeneath = 2;

    public static sqDestroyEffectLayerData Splinters => new(Debris("art/board/splinter") with { Size = (0.3f, 0.6f) });
    public static sqDestroyEffectLayerData Leaves => new(Debris("art/board/leaf-bit") with { Gravity = 7, Drag = 2.5f });
    public static sqDestroyEffectLayerData Straw => new(Debris("art/board/splinter", 0xFFF0A0) with { Gravity = 8, Drag = 2 });
    public static sqDestroyEffectLayerData Rubble => new(Debris(Shard, 0xC8C6D4, 0x9A98B0));
    public static sqDestroyEffectLayerData Earth => new(Debris(Shard, 0xA9713F, 0x7A4420));
    public static sqDestroyEffectLayerData Ice => new(Debris(Shard, 0xE1FCFF, 0x9BE4FF));
    public static sqDestroyEffectLayerData Flour => new(Debris(Shard, 0xFFFFFF, 0xFFF6E0) with { Gravity = 2, Drag = 4 });
    public static sqDestroyEffectLayerData Droplets => new(Debris("art/pieces/piece-drop"));
    public static sqDestroyEffectLayerData Sparkles => new(Debris("art/board/glint") with { Burst = 14, Gravity = 0, Drag = 3 });

    public static sqDestroyEffectLayerData Confetti =>
        new(Debris(Shard, 0xFF4A62, 0xFFDA35, 0x72DC36, 0x4CC0FF, 0xB96CFF) with { Burst = 22, Gravity = 6, Drag = 2 });

    /// <summary>One burst for each item colour.</summary>
    public static sqDestroyEffectLayerData Colored =>
        new([.. Enumerable.Range(0, LevelConfig.MaxColors)
            .Select(color => Debris(Shard) with { Colours = [ItemArt.Tint(color)] })]);

    /// <summary>
    /// Moss, mushrooms and the layer kinds of obstacle have no entry, so they fly to their goal or are knocked away.
    /// </summary>
    public static IEnumerable<sqDestroyEffectData> sqDestroyEffects =>
    [
        new(SquareTypes.SOLIDBLOCK, [.. Enumerable.Repeat(Splinters, LevelConfig.MaxSolidLayers + LayersBeneath)]),
        new(SquareTypes.WIREBLOCK, [.. Enumerable.Repeat(Leaves, LevelConfig.MaxWireLayers + LayersBeneath)]),
        new(SquareTypes.LO_MULTISTAGE_PINATA, [.. Enumerable.Repeat(Confetti, 5)]),
        AbovePrize(SquareTypes.LO_MULTISTAGE, Leaves, 3),
        AbovePrize(SquareTypes.LO_MULTISTAGE_HIDDEN, Earth, 5),
        AbovePrize(SquareTypes.LO_MULTISTAGE_COLORED, Colored, 3),
    ];

    /// <summary>The lowest layer gets no burst, so that it flies.</summary>
    private static sqDestroyEffectData AbovePrize(SquareTypes type, sqDestroyEffectLayerData burst, int stages) =>
        new(type, [new(), .. Enumerable.Repeat(burst, stages)]);

    private static ParticleStyle Debris(Sprite picture, params int[] tints) => new(picture)
    {
        Burst = 10,
        Area = new(0.7f),
        Speed = (2.5f, 5.5f),
        Direction = (10, 170),
        Gravity = 16,
        Life = (0.5f, 0.8f),
        Size = (0.2f, 0.38f),
        Spin = (-420, 420),
        Colours = tints.Length > 0 ? [.. tints.Select(rgb => Colour.Hex(rgb))] : [Colour.White],
    };
}
