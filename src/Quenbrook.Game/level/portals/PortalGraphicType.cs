namespace Quenbrook;

/// <summary>The two ends of a portal.</summary>
internal enum PortalGraphicType
{
    IN,
    Out,
}
