namespace Quenbrook.Protocol;

/// <summary>Names the group of a new clan.</summary>
public sealed class GroupCreateResponse
{
    public GroupMetaData group = new();
}
