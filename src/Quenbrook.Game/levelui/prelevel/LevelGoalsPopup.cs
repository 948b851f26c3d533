namespace Quenbrook;

/// <summary>Stands between the map and a level: shows its goals and the Power Rush tier at stake, and starts it.</summary>
internal sealed class LevelGoalsPopup(LevelGoalsView view) : BoosterChoicePopup(view)
{
    public static IReadOnlyList<PopupRow> Rows =>
        [Row(eGamePopups.LEVEL_GOALS, hard: false), Row(eGamePopups.LEVEL_GOALS_HARD, hard: true)];

    /// <summary>The running event, unless the level is a replay, which stakes nothing.</summary>
    private static PowerRushEventManager? PowerRush =>
        !MetaIngameDataBridge.IsLevelReplay && PowerRushEventManager.Current is { EventData: not null } rush ? rush : null;

    public override void OnPlay()
    {
        if (PowerRush is { } rush)
        {
            MetaIngameDataBridge.PowerRushTierBeforeLevel = rush.CurrentTier;
            rush.DecreaseTier();
        }
        LoadingScreen.LoadingAction(toMenu: false);
        CloseForPlay();
    }

    protected override void InitData()
    {
        MetaIngameDataBridge.FreeBooster = BoostType.None;
        view.ShowGoals(ShowLevel().Targets);
        UpdatePowerRushTier();
    }

    protected override void EnableAds()
    {
        base.EnableAds();
        Log.Info("EnableAds");
    }

    private static PopupRow Row(eGamePopups id, bool hard) =>
        PopupRow.Of(id, () => new LevelGoalsView(hard), view => new LevelGoalsPopup(view)) with { CloseOnDarkLayer = true };

    private void UpdatePowerRushTier()
    {
        if (PowerRush is { CurrentTier: > 0 and var tier })
            view.ShowPowerRush(tier);
    }
}
