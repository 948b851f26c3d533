using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quenbrook.Framework;

/// <summary>
/// A named place in a scene's tree, with a transform, behaviours and children. A new node is inert: its hooks run when it
/// is added below an active node of a loaded scene. Transforms are y up: scale, then rotation, then position.
/// </summary>
[SuppressMessage("Naming", "CA1710", Justification = "Enumerable only so that children can be declared in an initialiser.")]
public class Node : SceneObject, IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private readonly List<Behaviour> behaviours = [];

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public Scene? Scene => this as Scene ?? Parent?.Scene;

    /// <summary>The names from the scene down to this node.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its own switch. Turning it off hides the node and all below it, and ends their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshTree();
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>In a loaded scene, with its own switch and those of all its ancestors on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Relative to the parent.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Added to the parent's. Among things of one sorting layer and order, the lower depth is in front.</summary>
    public float Depth { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies the opacity of this node and of everything below it.</summary>
    public float Alpha { get; set; } = 1;

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
            var place = Origin + Position;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, place.X, place.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Origin + Position) ?? Origin + Position;
        set => Position = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public float WorldDepth => Depth + (Parent?.WorldDepth ?? 0);

    /// <summary>Its place among its parent's children. A value past the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The point of the parent that <see cref="Position"/> counts from. Layout moves this and leaves the position to animation.</summary>
    protected virtual Vector2 Origin => Vector2.Zero;

    private protected override Node Carrier => this;

    private protected virtual bool HasActiveRoot => Parent is { ActiveInHierarchy: true };

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Adds a node as the last child, taking it from any earlier parent, or attaches a behaviour. Returns it.</summary>
    public T Add<T>(T member) where T : SceneObject
    {
        if (member is Behaviour behaviour)
        {
            behaviour.AttachTo(this);
            behaviours.Add(behaviour);
            behaviour.Refresh();
        }
        else
        {
            (member as Node)!.SetParent(this);
        }

        return member;
    }

    /// <summary>Moves it below another node, or out of the scene with null.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent is not null && (parent == this || parent.IsBelow(this)))
            throw new InvalidOperationException($"{Path} cannot be put below itself.");

        var position = keepWorldPosition ? WorldPosition : default;
        var former = Parent;
        former?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        OnParentChanged();
        if (keepWorldPosition)
            WorldPosition = position;
        RefreshTree();
    }

    public bool IsBelow(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>This node if it is of that type, else its first such behaviour.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;

        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest node or behaviour of that type, from here upwards.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every node and behaviour of that type, from here downwards, the inactive ones too.</summary>
    public IEnumerable<T> All<T>() where T : class =>
        Descendants().Prepend(this).SelectMany(node => node.behaviours.Prepend<SceneObject>(node)).OfType<T>();

    /// <summary>Every node below this one, parents first, the inactive ones too.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>(Enumerable.Reverse(children));
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>The first node of that name at any depth below this one; "Indicator/Count" looks for one below the other.</summary>
    public Node? Find(string path)
    {
        var names = path.Split('/', 2);
        return Descendants()
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .FirstOrDefault(found => found is not null);
    }

    public override string ToString() => Path;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>A child was added, removed, reordered, or switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    internal void Detach(Behaviour behaviour) => behaviours.Remove(behaviour);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        base.DestroyNow();
        ActiveInHierarchy = false;
        foreach (var behaviour in behaviours.ToArray())
            behaviour.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();

        // A destroyed tree stays linked, so whoever still holds a part of it can read where that was.
        if (Parent is { IsDestroyed: false })
        {
            Parent.children.Remove(this);
            Parent.OnChildrenChanged();
        }
    }

    private protected void RefreshTree()
    {
        if (ActiveInHierarchy == (Active && HasActiveRoot && !IsDestroyed))
            return;

        // The whole tree is marked before any hook runs, so a parent's hook finds its children active.
        var changed = new List<SceneObject>();
        Mark(!ActiveInHierarchy, changed);
        if (!ActiveInHierarchy)
            changed.ForEach(static member => member.StopAllRoutines());
        changed.ForEach(static member => member.Refresh());
    }

    private void Mark(bool active, List<SceneObject> changed)
    {
        ActiveInHierarchy = active;
        changed.Add(this);
        changed.AddRange(behaviours);
        foreach (var child in children)
        {
            if (child is { Active: true, IsDestroyed: false })
                child.Mark(active, changed);
        }
    }
}
