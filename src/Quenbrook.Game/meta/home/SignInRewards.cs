/*
 * Pays a gem gift for connecting Facebook, Google or Apple. Each Show method passes its sign-in
 * state, its "already given" check and its collect method to Offer, which opens a popup if the
 * gift is still due. The popup's button runs CollectOnce, which leads to Collect: mark as given,
 * add the gems, close the offer, log, then open the reward popup. The given state lives in the
 * user data, so nothing here has to be kept between calls.
 */
namespace Quenbrook;

/// <summary>The gems that a player gets once for each identity that they connect.</summary>
internal sealed class SignInRewards : Behaviour
{
    private const float RewardDelay = 1;

    private static UserData Player => LocalDataManager.Instance.UserData;

    private static RewardsData Config => LoadedGameConfigurations.Instance.RewardConfig;

    public void ShowFacebookConnectRewardPopup() => Offer(
        AuthenticationManager.Current?.FacebookAuthManager.User is not null, () => Player.UserDataBooleans.FbLoginRewardGiven,
        "strThankyouFacebookConnect", Config.FbLoginRewardCoins, OnCollectFBLoginReward);

    public void ShowGoogleConnectRewardPopup() => Offer(
        AuthenticationManager.Current?.GoogleAuthManager.IsUserLoggegIn() == true, () => Player.UserDataBooleans.GoogleLoginRewardGiven,
        "strThankyouGoogleConnect", Config.GoogleLoginRewardCoins, OnCollectGoogleLoginReward);

    public void ShowAppleConnectRewardPopup() => Offer(
        BeamableManager.Instance.IsAppleLoggedIn, () => Player.UserDataBooleans.AppleLoginRewardGiven,
        "strThankyouAppleConnect", Config.AppleLoginRewardCoins, OnCollectAppleLoginReward);

    public void OnCollectFBLoginReward() => Collect(Player.FbLoginRewardGiven, Config.FbLoginRewardCoins, "event_fb_authenticated");

    public void OnCollectGoogleLoginReward() =>
        Collect(Player.GoogleLoginRewardGiven, Config.GoogleLoginRewardCoins, "event_Google_authenticated");

    public void OnCollectAppleLoginReward() =>
        Collect(Player.AppleLoginRewardGiven, Config.AppleLoginRewardCoins, "event_Apple_authenticated");

    /// <summary>
    /// The given state comes in as a function because it is read twice: when the offer is made and
    /// again when the button is pressed, by which time another queued offer may have paid.
    /// </summary>
    private static void Offer(bool signedIn, Func<bool> wasGiven, string messageId, int gems, Action collect)
    {
        if (!signedIn || wasGiven() || Player.IsFtueRunning())
            return;

        // The same offer can be in the queue twice, and must pay once.
        PopupManager.Instance.OpenPopup(eGamePopups.ONE_ACTION_POPUP, ["strFreeGift", messageId, "strCollect", (Action)CollectOnce, gems]);

        void CollectOnce()
        {
            if (wasGiven())
                PopupManager.Instance.PopFromStack();
            else
                collect();
        }
    }

    /// <summary>
    /// Expects that the caller has checked the given state, as CollectOnce does. Marking comes
    /// before paying, so a later check already finds the gift as given.
    /// </summary>
    private void Collect(Action markGiven, int gems, string eventName)
    {
        markGiven();
        Player.AddCoins(gems, dontUpdateMainUI: true, forceSync: true);
        PopupManager.Instance.PopFromStack();
        CustomAnalyticsEvent.LogEvent(eventName, [new("gems_earned", gems)]);
        After(RewardDelay, () => PopupManager.Instance.OpenPopup(eGamePopups.GENERIC_PREMIUM_REWARD, [gems]));
    }
}
