/*
 * Fills the settings view from the preferences, the profile and the backend, and connects its
 * controls to their handlers. OnCreate sets the values before it subscribes, so filling the
 * switches does not run their handlers. The account buttons go to an AccountActions added to the
 * same node, and the others are handled here. While enabled, the popup also listens for a user
 * connecting and refreshes the account part.
 */
using System.Runtime.InteropServices;

namespace Quenbrook;

/// <summary>The menu's settings, and the way to the account and information screens.</summary>
internal sealed class SettingPopup(SettingsView view) : BasePopup
{
    public static PopupRow Row => PopupRow.Of(eGamePopups.MAIN_SETTINGS, (SettingsView view) => new SettingPopup(view));

    private static BeamableManager Backend => BeamableManager.Instance;

    private static UserData Player => LocalDataManager.Instance.UserData;

    /// <param name="isOn">True mutes it.</param>
    public static void MusicOff(bool isOn) => MusicBase.Instance?.MusicVolume = isOn ? 0 : MusicBase.MaxVolume;

    /// <param name="isOn">True mutes it.</param>
    public static void SoundOff(bool isOn)
    {
        // The stored volume is what OnCreate reads to set the switch the next time the settings
        // open.
        SoundBase.Volume = isOn ? 0 : 1;
        Prefs.SetFloat(SoundBase.VolumeKey, SoundBase.Volume);
        Prefs.Save();
    }

    /// <summary>
    /// Takes over a name only if it is not empty after tidying, differs from the present one and
    /// passes NameRules. An empty or unchanged name is dropped silently, a refused one with a
    /// message.
    /// </summary>
    public void OnNameChanged(string text)
    {
        var name = NameRules.Tidy(text);
        var isNew = name.Length > 0 && name != Player.PlayerName;
        if (isNew && !NameRules.AllowsPlayerName(name))
        {
            TextFeedbackManager.Instance.Init("strNameRefused");
        }
        else if (isNew)
        {
            Player.SetPlayerName(name);
            CustomAnalyticsEvent.SetUserProperty("player_name", name);
        }

        // Runs in every case: it shows the stored name again after a refusal, and the tidied form
        // after a change.
        view.NameField.Text = Player.PlayerName;
    }

    public void OnCloudSaveButton() => OpenOver(eGamePopups.SOCIAL_AUTHENTICATION_POPUP);

    public void OnLanguage() => OpenOver(eGamePopups.LANG_POPUP);

    public void OnHelp() => OpenOver(eGamePopups.HELP_POPUP);

    public void OnRateUs() => OpenOver(eGamePopups.RATE_APP);

    public void OnCreditsClick()
    {
        // The settings close before the credits open, unlike the popups that open on top of them.
        ClosePopup(playSound: true);
        OpenOver(eGamePopups.CREDITS_POPUP);
    }

    public void OnPrivacyPolicy() => Links.Open(Links.Addresses.PrivacyPage);

    /// <summary>Opens a mail to support, in the player's language, with what support needs to know below the line.</summary>
    public void OnSupportClick()
    {
        // Tries the text for the current language, then the general one, then an empty body.
        var body = Host.Resources.LoadText($"SupportMail_{LanguageManager.Instance.CurrentLanguage}")
            ?? Host.Resources.LoadText("SupportMail") ?? "";
        // The mail text refers to these by number: {0} and {5} are both the user's id, {1} the
        // system, {2} the version, {3} the architecture, {4} the segment and {6} the country.
        // Changing the order here means changing each mail text too.
        Links.Mail(Links.Addresses.SupportMail, LanguageManager.Text("strSupportSubject"), Util.Format(
            body, Backend.UserID, RuntimeInformation.OSDescription, AppInfo.Version, RuntimeInformation.OSArchitecture,
            Player.UserSegment, Backend.UserID, Player.PlayerCountry));
    }

    public void ReloadCheat()
    {
        // Text that is no number, zero and negative numbers are ignored.
        if (!Util.TryParseInt(view.LevelField.Text, out var target) || target < 1)
            return;

        // From level 3, a target of 6 books levels 3, 4 and 5 as won. A target at or below the
        // current level books none, but still becomes the current level.
        LevelJump.To(target);
        PlayerServices.Restart();
    }

    protected override void OnCreate()
    {
        view.Music.IsOn = Prefs.GetFloat(MusicBase.VolumeKey) > 0;
        view.Sound.IsOn = Prefs.GetFloat(SoundBase.VolumeKey) > 0;
        // The level jump shows only in builds that are not live.
        view.CheatPanel.Active = !Backend.LiveBuild;
        view.LevelField.Text = Util.ToString(Player.CurrentMatchThreeLevel);
        view.Version.ShowPlain(AppInfo.VersionLabel);
        view.DeleteProfile.Active = LoadedGameConfigurations.Instance.MiscellaneousConfigs.FeatureSwitchConfig.DeleteProfile;
        UpdateUserData();

        var account = Node.Add(new AccountActions(this));
        // The switches say "on" while the handlers take "muted", hence the negation here and for
        // the sound.
        view.Music.Changed += on => MusicOff(!on);
        view.Sound.Changed += on => SoundOff(!on);
        view.NameField.EditEnded += OnNameChanged;
        // An abandoned edit is not saved, so the stored name goes back into the field.
        view.NameField.Abandoned += _ => view.NameField.Text = Player.PlayerName;
        view.CloudSave.Clicked += OnCloudSaveButton;
        view.LogOut.Clicked += account.OnLogOutButton;
        view.Facebook.Clicked += account.OnFacebookButton;
        view.DeleteProfile.Clicked += account.OnDeleteProfile;
        view.Language.Clicked += OnLanguage;
        view.Help.Clicked += OnHelp;
        view.Rate.Clicked += OnRateUs;
        view.Support.Clicked += OnSupportClick;
        view.Credits.Clicked += OnCreditsClick;
        view.Privacy.Clicked += OnPrivacyPolicy;
        view.Jump.Clicked += ReloadCheat;
    }

    protected override void OnEnable() => Backend.OnUserConnected += OnUserConnected;

    /// <summary>
    /// Pairs with OnEnable; otherwise the backend would go on calling a popup that is closed.
    /// </summary>
    protected override void OnDisable() => Backend.OnUserConnected -= OnUserConnected;

    private static void OpenOver(eGamePopups popup) => PopupManager.Instance.OpenPopup(popup, forceOpen: true);

    private void OnUserConnected()
    {
        UpdateUserData();
        HomeScreen.Current?.CheckForThirdPartyLoginReward();
    }

    private void UpdateUserData()
    {
        // Saving to the cloud is offered only to a player without a login, and the Facebook button
        // to anyone not on Facebook. With Google alone, logging out and Facebook show while cloud
        // saving is hidden.
        view.LogOut.Active = Backend.IsFBLoggedIn || Backend.IsGoogleLoggedIn;
        view.CloudSave.Active = !view.LogOut.Active;
        view.Facebook.Active = !Backend.IsFBLoggedIn;
        view.PlayerId.LoadFormattedString(Backend.UserId > 0 ? Backend.UserID : "–");
        view.NameField.Text = Player.PlayerName;
    }
}
