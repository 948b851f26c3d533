/*
 * Runs the offer to go on after the moves or the time are gone. InitData reads the report and the
 * terms and fills the view. Paying gems or watching videos ends in GoOn, which counts the retry,
 * hands over the extras and closes. Giving up goes through the overridden ClosePopup, which sends
 * the report and opens the retry popup, or first repeats the offer with the tier at stake. Paths
 * that are not a defeat must call base.ClosePopup instead.
 */
namespace Quenbrook;

/// <summary>
/// Offers more moves or time, for gems or for videos, when the limit has run out. Data: the report of the attempt, which is
/// sent if the player gives up.
/// </summary>
internal sealed class PreFailedNew(ContinueView view) : BasePopup
{
    /// <summary>
    /// Kept for the whole offer, because it is sent only on giving up and must survive a look at
    /// the board or the second offer.
    /// </summary>
    private EventLevelOverEventArgs? levelOverArgs;
    private ContinueConfigNew continueConfig = new();

    // The dark layer stays unbound, so that a stray tap cannot give the level up.
    public static IReadOnlyList<PopupRow> Rows =>
    [
        PopupRow.Of(eGamePopups.PREFAILED_INGAME, (ContinueView view) => new PreFailedNew(view)),
        PopupRow.Of(eGamePopups.PREFAILED_INGAME_POWERRUSH, (ContinueView view) => new PreFailedNew(view)),
    ];

    private static LevelManager Level => LevelManager.Instance;

    private static UserData Player => LocalDataManager.Instance.UserData;

    public void Continue()
    {
        var cost = continueConfig.CoinsCost;
        // A refused payment opens the shop on top and leaves this popup as it was, so the player
        // can buy gems and press Continue again. The counters below change only after the gems are
        // taken.
        if (!Player.AddCoins(-cost, forceSync: true))
        {
            PopupManager.Instance.OpenPopup(eGamePopups.SHOP_INGAME, forceOpen: true);
            return;
        }
        Level.Stats.extraMovesUsedInAnAttemt += continueConfig.ExtraMovesWithCoins;
        Level.Stats.nRetryCoinsSpent += cost;
        GoOn(continueConfig.ExtraMovesWithCoins, continueConfig.ExtraSecWithCoins, withBoosters: true);
    }

    public void OnAdClick()
    {
        if (AdsManager.Current is null)
            return;
        // One name per video, counted from 1: with no retry so far and two videos, the names end
        // in 01 and 02. GoOn raises nRetryAttempt, so the next offer in the attempt gets other
        // names.
        string[] placements =
        [
            .. Enumerable.Range(1, continueConfig.AdCount)
                .Select(video => Util.Format("ExtraMovesAdwatch{0}{1}", Level.Stats.nRetryAttempt, video)),
        ];
        PopupManager.Instance.OpenPopup(
            eGamePopups.MULTIPLE_AD_VIEW,
            [continueConfig.AdCount, new Action<int>(OnAdsWatched), placements],
            onTopFtue: true,
            forceOpen: true);
    }

    /// <summary>
    /// Hides the offer without giving up: the base method closes it, so no report is sent. The kind
    /// of popup and the report go to the HUD's buttons, which open the same offer again on a tap.
    /// </summary>
    public void TapToViewDelegate()
    {
        Level.Boosters.Panel.HighlightBoard();
        Level.Scene.Buttons.ActivateTapToReturn(Popup, levelOverArgs);
        base.ClosePopup(playSound: false);
    }

    /// <summary>Gives up, but with a Power Rush tier at stake first makes the offer once more.</summary>
    public override void ClosePopup(bool playSound)
    {
        // A second tap while the popup is closing would otherwise send the report or open the next
        // popup twice.
        if (closeInitiated)
            return;
        // The check on Popup ends the chain: the first offer leads to the Power Rush one, and
        // giving up there falls to the else branch. With tier 0 the first refusal is final.
        if (MetaIngameDataBridge.PowerRushTierBeforeLevel > 0 && Popup == eGamePopups.PREFAILED_INGAME)
        {
            PopupManager.Instance.OpenPopup(eGamePopups.PREFAILED_INGAME_POWERRUSH, [levelOverArgs, null]);
        }
        else
        {
            if (levelOverArgs is not null)
                Level.Result.Send(levelOverArgs);
            LevelRetryPopup.OpenAfterLoss();
        }
        base.ClosePopup(playSound);
    }

    protected override void OnCreate()
    {
        view.ContinueButton.Clicked += Continue;
        view.AdsButton.Clicked += OnAdClick;
        view.ViewBoard.Clicked += TapToViewDelegate;
        // Calls the override, unlike the other ways out, because this is the one button that gives
        // up.
        view.GiveUp.Clicked += () => ClosePopup(playSound: true);
    }

    /// <summary>
    /// The terms must be read before UpdateBoosts and AdsButtonUpdate, which take their numbers
    /// from continueConfig.
    /// </summary>
    protected override void InitData()
    {
        levelOverArgs = Data<EventLevelOverEventArgs>(0);
        continueConfig = Level.Result.GetContinueConfingNew();
        UpdateBoosts();
        // A missing AdsManager counts as no video, and the panel then stays hidden.
        if (continueConfig.AdCount > 0 && Level.Loader.ShouldShowExtraMovesAds
            && AdsManager.Current?.isRewardedVideoAvailable() == true)
            AdsButtonUpdate();
        if (Popup == eGamePopups.PREFAILED_INGAME_POWERRUSH)
            view.ShowTierAtStake(MetaIngameDataBridge.PowerRushTierBeforeLevel);
        else
            UpdateTargets();
    }

    // The shop opens over the offer and changes the balance.
    protected override void OnLateUpdate() => view.Gems.Text = Util.ToString(Player.CoinsCount);

    /// <summary>
    /// A kind missing from the configuration is logged and gives a null picture, so the offer still
    /// opens.
    /// </summary>
    private static Sprite? PictureOf(BoostType kind)
    {
        var booster = LoadedGameConfigurations.Instance.BoosterConfig.Find(kind);
        if (booster is null)
            Log.Error($"Config Missing for {kind}");
        return booster?.SpritePathInGame;
    }

    private void UpdateTargets()
    {
        var goals = Level.GetTargets();
        // Each goal is clamped by itself, so overshooting one cannot make up for another. With 4
        // left of 10 and -1 left of 5, done is 6 + 5 = 11 of 15.
        var done = goals.Sum(goal => Math.Clamp(goal.count - goal.left, 0, goal.count));
        view.ShowGoals(goals, done, goals.Sum(goal => goal.count));
    }

    private void UpdateBoosts()
    {
        // The clock decides which figure of the terms is shown: seconds for a timed level, moves
        // for the others.
        var timed = Level.Clock.IsTimed;
        view.ShowOffer(
            timed,
            timed ? continueConfig.ExtraSecWithCoins : continueConfig.ExtraMovesWithCoins,
            [.. continueConfig.Boosts.Select(PictureOf)],
            continueConfig.CoinsCost);
    }

    private void AdsButtonUpdate() => view.ShowVideoOffer(
        Level.Clock.IsTimed,
        Level.Clock.IsTimed ? continueConfig.ExtraSecWithAds : continueConfig.ExtraMovesWithAds,
        continueConfig.AdCount,
        available: ServerTime.Current?.IsServerTimeReady == true);

    // Fewer videos than were asked for still pay in full: running out of them is not the player's fault.
    private void OnAdsWatched(int watched)
    {
        Level.Stats.nRetryAdwatch += watched;
        GoOn(continueConfig.ExtraMovesWithAds, continueConfig.ExtraSecWithAds, withBoosters: false);
    }

    /// <summary>
    /// The shared end of both ways to go on; withBoosters is true only for the paid one. It closes
    /// through the base method, since the override would report the attempt as lost.
    /// </summary>
    private void GoOn(int moves, int seconds, bool withBoosters)
    {
        Level.Stats.nRetryAttempt++;
        AnimationManager.GoOnFailed(moves, seconds, withBoosters);
        base.ClosePopup(playSound: true);
    }
}
