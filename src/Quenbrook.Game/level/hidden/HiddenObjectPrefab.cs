namespace Quenbrook;

/// <summary>A template of hidden object: the cells that it lies under, and its picture.</summary>
internal sealed record HiddenObjectPrefab(int colSpan, int rowSpan, string Art)
{
    public static IReadOnlyList<HiddenObjectPrefab> All =>
    [
        new(1, 2, "hidden/gnome-tall"),
        new(2, 1, "hidden/gnome-asleep"),
        new(2, 2, "hidden/gnome-sitting"),
        new(2, 3, "hidden/gnome-fishing"),
    ];
}
