namespace Quenbrook;

/// <summary>Asks for a special to be tapped twice. Further arguments: its square, the pointer's animation, the delay.</summary>
internal sealed class APFtueNarrationWithDoubleTap(APFtueManager runner, APFTUEStepData record)
    : APFtueNarrationBase(runner, record)
{
    private string ItemCoords => Arguments.Text(2);

    public bool CanDoubleTapItem(Item item) => Names(ItemCoords, item.square);

    protected override bool TryShow()
    {
        if (SquareAt(ItemCoords) is not { } square || !square.CanGoOut()
            || square.item.IfExists() is not { } item || !Item.IsTypePowerup(item.currentType))
            return false;

        PointAt(square);
        return true;
    }
}
