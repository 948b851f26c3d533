namespace Quenbrook;

/// <summary>A lesson that runs once, the first time its event happens.</summary>
internal sealed class UnforcedScriptData
{
    public eUnforcedFtueEvent FtueEvent;
    public FTUEStage StageData = new();
}
