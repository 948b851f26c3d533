namespace Quenbrook;

/// <summary>The sorting layers of the world, from back to front. Canvases lie over all of them unless given one.</summary>
internal static class SortingLayers
{
    public static SortingLayer Background => new(-10);

    public static SortingLayer Default => SortingLayer.Default;

    public static SortingLayer IngameItems => new(10);

    public static SortingLayer Effects => new(20);

    public static SortingLayer UI => new(30);

    /// <summary>The layer that scripts and tuning mean by a name; the default one for any other.</summary>
    public static SortingLayer Named(string name) => name switch
    {
        nameof(Background) => Background,
        nameof(IngameItems) => IngameItems,
        nameof(Effects) or "IngameVFX" => Effects,
        nameof(UI) => UI,
        _ => Default,
    };
}
