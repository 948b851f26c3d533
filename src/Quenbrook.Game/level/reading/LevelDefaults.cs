/*
 * Puts a LevelConfig into a known state before its header is read, so that a key the text leaves
 * out does not keep a value from an earlier read. LevelReader calls Apply first, and the header
 * lines then overwrite what they name. LevelHeader also starts from the two constants here and
 * calls SetMakeEasyProbsAndPLUO itself.
 */
namespace Quenbrook;

/// <summary>What a level gets for each header key that it leaves out.</summary>
internal static class LevelDefaults
{
    public const int MakeEasyTargetColorProb = 30;
    public const int MakeEasyProb = 50;

    /// <summary>Size, limit, colour limit, stars and badge weights have no default, and stay as they were.</summary>
    public static void Apply(LevelConfig level)
    {
        level.levelDifficulty = LevelDifficulty.EASY;
        level.strHelpPrefabName = LevelConfig.DefaultHelp;
        level.bShowHelpOnStart = false;
        // LevelHeader inserts MODE goals from index 0 and counts only its own, so the list must
        // start empty.
        level.targets.Clear();
        level.boostsAvailable.Clear();
        level.disabledPowerups.Clear();
        ResetBoard(level);
        ResetNewItems(level);
        ResetSkill(level);
        ClearPowupGenArrays(level);
    }

    public static void SetMakeEasyProbsAndPLUO(LevelConfig level, int targetColorProb, int prob, int limitUsedOffset)
    {
        Array.Fill(level.makeEasyTargetColorProb, targetColorProb);
        Array.Fill(level.makeEasyProb, prob);
        Array.Fill(level.percentLimitUsedOffset, limitUsedOffset);
    }

    private static void ResetBoard(LevelConfig level)
    {
        level.ClearLevelItems();
        level.ClearPlusNIndices();
        // A solid or wire square without a layer digit takes these counts, so by default it gets
        // the most layers allowed.
        level.solidBlockLayers = LevelConfig.MaxSolidLayers;
        level.wireBlockLayers = LevelConfig.MaxWireLayers;
        // AddSlots appends, so leftover slots would let through a slot number that the new text
        // never announced.
        level.strConveyors.Clear();
        level.strPartitionSets.Clear();
        level.strPortals = level.strCollectors = level.strHiddenObjects = level.strLargeObstacles = level.strItemGenerators = "";
    }

    private static void ResetNewItems(LevelConfig level)
    {
        level.oneInN = level.maxPlusNItems = 0;
        level.ingredientColumns = level.itemGenColumns = "";
        level.ingredientCols.Clear();
        level.itemGenCols.Clear();
        // Both hold the same config objects: LevelHeader.AddSpecialItem files each in the one and
        // appends it to the other.
        level.specialItemConfigs.Clear();
        level.lstSpecialItemConfigs.Clear();
        // Weights that are all zero fail LevelChecks.CheckColorWeights, so a text has to bring its
        // own Item Prob Data.
        Array.Clear(level.itemGenConfig);
    }

    private static void ResetSkill(LevelConfig level)
    {
        level.spDeltaWin = level.spDeltaLoss = 0;
        level.offlineSkillPtReduction_XHrs = 0;
        level.offlineSkillPtReduction_AmtPerXHrs = level.offlineSkillPtReduction_AmtMax = 0;
        level.offlineSkillPtReduction_PostLoss = 0;
        SetMakeEasyProbsAndPLUO(level, MakeEasyTargetColorProb, MakeEasyProb, 0);
    }

    private static void ClearPowupGenArrays(LevelConfig level)
    {
        level.powupGenProbMakeNeutral = level.powupGenProbMakeEasy = 0;
        level.powupGenProbMakeHard = level.powupGenProbLastMoveOrTime = 0;
        level.powupPatternGenProbMakeNeutral = level.powupPatternGenProbMakeEasy = 0;
        level.powupPatternGenProbMakeHard = level.powupPatternGenProbLastMoveOrTime = 0;
        // Per-skill lines may give fewer values than there are skill levels, and the rest then
        // stay at these zeros.
        Array.Clear(level.powupMaxTotalOnGrid);
        Array.Clear(level.powupGenMaxPerMove);
        Array.Clear(level.powupMaxUniqueTypeOnGrid);
        Array.Clear(level.powupPatternMaxTotalOnGrid);
        Array.Clear(level.powupPatternGenMaxPerMove);
        Array.Clear(level.powupPatternMaxUniqueTypeOnGrid);
    }
}
