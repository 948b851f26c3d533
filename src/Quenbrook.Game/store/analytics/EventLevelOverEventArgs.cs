namespace Quenbrook;

/// <summary>The statistics of one finished attempt at a level.</summary>
internal sealed class EventLevelOverEventArgs
{
    public int LevelId { get; set; }

    /// <summary>"won", "lost" or "skip".</summary>
    public string LevelWon { get; set; } = "";

    public int SkillPoints { get; set; }

    /// <summary>Moves or seconds left, as a percentage of the level's limit.</summary>
    public float TimeMoveLeft { get; set; }

    public int PowerupGenerated { get; set; }

    public int PowerupDetonated { get; set; }

    public int PowerupCombosDetonated { get; set; }

    public float PercentTargetLeft { get; set; }

    public int ReshuffleCount { get; set; }

    public int TotalScore { get; set; }

    public int BounsReward { get; set; }

    /// <summary>How many times the player continued after running out.</summary>
    public int RetryAttempt { get; set; }

    public int RetryCoinsSpent { get; set; }

    public int RetryAdWatch { get; set; }

    public IReadOnlyList<ItemCountTuple<BoostType>> BoostersUsed { get; set; } = [];

    /// <summary>The digit of the player's skill level at the start.</summary>
    public string SkillLevel { get; set; } = "";

    public float TotalTimeSpent { get; set; }

    public string LevelDifficulty { get; set; } = "";

    public int extra_moves { get; set; }

    public bool LevelReplay { get; set; }
}
