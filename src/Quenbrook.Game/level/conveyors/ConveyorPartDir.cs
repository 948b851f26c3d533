namespace Quenbrook;

/// <summary>A direction of travel on a belt.</summary>
internal enum ConveyorPartDir
{
    Up,
    Down,
    Left,
    Right,
}
