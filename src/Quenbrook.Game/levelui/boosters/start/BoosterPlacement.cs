namespace Quenbrook;

/// <summary>Turns random plain items into the specials that boosters, continues and videos bring.</summary>
internal sealed class BoosterPlacement(LevelManager level)
{
    public const int AnyDirection = -1;

    private const int Vertical = 1;

    /// <summary>Places the specials that come with a bought continue.</summary>
    public void SetContinueBoosts() => SetAdRewardPowerups(level.Result.GetContinueConfingNew().Boosts);

    /// <summary>Places one special of each kind, without making the level any harder for it.</summary>
    public void SetAdRewardPowerups(params IEnumerable<BoostType> powerups)
    {
        foreach (var kind in powerups)
            SetBoost(kind, 1, AnyDirection, bUpdatePLUODelta: false);
    }

    /// <summary>Gives a board without a move one striped special.</summary>
    public void PlaceRescueStripe() => SetBoost(BoostType.Stripes, 1, Vertical, bUpdatePLUODelta: false);

    /// <summary>Places as many as there are plain items for.</summary>
    /// <param name="forcedSubType">For stripes: positive for vertical, 0 for horizontal, negative to leave it to chance.</param>
    public void SetBoost(BoostType bt, int boostCount, int forcedSubType, bool bUpdatePLUODelta)
    {
        foreach (var item in level.Queries.GetRandomItems(boostCount, bIgnoreZeroProbColors: true))
        {
            if (SpecialOf(bt, forcedSubType) is { } special)
                Turn(item, special, bUpdatePLUODelta);
        }
    }

    public void Turn(Item item, ItemsTypes special, bool bUpdatePLUODelta)
    {
        (item.nextType, item.boost) = (special, true);
        item.ChangeType();
        if (bUpdatePLUODelta)
            level.Difficulty.UpdatePrelevelPowerupPLUODelta(special);
    }

    private static ItemsTypes? SpecialOf(BoostType booster, int forcedSubType) => booster switch
    {
        BoostType.Explosive => ItemsTypes.EXPLOSIVE,
        BoostType.Rainbow => ItemsTypes.RAINBOW,
        BoostType.Firecrackers => ItemsTypes.FIRECRACKER,
        BoostType.TNTs => ItemsTypes.TNT,
        BoostType.Stripes when (forcedSubType < 0 ? Chance.Range(0, 2) : forcedSubType) > 0 => ItemsTypes.VERTICAL_STRIPPED,
        BoostType.Stripes => ItemsTypes.HORIZONTAL_STRIPPED,
        _ => null,
    };
}
