/*
 * Shows and hides the Facebook login board and starts the login from it. OnCreate wires the
 * buttons and hides the view, OnShow fills in the reward and plays "Show", and OnHide plays
 * "Hide", whose end makes the view inactive.
 */
namespace Quenbrook;

/// <summary>The behaviour of an <see cref="FbLoginView"/>, which lies hidden in its scene until <see cref="OnShow"/>.</summary>
internal sealed class FbLoginHandler(FbLoginView view) : Behaviour
{
    private readonly ClipPlayer animator = new(
        new Clip("Show", 0.3f).Fade(view, (0, 0), (0.15f, 1)).Scale(view.Panel, (0, 0.7f), (0.3f, 1, Ease.OutBack)),
        new Clip("Hide", 0.2f).Fade(view, (0, 1), (0.2f, 0)).AtEnd(() => view.Active = false))
    { RealTime = true };

    public void OnShow()
    {
        // Login is enabled again here because OnHide leaves it disabled.
        view.Active = view.Login.Interactable = true;
        view.Reward.Show("strFbLoginReward", LoadedGameConfigurations.Instance.RewardConfig.FbLoginRewardCoins);
        animator.SetTrigger("Show");
    }

    public void OnHide()
    {
        // Disabled before the 0.2 second fade, so a click on the vanishing board can't start a
        // login.
        view.Login.Interactable = false;
        animator.SetTrigger("Hide");
    }

    public void OnFBLogin()
    {
        if (Utility.CheckInternet)
            FacebookLogin.StartAndRestart();
        else
            PopupManager.Current?.OpenPopup(eGamePopups.NO_INTERNET_POPUP, forceOpen: true);
    }

    protected override void OnCreate()
    {
        // A second instance stops here, before it attaches any handlers.
        if (!ClaimSingleInstance<FbLoginHandler>())
            return;

        view.Add(animator);
        view.Login.Clicked += OnFBLogin;
        view.Close!.Clicked += OnHide;
        view.Active = false;
    }
}
