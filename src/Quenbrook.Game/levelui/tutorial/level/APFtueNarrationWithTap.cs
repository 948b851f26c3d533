namespace Quenbrook;

/// <summary>Asks for the selected booster to be used on a square. Further arguments: the square, the animation, the delay.</summary>
internal sealed class APFtueNarrationWithTap(APFtueManager runner, APFTUEStepData record) : APFtueNarrationBase(runner, record)
{
    private string ItemCoords => Arguments.Text(2);

    public bool CanTapSquare(Square square) => Names(ItemCoords, square);

    protected override bool TryShow()
    {
        var booster = Level.Boosters.ActivatedBoost;
        if (SquareAt(ItemCoords) is not { } square || !BoosterAim.Takes(booster) || !BoosterAim.CanHit(booster, square))
            return false;

        PointAt(square);
        return true;
    }
}
