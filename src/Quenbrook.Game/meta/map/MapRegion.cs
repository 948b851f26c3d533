namespace Quenbrook;

/// <summary>One stretch of the map, such as the orchard: a strip of ground, the stops of its levels and its props.</summary>
internal sealed class MapRegion
{
    public string Ground = "";

    /// <summary>An x and a y for each level, from the strip's bottom left corner.</summary>
    public List<float[]> Stops = [];

    /// <summary>From back to front.</summary>
    public List<MapProp> Props = [];
}
