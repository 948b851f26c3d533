namespace Quenbrook;

/// <summary>A run of menu tutorial steps; progress is saved between stages.</summary>
internal sealed class FTUEStage
{
    public List<FTUEStepData> StepsData = [];
}
