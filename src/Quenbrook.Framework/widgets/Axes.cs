namespace Quenbrook.Framework;

/// <summary>The horizontal, the vertical, both or neither.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}
