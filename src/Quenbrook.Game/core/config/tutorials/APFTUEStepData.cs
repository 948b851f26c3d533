namespace Quenbrook;

/// <summary>One step of a lesson on the board, with its arguments by position.</summary>
internal sealed class APFTUEStepData
{
    public eAPStepType StepType;
    public List<string> Data = [];
    public float DarkLayerOpacity;
}
