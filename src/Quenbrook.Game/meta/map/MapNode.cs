/*
 * Decides how one level looks on the map, what its unlock does and what a click starts; the
 * drawing is left to MapNodeView. UpdateUI comes first: it stores the level and its text, builds
 * an animator where one is needed and picks the reached, chest or locked look. The unlock then
 * runs from UnlockNode through the view's "Unlock" clip to UnlockNodeAnimEvent, which shows the
 * node as current and gives the pointer back to the menu.
 */
namespace Quenbrook;

/// <summary>One level on the map: locked, current or completed. Reaching a chest level opens its chest.</summary>
internal sealed class MapNode(MapNodeView view) : Behaviour
{
    private const float ChestDelay = 0.5f;

    private string? mapText;
    private ClipPlayer? animator;

    public MapNodeView View => view;
    public int Level { get; private set; }

    /// <summary>It is the current level, or is about to be, and so has to go on running while out of sight.</summary>
    public bool IsAnimated => animator is not null;

    private static UserData Player => LocalDataManager.Instance.UserData;
    private static RewardsData Rewards => LoadedGameConfigurations.Instance.RewardConfig;
    private static bool IsHomeMode => HomeScreen.Current is { IsHomeScreenModeActive: true };

    private static Sprite? PlayerPicture =>
        AuthenticationManager.Current?.FacebookAuthManager is { User: not null } facebook ? facebook.SelfPicTex : null;

    /// <summary>
    /// A count of zero turns chests off, and testing it first keeps the remainder from dividing by
    /// zero. With a count of 10, levels 10, 20 and 30 have chests.
    /// </summary>
    private bool HasChest => Rewards.LevelChestLevelCount != 0 && Level % Rewards.LevelChestLevelCount == 0;

    public void UpdateUI(int level, string? levelText, int currentLevel)
    {
        (Level, mapText) = (level, levelText);
        // Straight after a first win the two differ: with level 12 just won, currentLevel is 12
        // and the player's level is 13. Node 12 then needs an animator for "Completed" and node 13
        // one for "Unlock".
        if (level == currentLevel || level == Player.CurrentMatchThreeLevel)
        {
            animator = view.BuildAnimator(UnlockNodeAnimEvent);
            view.Active = true;
        }

        // Only chests near the player are shown. With a chest every 10 levels and currentLevel 12,
        // level 20 is 8 ahead and shows its chest, while level 30 is 18 ahead, more than 11, and
        // looks locked.
        if (level <= currentLevel)
            ShowReached(isCurrent: level == currentLevel);
        else if (HasChest && level - currentLevel <= Rewards.LevelChestLevelCount + 1)
            view.ShowChest();
        else
            view.ShowLocked(level);
    }

    public void UnlockNode() => animator?.SetTrigger("Unlock");

    public void NodeCompleted() => animator?.SetTrigger("Completed");

    protected override void OnCreate() => view.Btn.Clicked += OnNodeClicked;

    private static void ReleaseMenu() => MainUI.Instance.FadeLayer.BlocksPointer = false;

    private static void OpenReward()
    {
        ReleaseMenu();
        var reward = Chance.Pick(Rewards.LevelChestRewards.RewardSets);
        PopupManager.Instance.OpenPopup(eGamePopups.GOLD_CHEST_BOX_REWARD, [reward]);
        CustomAnalyticsEvent.LogEvent("event_level_chest_opened", reward.AnalyticsParameters("gems_earned"));
    }

    private void ShowReached(bool isCurrent)
    {
        view.ShowReached(Level, hard: LevelDifficulties.Read(mapText) == LevelDifficulty.HARD);
        // The saved list is indexed by the level number itself, and a missing entry counts as no
        // stars.
        if (Level < Player.CurrentMatchThreeLevel)
            view.ShowStars(Player.LevelSaveDataList.SaveDataList.ElementAtOrDefault(Level)?.Stars ?? 0);
        if (isCurrent)
            UpdateThumbnail(PlayerPicture);
        view.Btn.Interactable = true;
    }

    private void UpdateThumbnail(Sprite? picture)
    {
        view.ShowCurrent();
        if (picture is not null)
            view.Thumbnail.Sprite = picture;
        // Without an animator the trigger is skipped, and the node still gets the current look.
        animator?.SetTrigger("Current");
    }

    private void UnlockNodeAnimEvent()
    {
        ShowReached(isCurrent: true);
        if (HasChest)
        {
            view.Reward.Active = false;
            // The fade layer goes on blocking the pointer during this delay, because OpenReward is
            // what releases it.
            After(ChestDelay, OpenReward);
        }
        else
        {
            ReleaseMenu();
        }

        if (IsHomeMode)
            SoundBase.PlayOneShot(Sounds.NodeUnlock);
    }

    private void OnNodeClicked()
    {
        MetaIngameDataBridge.LevelToPlay = Level;
        // Any level but the player's own counts as a replay; MapScrollRect reads this flag to tell
        // whether a win moved the player on.
        MetaIngameDataBridge.IsLevelReplay = Level != Player.CurrentMatchThreeLevel;
        if (IsHomeMode)
            HomeScreen.Instance.Play();
        ReleaseMenu();
    }
}
