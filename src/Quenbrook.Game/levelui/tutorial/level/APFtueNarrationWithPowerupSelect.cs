namespace Quenbrook;

/// <summary>Asks for a booster's button to be pressed. Further arguments: the booster, the pointer's animation, the delay.</summary>
internal sealed class APFtueNarrationWithPowerupSelect(APFtueManager runner, APFTUEStepData record)
    : APFtueNarrationBase(runner, record)
{
    public BoostType GetBoostType() => Util.GetBoostTypeFromStr(Arguments.Text(2));

    protected override bool TryShow()
    {
        if (Level.Boosters.Panel.GetBoostIconOfType(GetBoostType()) is not { } icon)
            return false;

        icon.SetToInitCount();
        icon.Button.Interactable = true;
        Lift(icon.Button);

        // From above, since below the bar there is no room for a hand.
        View.PointerObj.Show(() => icon.Button.PointerSpot.WorldPosition, PointerAnimName, degrees: 110);
        return icon.BoostCount() > 0;
    }
}
