namespace Quenbrook;

/// <summary>The kinds of blast that hit squares; each spreads at its own speed.</summary>
internal enum eBlastType
{
    FireCracker,
    Explosive,
    VDestroyer,
    HDestroyer,
    TNT,
    FireCracker_FireCracker,
    FireCracker_VDest,
    FireCracker_HDest,
    FireCracker_Explosive,
    Explosive_VDest,
    Explosive_HDest,
    Explosive_Explosive,
    HDest_VDest,
    Rainbow_Rainbow,
    neighbour,
    none,
}
