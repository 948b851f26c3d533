namespace Quenbrook;

/// <summary>A tree, a bridge or an animal on the map. Its centre is given from the bottom left corner of its region.</summary>
internal sealed class MapProp
{
    public string Art = "";
    public float X;
    public float Y;
    public float Width;
    public bool Mirrored;
    public PropMotion Motion;
}
