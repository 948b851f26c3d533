namespace Quenbrook;

/// <summary>Whether anyone may join a clan, or only those whom its leader accepts.</summary>
internal enum eClanType
{
    Open,
    Close,
}
