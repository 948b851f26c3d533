namespace Quenbrook;

/// <summary>
/// After a win, replays the level's stars flying into the star box and its gems into the top bar. Both are in the profile
/// already, so it starts by winding the box and the counter back.
/// </summary>
internal sealed class StarCollectionNew(StarCollectionView view) : RewardPopup
{
    private readonly ClipPlayer clips = new();
    private int oldStarCount;
    private int oldStarBoxCount;

    private static int StarsPerBox => LoadedGameConfigurations.Instance.RewardConfig.StarBoxStarCount;

    /// <summary>A star has landed. Only those that beat the level's best move the bar.</summary>
    public void UpdateDisplayStars()
    {
        if (MetaIngameDataBridge.AdditionalStars <= 0)
            return;
        MetaIngameDataBridge.AdditionalStars--;
        if (++oldStarCount >= StarsPerBox)
            StarCollectionBaseObject.GiftBoxShakeSFX();
        UpdateStarBox();
    }

    public void InitCoinsAndItemsCollection() => After(Wait.For(Fly(view.Rewards.Items)), () => clips.SetTrigger("Exit"));

    public void OnExitComplete()
    {
        ShowOnlyStarBox(false);
        CloseWhenOnTop(playSound: false);
        MusicBase.Instance?.Play(MusicBase.ExternalBg);
    }

    protected override void InitData()
    {
        var coinsEarned = MetaIngameDataBridge.LevelRewardCoins;
        view.Rewards.Show(new GenericRewardData { CoinReward = coinsEarned });
        TopHudManager.Instance.UpdateGems(Player.CoinsCount - coinsEarned);
        WindBackStarBox();
        ShowOnlyStarBox(true);
        PlayStars();
        SoundBase.PlayOneShot(Sounds.LevelRewardBg);
    }

    private static void ShowOnlyStarBox(bool only)
    {
        MainUI.Instance.IntermediateLayer.Active = only;
        HomeScreen.Instance.ShowHomeUIElements(!only);
    }

    private void WindBackStarBox()
    {
        (oldStarCount, oldStarBoxCount) = (Player.StarsCollected - MetaIngameDataBridge.AdditionalStars, Player.StackedStarBoxes);
        if (oldStarCount < 0)
            (oldStarCount, oldStarBoxCount) = (oldStarCount + StarsPerBox, oldStarBoxCount - 1);
        UpdateStarBox();
    }

    private void UpdateStarBox()
    {
        if (oldStarCount >= StarsPerBox)
            (oldStarCount, oldStarBoxCount) = (0, oldStarBoxCount + 1);
        HomeScreen.Instance.StarGiftBoxPanel.Show(oldStarCount, StarsPerBox, oldStarBoxCount);
    }

    private void PlayStars()
    {
        // If this popup had to wait its turn, the arrival has cleared the earned stars by now. Only a clip can end the show.
        var (trigger, count) = Math.Max(MetaIngameDataBridge.StarsEarned, MetaIngameDataBridge.AdditionalStars) switch
        {
            >= 3 => ("StarsThree", 3),
            2 => ("StarsTwo", 2),
            _ => ("StarsOne", 1),
        };
        var events = new StarCollectionBaseObject(this);
        view.Add(clips).Add(view.StarsClip(trigger, count, HomeScreen.Instance.StarGiftBoxPanel, events));
        clips.Add(view.ExitClip(events));
        clips.SetTrigger(trigger);
    }
}
