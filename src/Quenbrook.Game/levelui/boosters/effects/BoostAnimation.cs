namespace Quenbrook;

/// <summary>One use of an in-game booster: it hits the board in step with its show, and then starts the cascade.</summary>
internal abstract class BoostAnimation : Behaviour
{
    private bool finished;

    /// <summary>A booster's effect is playing, which holds the level's clock and the player's input.</summary>
    public static bool bIsActive => GameHost.Current.Find<BoostAnimation>() is { finished: false };

    protected LevelManager Level { get; } = LevelManager.Instance;

    protected static void OnBoosterUsed()
    {
        LargeObstacleManager.inst.OnBoosterUsed();
        ItemGeneratorManager.inst.OnBoosterUsed();
    }

    /// <summary>Hits a square as a special would. An ingredient is spared, and what lies under it takes the hit.</summary>
    protected static void Hit(Square square)
    {
        if (square.item.IfExists() is { currentType: not ItemsTypes.INGREDIENT } item)
            item.DestroyItem(byPowerup: true);
        else
            square.DestroyBlock(byPowerup: true);
    }

    protected sealed override void OnCreate()
    {
        RegisterAs<BoostAnimation>();
        Level.playerOpID++;
        Level.OnMove(bDecrementLimit: false);
        OpenHitGuards();
        Play();
    }

    protected abstract void Play();

    /// <summary>What the booster does as its show ends, when the board's elements may start a cascade again.</summary>
    protected virtual void FinalHit()
    {
    }

    protected void OnFinished(BoostType boostType)
    {
        finished = true;
        Level.Stats.CountUse(boostType);
        FinalHit();
        OpenHitGuards();

        // A special that the booster set off may have run a whole cascade meanwhile, and unblocked the board.
        Level.dragBlocked = true;
        Level.After(Wait.Until(ItemGeneratorManager.inst.IsProcessingFullyCompleted), Level.Cascade.FindMatchDelay);
        Node.Destroy();
    }

    /// <summary>A booster is no move, so to the board its hits would look like repeats of those before and after it.</summary>
    private void OpenHitGuards()
    {
        foreach (var square in Level.LC.squaresArray)
            square.GetPartitions().ForEach(wall => wall.ClearLastHitMoveComboID());
        OnBoosterUsed();
    }
}
