/*
 * Gives the standalone menus a shared way to close and shared exits to the shop and the map. The
 * close button and the back key both lead through CloseMenu to CloseMenu2, which hides the popup
 * and finishes its work in a callback.
 */
namespace Quenbrook;

/// <summary>One of the <see cref="StandaloneMenus"/>: how it closes, and the ways on that several of them offer.</summary>
internal abstract class StandaloneMenu(StandaloneView view) : IngameBasePopup(view)
{
    protected static LevelManager Level => LevelManager.Instance;

    protected StandaloneView View => view;

    protected virtual bool ClosesOnBack => true;

    public static void OpenGemsPopup() => PopupManager.Instance.OpenPopup(eGamePopups.SHOP_INGAME, forceOpen: true);

    public static void BuyLifeShop()
    {
        // With lives already at the cap, the click does nothing.
        if (InitScript.GetLife() < InitScript.CapOfLife)
            Level.Scene.ShowPanel(nameof(LiveShop));
    }

    public static void GiveUp() => AnimationManager.GotoMetaMainScreen(skipInterstialAd: false);

    public static void BackToMap()
    {
        Time.Scale = 1;
        Level.gameStatus = GameState.GameOver;
        GiveUp();
    }

    public virtual void CloseMenu() => CloseMenu2(bPlaySwish: true, bPlayClick: true);

    public void CloseMenu2(bool bPlaySwish, bool bPlayClick)
    {
        if (bPlayClick)
            ButtonFace.PlayClick();
        HidePopup(() =>
        {
            // OnClosed runs before the status check, so an override that moves the game out of
            // Pause keeps its own status instead of getting WaitAfterClose.
            OnClosed();
            if (Level.GameStatus == GameState.Pause)
                Level.gameStatus = GameState.WaitAfterClose;
            if (bPlaySwish)
                SoundBase.PlayOneShot(Sounds.swish[1]);
        });
    }

    protected override void OnStart() => view.Close!.Clicked += CloseMenu;

    protected override void OnUpdate()
    {
        // Back is ignored while the view is frozen.
        if (ClosesOnBack && !view.Frozen && Host.Input.BackReleased)
            CloseMenu();
    }

    protected virtual void OnClosed()
    {
    }
}
