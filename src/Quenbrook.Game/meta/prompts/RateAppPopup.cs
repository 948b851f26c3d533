/*
 * Opens the store page when the player agrees to rate, and pays the reward if it has not been
 * given before. InitData settles the amount when the popup gets its data, and OnRateButton later
 * pays that same amount, so what was shown is what is paid.
 */
namespace Quenbrook;

/// <summary>Asks for a rating, for gems the first time. Any data marks a prompt that the player did not ask for.</summary>
internal sealed class RateAppPopup(RateAppView view) : BasePopup
{
    public const string RatedKey = "AppRated";
    public const string ShownKey = "AppRatedShown";

    private int rewardedCoins;

    public static PopupRow Row => PopupRow.Of(eGamePopups.RATE_APP, (RateAppView view) => new RateAppPopup(view));

    private static UserData Player => LocalDataManager.Instance.UserData;

    /// <summary>
    /// Tests the length alone, so the content of the data does not matter.
    /// </summary>
    private bool IsAutomatic => additionalData.Length > 0;

    public void OnRateButton()
    {
        Prefs.SetInt(RatedKey, 1);
        CustomAnalyticsEvent.LogEvent(
            "event_rating_given", [new("surfacing", IsAutomatic ? "auto" : "manual"), new("gems_earned", rewardedCoins)]);
        Links.OpenStorePage(AppInfo.PackageId);
        if (rewardedCoins > 0)
        {
            // Marked before the coins are added, so the forced sync that comes with them finds the
            // flag already set.
            Player.UserDataBooleans.RateAppRewardGiven = true;
            Player.AddCoins(rewardedCoins, dontUpdateMainUI: true, forceSync: true);
            PopupManager.Instance.OpenPopup(eGamePopups.GENERIC_PREMIUM_REWARD, [rewardedCoins]);
        }

        ClosePopup(playSound: true);
    }

    protected override void OnCreate() => view.Rate.Clicked += OnRateButton;

    protected override void InitData()
    {
        if (IsAutomatic)
        {
            Prefs.SetInt(ShownKey, Prefs.GetInt(ShownKey) + 1);
            CustomAnalyticsEvent.LogEvent("event_rating_surfaced", []);
        }

        // Zero stands for no reward: it hides the panel here and skips the payment in
        // OnRateButton.
        rewardedCoins = Player.UserDataBooleans.RateAppRewardGiven ? 0 : LoadedGameConfigurations.Instance.RewardConfig.RewardedRateAppCoins;
        view.RewardedPanel.Active = rewardedCoins > 0;
        view.RewardQty.Text = Util.ToString(rewardedCoins);
    }
}
