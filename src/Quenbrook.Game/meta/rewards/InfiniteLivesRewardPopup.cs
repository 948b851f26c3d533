/*
 * Books a gift as it opens, shows its lines and flies them off after a tap. InitData books first,
 * fills the view and then triggers its Start clip. A tap on the dark layer runs OnNext, which
 * triggers Exit and starts Collect, and Collect closes the popup once everything has landed.
 */
namespace Quenbrook;

/// <summary>A gift under a heading, booked as it opens. Data: the reward, and the heading, already translated.</summary>
internal sealed class InfiniteLivesRewardPopup(GiftRewardView view) : RewardPopup
{
    private const float LayoutDelay = 0.3f;
    private const float WaitTime = 0.1f;

    protected override void OnCreate() => view.Dimmer.Clicked += OnNext;

    protected override void InitData()
    {
        var reward = Data<GenericRewardData>(0) ?? new();
        Book(reward);
        view.BannerTxt.ShowPlain(Data<string>(1) ?? "");
        view.Rewards.Show(reward.Lines(withSupplies: true));
        // Staggers the items: the first pops in after 0.3 s, the third after 0.3 + 2 * 0.1 = 0.5
        // s.
        foreach (var (index, item) in view.Rewards.Items.Index())
            item.PopIn(LayoutDelay + index * WaitTime);
        view.Animation.SetTrigger("Start");
        SoundBase.PlayOneShot(Sounds.StarBoxRewardBg);
    }

    /// <summary>
    /// Called when the flying lives icon reaches the panel, so the bump coincides with the landing.
    /// </summary>
    protected override void OnInfiniteLivesLanded()
    {
        base.OnInfiniteLivesLanded();
        TopHudManager.Instance.LivesPanel.Bump();
    }

    private static void Book(GenericRewardData reward)
    {
        // Gems and boosters each force their own sync, so no closing sync call follows them.
        if (reward.CoinReward > 0)
            Player.AddCoins(reward.CoinReward, dontUpdateMainUI: true, forceSync: true);
        foreach (var booster in reward.BoosterEntries)
            Player.AddBooster(booster.BoosterType, booster.Count, forceSync: true);
        if (reward.InfiniteLivesDuration > 0)
            Player.AddInfinteLives(reward.InfiniteLivesDuration);
    }

    private void OnNext()
    {
        SoundBase.PlayOneShot(Sounds.click);
        // A second tap would start Collect again and launch each item twice.
        view.Dimmer.Interactable = false;
        view.Animation.SetTrigger("Exit");
        StartRoutine(Collect());
    }

    private IEnumerator<Wait> Collect()
    {
        yield return Wait.For(view.Dimmer.FadeTo(0, 0.1f));
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(Fly(view.Rewards.Items));
        CloseWhenOnTop(playSound: true);
    }
}
