namespace Quenbrook;

/// <summary>The lesson of one level.</summary>
internal sealed class APFTUEStage
{
    public List<APFTUEStepData> StepsData = [];
    public int level;
}
