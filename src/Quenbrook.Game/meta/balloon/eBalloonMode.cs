namespace Quenbrook;

/// <summary>The state of the balloon game.</summary>
internal enum eBalloonMode
{
    None = 0,
    Available = 1,
    Active = 2,
}
