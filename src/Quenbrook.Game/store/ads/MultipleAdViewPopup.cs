namespace Quenbrook;

/// <summary>
/// Plays several rewarded videos in a row. Data: how many, the callback that is told how many were watched, and the placement
/// of each. A video that fails forfeits them all; if the next one does not come in time, those watched so far count. Its card
/// shows only while it waits for a video, so it is not seen behind one, nor as it closes after the last.
/// </summary>
internal sealed class MultipleAdViewPopup(MultipleAdView view) : BasePopup
{
    private const float PauseBetweenVideos = 0.2f;

    private int adsToWatch;
    private Action<int>? onReward;
    private string[] placements = [];
    private int adsCompleted;

    public static PopupRow Row =>
        PopupRow.Of(eGamePopups.MULTIPLE_AD_VIEW, (MultipleAdView view) => new MultipleAdViewPopup(view))
            with
        { CloseOnBack = false };

    private static bool IsVideoReady => AdsManager.Current?.isRewardedVideoAvailable() == true;

    public override void OnOpen(Action cb, object?[]? data)
    {
        additionalData = data ?? [];
        OnSettingParent();
        cb();
        (adsToWatch, onReward, placements) = (Data<int>(0), Data<Action<int>>(1), Data<string[]>(2) ?? []);
        ShowStatus();
        view.Panel.Active = false;
        if (IsVideoReady)
            Watch();
        else
            StartRoutine(AwaitVideo());
    }

    private void ShowStatus() => view.Status.Show("strAdNextVideo", adsCompleted + 1, adsToWatch);

    private void Watch()
    {
        view.Panel.Active = false;
        AdsManager.Instance.ShowRewardedAd(OnAnswer, placements.ElementAtOrDefault(adsCompleted) ?? "");
    }

    private void OnAnswer(bool failed)
    {
        if (failed)
        {
            ClosePopup(playSound: false);
            return;
        }

        if (++adsCompleted < adsToWatch)
        {
            ShowStatus();
            After(Wait.RealSeconds(PauseBetweenVideos), () => StartRoutine(AwaitVideo()));
        }
        else
        {
            Finish();
        }

        AdReports.Watched("FreeMoves");
    }

    // Real seconds, since the shared tick stands still over a paused level.
    private IEnumerator<Wait> AwaitVideo()
    {
        view.Panel.Active = true;
        view.Panel.PopIn();
        var timeOutSeconds = LoadedGameConfigurations.Instance.MiscellaneousConfigs.MutipleAdsWaitTime;
        yield return Wait.RealSeconds(1);
        for (var timeOutTimer = 0; timeOutTimer < timeOutSeconds; timeOutTimer++)
        {
            if (IsVideoReady)
            {
                Watch();
                yield break;
            }

            yield return Wait.RealSeconds(1);
        }

        Finish();
    }

    private void Finish()
    {
        ClosePopup(playSound: false);
        if (adsCompleted > 0)
            onReward?.Invoke(adsCompleted);
    }
}
