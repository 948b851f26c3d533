namespace Quenbrook.Framework;

/// <summary>The root of a tree that is loaded and unloaded as one.</summary>
public sealed class Scene : Node
{
    private bool open;

    internal Scene(string name) : base(name)
    {
    }

    private protected override bool HasActiveRoot => open;

    internal void Open()
    {
        open = true;
        RefreshTree();
    }
}
