namespace Quenbrook.Protocol;

/// <summary>Who belongs to a clan.</summary>
public sealed class Group
{
    public long id;
    public string name = "";
    public string tag = "";
    public List<GroupMember> members = [];
}
