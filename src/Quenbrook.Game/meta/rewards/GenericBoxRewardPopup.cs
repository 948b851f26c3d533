/*
 * Books the reward, then runs the chest show in step with the view's clips. InitData starts the
 * Start clip, during which the chest calls RewardInit to lay out the rewards, and whose end calls
 * GotoLoopState to offer the tap. The tap triggers BannerExit, whose end starts Collect; that
 * flies the rewards away and triggers Exit, whose end closes the popup.
 */
namespace Quenbrook;

/// <summary>
/// A chest that opens and waits for a tap. Data: the reward. It is in the profile from the moment the popup opens, whatever
/// becomes of the show.
/// </summary>
internal sealed class GenericBoxRewardPopup(ChestRewardView view) : RewardPopup
{
    private const float TimeToReachPanel = 0.35f;
    private const float WaitTime = 0.14f;

    private ClipPlayer clips = null!;
    /// <summary>
    /// Set once the last reward has left the chest.
    /// </summary>
    private bool laidOut;

    public static void SoundBoxOpen() => SoundBase.PlayOneShot(Sounds.giftBoxOpen);

    public void GotoLoopState()
    {
        clips.SetTrigger("StartComplete");
        // Start ends at 1.6 s, but the rewards begin at 1.15 and take 0.14 s each. Five of them
        // need until about 1.85 s, so the tap waits for them as well as for the clip.
        After(Wait.Until(() => laidOut), () => view.TapText.Active = view.TapButton.Active = true);
    }

    public void StayStateComplete() => StartRoutine(Collect());

    public void CloseRewardPopup() => CloseWhenOnTop(playSound: true);

    protected override void OnCreate()
    {
        view.Box.InitRewardsCallback = RewardInit;
        view.TapButton.Clicked += OnTap;
        // InitData plays these clips, so OnCreate has to come first.
        clips = view.BuildClips(this);
    }

    protected override void InitData()
    {
        clips.Play("Start");
        SoundBase.PlayOneShot(Sounds.StarBoxRewardBg);
        var reward = Data<GenericRewardData>(0) ?? new();
        Book(reward);
        view.Rewards.Show(reward);
        // Keeps the rewards out of sight until LayOutRewards pops them out of the chest.
        foreach (var item in view.Rewards.Items)
            item.Scale = Vector2.Zero;
    }

    private static void Book(GenericRewardData reward)
    {
        var hasGems = reward.CoinReward > 0;
        if (hasGems)
            Player.AddCoins(reward.CoinReward, dontUpdateMainUI: true);
        // With gems in the reward, the boosters leave the forced sync to the zero-coin call below;
        // without gems each booster forces its own.
        foreach (var booster in reward.BoosterEntries)
            Player.AddBooster(booster.BoosterType, booster.Count, forceSync: !hasGems);
        Player.AddCoins(0, dontUpdateMainUI: true, forceSync: true);
        if (reward.InfiniteLivesDuration > 0)
            Player.AddInfinteLives(reward.InfiniteLivesDuration);
    }

    private void RewardInit() => StartRoutine(LayOutRewards());

    private IEnumerator<Wait> LayOutRewards()
    {
        yield return Wait.EndOfFrame;
        foreach (var item in view.Rewards.Items)
        {
            // Each item jumps to the chest and then moves back to offset zero, its own place in
            // the row.
            item.WorldPosition = view.Box.SpawnPoint.WorldPosition;
            item.MoveTo(Vector2.Zero, TimeToReachPanel, Ease.OutBack);
            item.PopIn();
            yield return Wait.Seconds(WaitTime);
        }
        laidOut = true;
    }

    private void OnTap()
    {
        // Hidden first, so that a second tap cannot trigger BannerExit again.
        view.TapText.Active = view.TapButton.Active = false;
        ButtonFace.PlayClick();
        clips.SetTrigger("BannerExit");
    }

    private IEnumerator<Wait> Collect()
    {
        yield return Wait.For(view.Dimmer.FadeTo(0, 0.1f));
        // Ends only when the last item has landed, so the chest does not leave before that.
        yield return Wait.For(Fly(view.Rewards.Items));
        clips.SetTrigger("Exit");
    }
}
