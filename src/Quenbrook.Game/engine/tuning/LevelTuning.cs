namespace Quenbrook;

/// <summary>
/// The numbers that set the pace and the rewards of every level. Times are seconds and lengths are world units, in which
/// squares lie 1.2 apart.
/// </summary>
internal sealed class LevelTuning
{
    // Swaps and falls
    public float itemSwapSpeed { get; set; } = 6.5f;
    public float itemSwapScale1 { get; set; } = 1.2f;
    public float itemSwapScale2 { get; set; } = 0.85f;
    public float itemFallInitSpeed { get; set; } = 6;
    public float itemFallInitSpeedPreWin { get; set; } = 14;
    public float itemFallAcceleration { get; set; } = 70;
    public float itemFallAlphaTweenTime { get; set; } = 0.1f;
    public float DoubleTapPeriod { get; set; } = 0.5f;
    public float doubleTabDestroyFallDelay { get; set; } = 0.15f;
    public bool bStepConveyorsIndividually { get; set; } = true;
    public float ConveyorCheckStepingDelay { get; set; } = 0.1f;

    // The pauses of a cascade

    /// <summary>Before a special that is caught in a match goes off.</summary>
    public float fallDownWFS_02 { get; set; } = 0.1f;

    /// <summary>After a swap has formed a special.</summary>
    public float fallDownWFS_03 { get; set; } = 0.05f;

    /// <summary>Between the last burst and the fall.</summary>
    public float fallDownWFS_05 { get; set; }

    /// <summary>After a hidden object has come to light.</summary>
    public float fallDownWFS_06 { get; set; } = 0.2f;

    /// <summary>Before the board counts as still.</summary>
    public float fallDownWFS_07 { get; set; } = 0.02f;

    /// <summary>After the matches of a pass.</summary>
    public float fallDownWFS_09 { get; set; } = 0.05f;

    /// <summary>After ingredients have left the board.</summary>
    public float fallDownWFS_10 { get; set; } = 0.02f;

    /// <summary>The rounds of matches that one move needs to earn a word of praise.</summary>
    public int gratzMinComboDepth { get; set; } = 3;

    // Scores
    public int scoreForItem { get; set; } = 10;
    public int scoreForBlock { get; set; } = 100;
    public int scoreForWireBlock { get; set; } = 100;
    public int scoreForSolidBlock { get; set; } = 100;
    public int scoreForThrivingBlock { get; set; } = 100;
    public int scoreForHiddenObject { get; set; } = 100;
    public int scoreForIngredient { get; set; } = 100;
    public int scoreForFirecracker { get; set; } = 100;
    public int scoreForStripped { get; set; } = 100;
    public int scoreForExplosive { get; set; } = 100;
    public int scoreForRainbow { get; set; } = 100;
    public int scoreForFirecrackerFirecracker { get; set; } = 100;
    public int scoreForFirecrackerStripped { get; set; } = 100;
    public int scoreForFirecrackerExplosive { get; set; } = 100;
    public int scoreForFirecrackerRainbow { get; set; } = 100;
    public int scoreForStrippedStripped { get; set; } = 100;
    public int scoreForStrippedExplosive { get; set; } = 100;
    public int scoreForStrippedRainbow { get; set; } = 100;
    public int scoreForExplosiveExplosive { get; set; } = 100;
    public int scoreForExplosiveRainbow { get; set; } = 100;
    public int scoreForRainbowRainbow { get; set; } = 100;
    public int scoreForLeftoverLimit { get; set; } = 100;
    public int scoreForTarget { get; set; } = 100;
    public bool showPopupScores { get; set; } = true;
    public float popupScoreLifeSecs { get; set; } = 0.7f;

    // The start of a level, and continues
    public float postLoadingBannerDelay { get; set; } = 0.4f;
    public float fieldAnimEventTime_Swish { get; set; } = 0.25f;
    public float fieldAnimEventTime_End { get; set; } = 1;
    public float levelStartTimeBasedEffectDelay { get; set; } = 0.5f;
    public int ExtraFailedMoves { get; set; } = 5;
    public int ExtraFailedSecs { get; set; } = 30;

    // Skill
    public int initSkillPoints { get; set; } = 250;

    /// <summary>The points at which the second to fifth skill levels begin, then the most points there are.</summary>
    public int[] SL_SPBands { get; } = [100, 200, 300, 400, 500];

    public float replaySPReductionMultiplier { get; set; } = 0.5f;
    public int PercentLimitUsedToConsiderAbortAsLoss { get; set; } = 50;

    // Dynamic difficulty

    /// <summary>By skill level: how many percent the goals may lag behind the limit before refills start to help.</summary>
    public float[] makeEasyThresholds { get; } = [5, 10, 15, 22, 30];

    /// <summary>By skill level: the lag, negative for a lead, below which refills start to hinder.</summary>
    public float[] makeHardThresholds { get; } = [-70, -55, -40, -30, -20];

    public int dynamicDifficultyStopForLastNMoves { get; set; } = 3;
    public int dynamicDifficultyStopForLastNSecs { get; set; } = 3;
    public int dynamicDifficultyOperatesOverNCombos { get; set; } = 1;
    public bool makeHardExcludeTargetCol { get; set; } = true;
    public eMakeEasyProbDropFunc makeEasyDropFunc { get; set; } = eMakeEasyProbDropFunc.Cos;
    public float makeEasyProbDropP1 { get; set; } = 0.4f;
    public float makeEasyProbDropP2 { get; set; } = 3;

    /// <summary>By <see cref="TargetType"/>: what one piece of a goal weighs in the level's completion.</summary>
    public float[] targetTypeCompletionScales { get; } = [.. Enum.GetValues<TargetType>().Select(CompletionScaleOf)];

    public IReadOnlyList<PrelevelPowerupPLUO> prelevelPowerupPLUODeltas { get; } =
    [
        new(ItemsTypes.FIRECRACKER, 2),
        new(ItemsTypes.VERTICAL_STRIPPED, 3),
        new(ItemsTypes.HORIZONTAL_STRIPPED, 3),
        new(ItemsTypes.EXPLOSIVE, 4),
        new(ItemsTypes.TNT, 5),
        new(ItemsTypes.RAINBOW, 5),
    ];

    // Specials
    public bool bExplosionDestroysRainbow { get; set; } = true;
    public bool alwaysDetonateRainbowOnSwitch { get; set; } = true;
    public float delayEffectExplosive { get; set; } = 0.03f;
    public float delayEffectFirecracker { get; set; } = 0.03f;
    public float delayEffectTNT { get; set; } = 0.08f;
    public float delayEffectRainbow { get; set; } = 0.1f;
    public float effectRainbow_itemGlowTime { get; set; } = 0.3f;
    public float effectRainbow_rayTime { get; set; } = 0.15f;
    public float effectRainbow_timeBetwRays { get; set; } = 0.035f;
    public float effectRainbow_rayHitDisapearDelay { get; set; } = 0.5f;
    public float effectRainbow_expDelay { get; set; } = 0.05f;
    public int effectRainbow_rainbowSortingOrder { get; set; } = 8;
    public string effectRainbow_rainbowSortingLayer { get; set; } = "IngameVFX";

    public IReadOnlyList<BlastData> blastData { get; } = BlastTable.Create();

    // The flash of a square
    public float sqHighlightFadeDuration { get; set; } = 0.12f;
    public float sqHighlightDuration { get; set; } = 0.15f;
    public Colour sqHighlightStartColor { get; set; } = Colour.White.WithAlpha(0);
    public Colour sqHighlightColorCreate { get; set; } = Colour.Hex(0xFFE070, 0.7f);
    public Colour sqHighlightColorDestroy { get; set; } = Colour.Hex(0xCFEFFF, 0.5f);
    public bool sqHighlightSyncWithBlast { get; set; } = true;

    // Flights to the goal panel and the bonus counter. A flight takes 0.5 ÷ speed.
    public (float Min, float Max) ingredientCollectSpeedRange { get; set; } = (0.8f, 1);
    public (float Min, float Max) bonusCollectSpeedRange { get; set; } = (0.7f, 1);
    public (float Min, float Max) bonusCollectRotSpeedRange { get; set; } = (400, 700);
    public bool itemRotateDuringCollect { get; set; }
    public int sortingOrderCollectable { get; set; } = 10;
    public bool bonusCollectEffect { get; set; } = true;
    public float bonusCollectEffectDelay { get; set; }
    public Vector2 bonusCollectScale { get; set; } = new(0.8f);
    public bool bonusCollectRotate { get; set; } = true;
    public float targetHighlightPeriod { get; set; } = 0.3f;
    public float targetHighlightScaleStart { get; set; } = 1;
    public float tartetHighlightScaleEnd { get; set; } = 1.2f;

    // Boosters and the plane
    public int sortingOrderBoostEffect { get; set; } = 10;
    public float preboostCreationDelay { get; set; } = 0.3f;
    public float boostHandSwapDelay { get; set; } = 0.5f;
    public float boosterVFXPeriod { get; set; } = 0.3f;
    public MeteorShowerSettings MSS { get; set; } = new();
    public BoostType[] AdRewardBoosts { get; } = [BoostType.Stripes, BoostType.Explosive, BoostType.Rainbow];
    public float delayNPCPlane { get; set; } = 0.2f;
    public float timeToReachDestination { get; set; } = 0.5f;
    public float trailCurvaturePlaneDrop { get; set; } = 4;
    public float delayNPCPlanePowupSpriteDestroy { get; set; } = 0.5f;

    // The bonus after the last goal
    public int bonusGameActivationLevel { get; set; } = 2;
    public int bonusGameSecsToPowerup { get; set; } = 5;
    public bool bPreWinAnimWaitForFallDown { get; set; } = true;
    public bool bPreWinAnimDetonateAllAtOnce { get; set; } = true;
    public float bonusGameLevelCompletedTextDelay { get; set; } = 0.2f;
    public float bonusGamePowerpFormationStartDelay { get; set; } = 1.2f;
    public float bonusGameNextPowerupDetonationDelay { get; set; } = 0.12f;
    public float BonusTrailDelay { get; set; } = 0.1f;
    public float BounsTrailSpeed { get; set; } = 22;

    /// <summary>How far a trail bows out, in percent of twice its length.</summary>
    public float TrailCurvature { get; set; } = 8;

    /// <summary>By <see cref="ItemsTypes"/>: the weight with which a leftover move becomes that special.</summary>
    public float[] bonusPowerupProb { get; } = [0, 32, 32, 14, 0, 0, 20, 2, 0, 0, 0, 0, 0];

    /// <summary>By <see cref="ItemsTypes"/>: the coins that such an item pays when it goes off in the bonus.</summary>
    public int[] bonusPowerupReward { get; } = [0, 1, 1, 1, 1, 0, 1, 1, 0, 0, 0, 0, 0];

    // The reshuffle
    public int maxNoMoreMatchesRegenAttempts { get; set; } = 5;
    public float noMoreMatchAnimCurvature { get; set; } = 1.6f;
    public float noMoreMatchMoveSpeed { get; set; } = 14;
    public float noMoreMatchMoveTimePow { get; set; } = 0.3f;
    public float noMoreMatchMinMoveTime { get; set; } = 0.35f;
    public float noMoreMatchDelayBetwItems { get; set; } = 0.3f;
    public float noMoreMatchesJumpMoveDelay { get; set; } = 0.15f;
    public float noMoreMatchesJumpLandAnimDelay { get; set; } = -0.03f;
    public Ease noMoreMatchAnimTweenType { get; set; } = Ease.Linear;

    private static float CompletionScaleOf(TargetType type) => type switch
    {
        // Nothing is ever collected for a score goal, so it would hold the completion down for good.
        TargetType.NONE or TargetType.SCORE => 0,
        >= TargetType.ITEM1 and <= TargetType.ITEM6 => 1,
        TargetType.INGREDIENT1 or TargetType.INGREDIENT2 or TargetType.HIDDEN_OBJECT => 10,
        >= TargetType.LO_MULTILAYER and <= TargetType.LO_MULTISTAGE_COLORED => 5,
        _ => 2,
    };
}
