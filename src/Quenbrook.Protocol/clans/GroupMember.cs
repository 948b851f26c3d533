namespace Quenbrook.Protocol;

/// <summary>A member of a group; the leader's role is "leader".</summary>
public sealed class GroupMember
{
    public long playerId;
    public string role = "";
}
