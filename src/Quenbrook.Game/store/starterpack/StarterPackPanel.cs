/*
 * Runs the home screen's icon for the starter pack. ShowPanel adds the configured duration to the
 * start kept in the profile, and SecondsUpdate counts down to that end. When time is up it sets
 * IsExpired and opens the popup, which then calls OnExpire to end the pack.
 */
namespace Quenbrook;

/// <summary>The starter pack's icon on the home screen. It counts down, and ends the pack when the time is up.</summary>
internal sealed class StarterPackPanel(HomeIcon mainPanel) : Behaviour
{
    private DateTime? timeToExpire;

    /// <summary>
    /// Set only when the time runs out. A purchase leaves it false, which is how the popup tells
    /// the two endings apart.
    /// </summary>
    public bool IsExpired { get; private set; }

    public string TimerText => mainPanel.Caption.Text;

    private static UserData Player => LocalDataManager.Instance.UserData;

    private static bool IsRunning => Player.StarterPackInitTimestamp.Length > 0;

    private static DateTime Now =>
        ServerTime.Current is { IsServerTimeReady: true } server ? server.GetServerUTCTime() : Time.UtcNow;

    public void ShowPanel()
    {
        if (IsDestroyed)
            return;

        var duration = LoadedGameConfigurations.Instance.StoreIAPConfig.StarterPackDuration;
        // FromFileTimeUtc throws on a negative value, and the upper limit keeps a damaged
        // timestamp from pushing the end further than a year plus the duration ahead.
        var start = Math.Clamp(QBUtil.ParseLong(Player.StarterPackInitTimestamp), 0, Now.AddYears(1).ToFileTimeUtc());
        timeToExpire = DateTime.FromFileTimeUtc(start).AddSeconds(duration);
        ShowTimeLeft(timeToExpire.Value);
        mainPanel.Active = true;
    }

    public void OnClick()
    {
        if (PopupManager.Instance.IsPopupOpened(eGamePopups.STARTER_PACK_POPUP))
            return;

        PopupManager.Instance.OpenPopup(eGamePopups.STARTER_PACK_POPUP, [this]);
        SoundBase.PlayOneShot(Sounds.popupOpen);
    }

    /// <summary>
    /// Can run more than once, since the popup calls it after opening and again after closing when
    /// the time is up.
    /// </summary>
    public void OnExpire()
    {
        Player.ExpireStarterPack();
        mainPanel.Active = false;
        Destroy();
    }

    protected override void OnCreate() => mainPanel.Clicked += OnClick;

    protected override void OnStart()
    {
        SecondsTimer.Subscribe(this, SecondsUpdate);
        if (IsRunning)
            ShowPanel();
        else if (!Player.IsFtueRunning())
            Destroy();
    }

    private void SecondsUpdate()
    {
        // Stopping after expiry keeps the popup from opening again every second.
        if (IsExpired || timeToExpire is not { } end)
            return;

        // A payment that completes later ends the pack without any popup.
        if (!IsRunning)
        {
            OnExpire();
            return;
        }

        ShowTimeLeft(end);
        IsExpired = Now >= end;
        if (IsExpired)
            OnClick();
    }

    private void ShowTimeLeft(DateTime end) => mainPanel.Caption.Text = Now < end
        ? Util.ConvertSecondsToReadableTime((long)(end - Now).TotalSeconds, bShortStrings: true, bFullDenominations: false)
        : LanguageManager.Text("strExpired");
}
