namespace Quenbrook;

/// <summary>The menu tutorial: the text "FTUE_SCRIPT_CONFIG".</summary>
internal sealed class FTUEScriptData
{
    /// <summary>The stages that every new player goes through, in order.</summary>
    public List<FTUEStage> StagesData = [];
    public List<UnforcedScriptData> UnforcedScript = [];
}
