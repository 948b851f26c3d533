namespace Quenbrook.Protocol;

/// <summary>A group without its members.</summary>
public sealed class GroupMetaData
{
    public long id;
    public string name = "";
    public string tag = "";
}
