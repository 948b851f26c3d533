namespace Quenbrook;

/// <summary>
/// Decides before each refill whether to help or hinder, by how far the goals lag behind the share of the limit that is used.
/// </summary>
internal sealed class DifficultyDirector(
    LevelView board,
    LevelTuning tuning,
    BoardActivity activity,
    BoardQueries queries,
    MoveClock clock,
    GoalTracker goals,
    AutoSpecials autoSpecials)
{
    /// <summary>
    /// Added to the used share of the limit for the pre-level boosters on the board, which thus bring help sooner.
    /// </summary>
    public int prelevelPowerupPLUODelta { get; set; }

    private LevelConfig LC => board.LC;

    private int Skill => (int)board.playerSkillLevel;

    private bool IsLastChance => clock.IsTimed ? clock.Limit < 2 : clock.moveID >= LC.limit;

    /// <summary>The closing moves or seconds are left to luck.</summary>
    private bool IsInClosingStretch =>
        clock.Limit <= (clock.IsTimed ? tuning.dynamicDifficultyStopForLastNSecs : tuning.dynamicDifficultyStopForLastNMoves);

    public void UpdatePrelevelPowerupPLUODelta(ItemsTypes type) =>
        prelevelPowerupPLUODelta += tuning.prelevelPowerupPLUODeltas.FirstOrDefault(entry => entry.type == type)?.PLUODelta ?? 0;

    public RefillPlan UpdateDynamiDifficultyParams()
    {
        var steers = !IsInClosingStretch && activity.combo <= tuning.dynamicDifficultyOperatesOverNCombos;
        var lag = GetPercentLimitUsedOffset() + clock.PercentLimitUsed - goals.GetPercentTargetsCompleted();
        var makeEasy = steers && lag > tuning.makeEasyThresholds[Skill];
        var makeHard = steers && lag < tuning.makeHardThresholds[Skill];
        var pendingColor = IsInClosingStretch ? -1 : PendingColor();

        var source = makeEasy && pendingColor != -1 ? GenFrom.Specified
            : makeEasy ? GenFrom.MakeEasy
            : makeHard ? GenFrom.MakeHard
            : GenFrom.ItemGenConfig;
        var (powerupChance, patternChance) =
            IsLastChance ? (LC.powupGenProbLastMoveOrTime, LC.powupPatternGenProbLastMoveOrTime)
            : makeHard ? (LC.powupGenProbMakeHard, LC.powupPatternGenProbMakeHard)
            : makeEasy ? (LC.powupGenProbMakeEasy, LC.powupPatternGenProbMakeEasy)
            : (LC.powupGenProbMakeNeutral, LC.powupPatternGenProbMakeNeutral);

        var unfinished = !goals.AllTargetsAchieved();
        return new RefillPlan(
            source,
            pendingColor,
            Powerups: autoSpecials.HasRoomForPowerup && Util.IsEventProbable(powerupChance) && unfinished,
            Patterns: autoSpecials.HasRoomForPattern && Util.IsEventProbable(patternChance) && unfinished);
    }

    /// <summary>The source of the next item of a wave. Help thins out as the wave goes on, so that it is not noticed.</summary>
    public GenFrom SourceOfNextItem(RefillPlan plan, int nItemsGenerated) => plan.Source switch
    {
        GenFrom.Specified when Util.IsEventProbable(GetMakeEasyTargetColorProb(nItemsGenerated)) => GenFrom.Specified,
        GenFrom.Specified or GenFrom.MakeEasy =>
            Util.IsEventProbable(GetMakeEasyProb(nItemsGenerated)) ? GenFrom.MakeEasy : GenFrom.ItemGenConfig,
        _ => plan.Source,
    };

    public float MakeEasyProbProcessDrop(float prob, int nItemsGenerated)
    {
        var x = tuning.makeEasyProbDropP1 * nItemsGenerated;
        var share = tuning.makeEasyDropFunc switch
        {
            eMakeEasyProbDropFunc.Exponential =>
                1 / MathF.Pow(tuning.makeEasyProbDropP2, nItemsGenerated / tuning.makeEasyProbDropP1),
            eMakeEasyProbDropFunc.Cos => MathF.Cos(x),
            _ => x == 0 ? 1 : MathF.Sin(x) / x,
        };
        return Math.Max(prob * share, 0);
    }

    private float GetMakeEasyProb(int nItemsGenerated) => MakeEasyProbProcessDrop(LC.makeEasyProb[Skill], nItemsGenerated);

    private float GetMakeEasyTargetColorProb(int nItemsGenerated) =>
        MakeEasyProbProcessDrop(LC.makeEasyTargetColorProb[Skill], nItemsGenerated);

    private float GetPercentLimitUsedOffset() => LC.percentLimitUsedOffset[Skill] + prelevelPowerupPLUODelta;

    private int PendingColor()
    {
        var color = goals.GetItemColorPendingCollection();
        return color < LC.colorLimit && queries.GetColProbBasedOnItemGenConfig(color) == 0 ? -1 : color;
    }
}
