namespace Quenbrook;

/// <summary>One step of the menu tutorial, with its arguments by position.</summary>
internal sealed class FTUEStepData
{
    public eStepType StepType;
    public List<string> Data = [];
    public float DarkLayerOpacity;
}
