/*
 * Holds the menu's input until a timer calls OnStepOver, which starts the next step.
 */
namespace Quenbrook;

/// <summary>Lets time pass. Argument: seconds.</summary>
internal sealed class FtueWait(FtueManager runner, FTUEStepData record) : FtueStep(runner, record)
{
    protected override bool IsModal => true;

    public override void OnStepInit() => After(Arguments.Seconds(0), OnStepOver);
}
