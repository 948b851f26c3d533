/*
 * Offers a rewarded video from a home icon and pays gems when it ends without an error.
 * FreeGemsUpdate decides whether the icon shows, OnFreeCoinsClick starts the video, and
 * SuccessFreeGems is its callback, which pays and then checks the icon again.
 */
namespace Quenbrook;

/// <summary>Trades a video for gems a few times a day. The icon shows only while one can be watched.</summary>
internal sealed class FreeGemsButton(HomeIcon icon) : Behaviour
{
    private bool isClicked;

    private static UserData Player => LocalDataManager.Instance.UserData;

    private static int Amount => Player.IsPlayerTopTierCountry()
        ? LoadedGameConfigurations.Instance.RewardConfig.TopTAdWatchFreeCoins
        : LoadedGameConfigurations.Instance.RewardConfig.AdWatchFreeCoins;

    public void FreeGemsUpdate()
    {
        var mayWatch = Player.CanGetFreeCoinsAd();
        icon.Active = mayWatch && AdsManager.Current?.isRewardedVideoAvailable() == true;
        // While the player may watch but no video is ready, this asks again each second. It stops
        // when the icon shows or the allowance is used up.
        if (mayWatch && !icon.Active)
            After(1, FreeGemsUpdate);
    }

    public void OnFreeCoinsClick()
    {
        if (isClicked)
            return;

        // Held until the callback, so that a second tap can't ask for another video meanwhile.
        isClicked = true;
        AdsManager.Instance.ShowRewardedAd(SuccessFreeGems, AdsManager.FreeGems);
    }

    public void SuccessFreeGems(bool error)
    {
        if (!error)
        {
            // The watch is counted before the icon is checked again below, so the last one of the
            // allowance hides it.
            Player.UpdateFreeCoinsAdWatch();
            Player.AddCoins(Amount, dontUpdateMainUI: true, forceSync: true);
            PopupManager.Instance.OpenPopup(
                eGamePopups.GENERIC_PREMIUM_REWARD, [Amount, LanguageManager.Text("strReward")], forceOpen: true);
            AdReports.Watched(AdsManager.FreeGems, new AnalyticsParameter("gems_earned", Amount));
        }

        // Released after an error too, or the icon would stay dead for the rest of the screen's
        // life.
        isClicked = false;
        FreeGemsUpdate();
    }

    protected override void OnStart()
    {
        icon.Clicked += OnFreeCoinsClick;
        icon.Caption.Text = $"+{Amount} {Markup.Icon("art/pieces/icon-gem")}";
        if (Player.CurrentMatchThreeLevel >= LoadedGameConfigurations.Instance.MiscellaneousConfigs.FreeGemsHomeIconUnlockLevel)
            After(1, FreeGemsUpdate);
    }
}
