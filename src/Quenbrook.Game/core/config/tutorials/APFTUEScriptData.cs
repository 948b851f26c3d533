namespace Quenbrook;

/// <summary>The lessons given on the board: the text "APFTUE_SCRIPT_CONFIG".</summary>
internal sealed class APFTUEScriptData
{
    public List<APFTUEStage> StagesData = [];
}
