namespace Quenbrook;

/// <summary>The pieces of a bordered region. The letters give the corner; for an edge, its side, then its half.</summary>
internal enum RegionTile
{
    centerLT, centerRT, centerLB, centerRB,
    convexLT, convexRT, convexLB, convexRB,
    straightTL, straightTR, straightBL, straightBR,
    straightLT, straightRT, straightLB, straightRB,
    concaveLT, concaveRT, concaveLB, concaveRB,
    connBack, connForw,
}
