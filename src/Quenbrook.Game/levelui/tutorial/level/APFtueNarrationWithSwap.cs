namespace Quenbrook;

/// <summary>
/// Asks for one swap, either way round. Further arguments: the two squares, the pointer's animation, the delay, and more
/// squares to lift.
/// </summary>
internal sealed class APFtueNarrationWithSwap(APFtueManager runner, APFTUEStepData record) : APFtueNarrationBase(runner, record)
{
    protected override string PointerAnimName => Arguments.Text(4);

    protected override float UiDelay => Arguments.Seconds(5);

    private string CoordsSwapFrom => Arguments.Text(2);

    private string CoordsSwapTo => Arguments.Text(3);

    public bool CanSwapItems(Item a, Item b) => IsSwap(a.square, b.square) || IsSwap(b.square, a.square);

    protected override bool TryShow()
    {
        if (SquareAt(CoordsSwapFrom) is not { } from || SquareAt(CoordsSwapTo) is not { } to
            || !from.CanGoOut() || !to.CanGoOut() || Math.Abs(from.col - to.col) + Math.Abs(from.row - to.row) != 1)
            return false;

        PointAt(from);
        Lift($"{CoordsSwapTo} {Arguments.Text(6)}");
        return true;
    }

    private bool IsSwap(Square from, Square to) => Names(CoordsSwapFrom, from) && Names(CoordsSwapTo, to);
}
