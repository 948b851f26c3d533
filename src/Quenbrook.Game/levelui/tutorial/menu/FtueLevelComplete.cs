namespace Quenbrook;

/// <summary>Ends a stage. It never finishes: the level's reward screen counts the stage once a level is won.</summary>
internal sealed class FtueLevelComplete(FtueManager runner, FTUEStepData record) : FtueStep(runner, record)
{
    public override void OnStepInit()
    {
    }
}
