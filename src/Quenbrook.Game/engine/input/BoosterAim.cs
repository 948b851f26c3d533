namespace Quenbrook;

/// <summary>Which squares the selected in-game booster may be used on, and what a press there sets off.</summary>
internal static class BoosterAim
{
    /// <summary>Whether the booster takes the press. With any other, the Hand above all, the press starts a drag.</summary>
    public static bool Takes(BoostType booster) =>
        booster is BoostType.Shovel or BoostType.MeteorShower || LineOf(booster) is not null;

    public static void Apply(LevelBoosters boosters, Square square)
    {
        var booster = boosters.ActivatedBoost;
        if (!CanHit(booster, square) || !TutorialGates.FTUEAllowsTap(square))
            return;

        if (LineOf(booster) is { } line)
            boosters.ActivateBoosterClearLine(square, line);
        else if (booster == BoostType.Shovel)
            boosters.ActivateBoosterShovel(square);
        else
            boosters.ActivateBoosterMeteorShower(square);
    }

    public static bool CanHit(BoostType booster, Square square) => (booster, square.item.IfExists()?.currentType) switch
    {
        (_, null) => square.IsHaveDestroybleObstacle(),
        (BoostType.Shovel, ItemsTypes.INGREDIENT) => square.type == SquareTypes.WIREBLOCK,
        _ => true,
    };

    private static eClearLine? LineOf(BoostType booster) => booster switch
    {
        BoostType.ClearRowLR => eClearLine.LeftToRight,
        BoostType.ClearRowRL => eClearLine.RightToLeft,
        BoostType.ClearColTB => eClearLine.TopToBottom,
        BoostType.ClearColBT => eClearLine.BottomToTop,
        _ => null,
    };
}
