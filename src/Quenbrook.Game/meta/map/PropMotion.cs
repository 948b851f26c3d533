namespace Quenbrook;

/// <summary>How a prop on the map moves.</summary>
internal enum PropMotion
{
    None,
    Turns,
    Floats,
    Flutters,
}
