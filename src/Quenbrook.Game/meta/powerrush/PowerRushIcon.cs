namespace Quenbrook;

/// <summary>Shows the player's tier beside the play button, and celebrates a new one after a win.</summary>
internal sealed class PowerRushIcon(PowerRushIconView view) : Behaviour
{
    private (int OldTier, int NewTier)? animScheduleData;
    private int currTier;
    private ClipPlayer animator = null!;

    /// <summary>A change of tier waits to be shown, or is being shown. The map does not move on meanwhile.</summary>
    public bool IsIconUpdateInProgress { get; private set; }

    public void UpdateTierPanel()
    {
        var (tier, staked) = (PowerRushEventManager.Current?.CurrentTier ?? 0, MetaIngameDataBridge.PowerRushTierBeforeLevel);
        var hasChanged = tier > 0 && tier != staked
            && MetaIngameDataBridge.LoadingMetaFromGame && !MetaIngameDataBridge.IsLevelReplay;
        view.EnableTierImage(hasChanged ? staked : tier);
        if (hasChanged)
            (animScheduleData, IsIconUpdateInProgress) = ((staked, tier), true);
    }

    protected override void OnCreate() =>
        animator = Node.Add(view.TierChanges(ChangeSpriteToNewTier, PlayThunderSound, AnimCompleted));

    // The star collection hides the icon and shows it again, so the change plays once the stars have landed.
    protected override void OnEnable()
    {
        if (animScheduleData is not var (oldTier, newTier))
            return;
        (animScheduleData, currTier) = (null, newTier);
        animator.Play(oldTier <= 0 ? PowerRushIconView.TierChangeFromNone : PowerRushIconView.TierChangeAnim);
    }

    private static void PlayThunderSound() => SoundBase.PlayOneShot(Sounds.thunderSFX);

    private void ChangeSpriteToNewTier() => view.EnableTierImage(currTier);

    private void AnimCompleted()
    {
        var isNewcomer =
            LocalDataManager.Instance.UserData.CurrentMatchThreeLevel < PowerRushEventManager.TierChangeShowcaseLevel;
        if (isNewcomer && Prefs.GetInt(PowerRushEventManager.POPUP_TIERCHANGE_SHOWN) == 0)
            OpenTierChangePopup();
        IsIconUpdateInProgress = false;
    }

    private void OpenTierChangePopup()
    {
        if (currTier == PowerRushEventManager.MaxTier)
            Prefs.SetInt(PowerRushEventManager.POPUP_TIERCHANGE_SHOWN, 1);
        PopupManager.Instance.OpenPopup(eGamePopups.POWER_RUSH_EVENT, [true]);
    }
}
