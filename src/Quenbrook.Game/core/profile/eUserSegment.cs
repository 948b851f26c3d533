namespace Quenbrook;

/// <summary>The half of the players that a profile belongs to, which picks its configuration bundle.</summary>
internal enum eUserSegment
{
    NONE = 0,
    SEGMENT_A = 1,
    SEGMENT_B = 2,
}
