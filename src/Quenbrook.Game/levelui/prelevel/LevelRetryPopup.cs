namespace Quenbrook;

/// <summary>The last screen of a failed attempt: play again with a new choice of boosters, or leave for the menu.</summary>
internal sealed class LevelRetryPopup(LevelRetryView view) : BoosterChoicePopup(view)
{
    public static IReadOnlyList<PopupRow> Rows =>
        [Row(eGamePopups.LEVEL_RETRY, hard: false), Row(eGamePopups.LEVEL_RETRY_HARD, hard: true)];

    private static bool HasInfiniteLives => LivesManager.Current?.IsInfiniteActive == true;

    /// <summary>Follows a lost level: any offers for that moment come first, then this popup.</summary>
    public static void OpenAfterLoss()
    {
        OffersManager.Instance.CheckForAutoPlacement(ePlacementForOffer.INGAME_LEVEL_LOSS);
        var hard = LevelManager.Instance.GetLevelDifficulty() == LevelDifficulty.HARD;
        PopupManager.Instance.OpenPopup(hard ? eGamePopups.LEVEL_RETRY_HARD : eGamePopups.LEVEL_RETRY);
    }

    public override void OnPlay()
    {
        if (Player.Lives.LivesCount > 0 || HasInfiniteLives)
        {
            // The popup stays up until the scene is replaced, and must not start a second transition meanwhile.
            view.Frozen = true;
            LoadingScreen.LoadingAction(toMenu: false);
        }
        else
        {
            SoundBase.PlayOneShot(Sounds.popupOpen);
            PopupManager.Instance.OpenPopup(eGamePopups.LIVES_REFILL, forceOpen: true);
        }
    }

    protected override void InitData()
    {
        MetaIngameDataBridge.PowerRushTierBeforeLevel = 0;
        ShowLevel();
    }

    protected override void OnLateUpdate() => view.ShowLives(Player.Lives.LivesCount, HasInfiniteLives);

    protected override void OnDeclined()
    {
        AnimationManager.GotoMetaMainScreen(skipInterstialAd: false);
        DailyQuestManager.Current?.UpdateQuestTarget();
        LeaderboardDBManager.PushScore();
    }

    private static PopupRow Row(eGamePopups id, bool hard) =>
        PopupRow.Of(id, () => new LevelRetryView(hard), view => new LevelRetryPopup(view)) with { CloseOnDarkLayer = true };
}
