namespace Quenbrook;

/// <summary>Leaves the board to the player until the level is won.</summary>
internal sealed class APFtueWaitForLevelComplete(APFtueManager runner, APFTUEStepData record) : APFtueStep(runner, record);
