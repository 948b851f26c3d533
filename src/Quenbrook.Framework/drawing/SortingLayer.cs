namespace Quenbrook.Framework;

/// <summary>A band of the drawing order. A higher rank is drawn in front.</summary>
public readonly record struct SortingLayer(int Rank)
{
    public static SortingLayer Default => default;

    /// <summary>In front of the whole world: where canvases are unless they say otherwise.</summary>
    public static SortingLayer Overlay => new(1000);
}
