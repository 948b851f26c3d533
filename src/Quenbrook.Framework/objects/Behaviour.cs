namespace Quenbrook.Framework;

/// <summary>Rules attached to a <see cref="Framework.Node"/>. Its hooks are those of <see cref="SceneObject"/>.</summary>
public abstract class Behaviour : SceneObject
{
    private Node? node;

    /// <summary>The node that it is attached to; not yet known in the constructor.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node yet.");

    /// <summary>A disabled behaviour gets no updates, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    private protected override Node? Carrier => node;

    private protected override bool IsSwitchedOn => Enabled;

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    internal void AttachTo(Node carrier) =>
        node = node is null ? carrier : throw new InvalidOperationException($"{this} is attached already.");

    internal override void DestroyNow()
    {
        base.DestroyNow();
        if (node is { IsDestroyed: false })
            node.Detach(this);
    }
}
