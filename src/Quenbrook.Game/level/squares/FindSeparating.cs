namespace Quenbrook;

/// <summary>The shapes that a match search looks for; NONE means all three.</summary>
internal enum FindSeparating
{
    NONE,
    HORIZONTAL,
    VERTICAL,
    BLOCK,
}
