namespace Quenbrook;

/// <summary>The pieces of a bordered region. The letters give the corner of the square; for an edge, its side and then its half.</summary>
internal enum RegionTile
{
    centerLT, centerRT, centerLB, centerRB,
    convexLT, convexRT, convexLB, convexRB,
    straightTL, straightTR, straightBL, straightBR,
    straightLT, straightRT, straightLB, straightRB,
    concaveLT, concaveRT, concaveLB, concaveRB,
    connBack, connForw,
}
