namespace Quenbrook;

/// <summary>A blast of one type that spreads from a square, and what it does to the squares in its way.</summary>
internal readonly record struct Blast(Square Centre, eBlastType Type)
{
    /// <summary>On each square in turn: destroys its item, or else hits the square itself; then flashes it.</summary>
    public void Sweep(IEnumerable<Square> area)
    {
        foreach (var square in area)
        {
            var item = square.item;
            if (item?.IsDestroyedByNearbyExplosion() == true)
                Destroy(item);
            else
                Hit(square);
            square.Highlight(item, false);
        }
    }

    public void Destroy(Item item) => item.DestroyItem(showScore: true, byPowerup: true, blastSq: Centre, blastType: Type);

    public void Hit(Square square) => square.DestroyBlock(false, true, Item.ColorOnSquare, Centre, Type, true);
}
