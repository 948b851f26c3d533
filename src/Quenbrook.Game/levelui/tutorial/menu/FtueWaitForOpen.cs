namespace Quenbrook;

/// <summary>
/// Gives a popup time to open, without looking whether it does. Arguments: the popup, seconds. A player who arrives in the
/// menu on this step without a win has the goals of their level opened for them.
/// </summary>
internal sealed class FtueWaitForOpen(FtueManager runner, FTUEStepData record) : FtueStep(runner, record)
{
    protected override bool IsModal => true;

    public override void OnStepInit() => After(Arguments.Seconds(1), OnStepOver);
}
