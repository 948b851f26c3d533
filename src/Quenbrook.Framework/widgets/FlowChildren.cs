namespace Quenbrook.Framework;

/// <summary>Goes through the children of a widget that take part in its layout, without allocating.</summary>
public struct FlowChildren(Widget parent)
{
    private int index = -1;

    public readonly Widget Current => (Widget)parent.Children[index];

    public readonly FlowChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < parent.Children.Count)
        {
            if (parent.Children[index] is Widget { Active: true, Floats: false })
                return true;
        }
        return false;
    }
}
