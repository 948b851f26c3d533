namespace Quenbrook;

/// <summary>Sells a pack of one booster for gems. Its data: the kind, the goals popup, the retry popup, what to do after.</summary>
internal sealed class BuyBoosterPopup(BuyBoosterView view) : BasePopup
{
    private BoosterData? boostData;
    private BasePopup? opener;
    private Action? callback;
    private bool pausedTheLevel;

    public static PopupRow Row =>
        PopupRow.Of(eGamePopups.BOOST_BUY_POPUP, (BuyBoosterView view) => new BuyBoosterPopup(view)) with { CloseOnDarkLayer = true };

    private static UserData Player => LocalDataManager.Instance.UserData;

    public void OnActionButton()
    {
        if (boostData is null)
            return;
        if (!BoosterSale.TryBuy(boostData.BoostType, boostData.Cost, boostData.InstancesOnPurchase))
        {
            GoForGems();
            return;
        }

        callback?.Invoke();
        ClosePopup(playSound: true);
    }

    /// <summary>Only a level in play is paused: resuming one that is lost would bring it back to life.</summary>
    public override void OnPopupOpenComplete()
    {
        if (LevelManager.Current is not { GameStatus: GameState.Playing } level)
            return;

        level.gameStatus = GameState.Pause;
        (pausedTheLevel, level.Scene.Hud.CanPause) = (true, false);
    }

    public override void OnClose(Action cb)
    {
        if (pausedTheLevel && LevelManager.Current is { GameStatus: GameState.Pause } level)
            level.gameStatus = GameState.Playing;
        base.OnClose(cb);
    }

    protected override void OnPopupCloseComplete()
    {
        base.OnPopupCloseComplete();
        if (pausedTheLevel)
            LevelManager.Current?.Scene.Hud.CanPause = true;
    }

    protected override void OnCreate() => view.Buy.Clicked += OnActionButton;

    // The gem shop opens on top of this popup, and changes the balance.
    protected override void OnUpdate() => view.Balance.Text = Util.ToString(Player.CoinsCount);

    protected override void InitData()
    {
        boostData = LoadedGameConfigurations.Instance.BoosterConfig.Find(Data<BoostType>(0));
        (opener, callback) = (Data<BasePopup>(1) ?? Data<BasePopup>(2), Data<Action>(3));
        if (boostData is not null)
            view.Show(boostData);
    }

    private void GoForGems()
    {
        if (LevelManager.Current is not null)
        {
            PopupManager.Instance.OpenPopup(eGamePopups.SHOP_INGAME, forceOpen: true);
            return;
        }

        ClosePopup(playSound: true);
        opener?.ClosePopup(playSound: false);
        MainUI.Current?.RiderctToScreen(eGameScreens.SHOP);
    }
}
