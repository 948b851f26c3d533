namespace Quenbrook;

/// <summary>
/// The lie of the land, from the text "map/regions". Strips of equal height are stacked upwards from y = 0, and after the
/// last region the first comes again, so the map is as long as the game needs.
/// </summary>
internal sealed class MapAtlas
{
    public float StripHeight;
    public int LevelsPerStrip;

    /// <summary>The strip below level 1.</summary>
    public MapRegion Foot = new();

    public List<MapRegion> Regions = [];

    public static MapAtlas Load() => Json.Deserialize<MapAtlas>(GameHost.Current.Resources.LoadText("map/regions")!)!;

    public MapRegion RegionOf(int strip) => strip < 0 ? Foot : Regions[strip % Regions.Count];

    public int StripAt(float y) => (int)MathF.Floor(y / StripHeight);

    public Vector2 StopOf(int level)
    {
        var (strip, index) = Math.DivRem(level - 1, LevelsPerStrip);
        var stop = RegionOf(strip).Stops[index];
        return new Vector2(stop[0], strip * StripHeight + stop[1]);
    }
}
