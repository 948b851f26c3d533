/*
 * Links a step's record to the runner, which calls OnStepInit once it holds the step. An override
 * of OnStepOver must reach the base, or the lesson does not advance.
 */
namespace Quenbrook;

/// <summary>One step of a lesson on the board.</summary>
internal abstract class APFtueStep(APFtueManager runner, APFTUEStepData record) : Behaviour
{
    protected APFtueManager Runner => runner;

    protected APFTUEStepData Record => record;

    protected StepArguments Arguments => new(record.Data);

    public bool IsOfType(eAPStepType kind) => record.StepType == kind;

    public virtual void OnStepInit()
    {
    }

    public virtual void OnStepOver() => runner.GotoNextStep();
}
