/*
 * Offers a rewarded video through one of two buttons on the level HUD. Init hides both and starts
 * at most one routine, which later reveals its button: OfferBooster as soon as a video is ready,
 * OfferPowerup once few enough moves are left. A click on either goes through Watch, which shows
 * the video and grants a reward drawn from a table only if the video did not fail. Only the
 * booster offer counts towards the daily limit, kept with the player's data and dated by server
 * time.
 */
namespace Quenbrook;

/// <summary>
/// Once in a level, trades a video for help: a booster for a player who has run out of one, or else, when the moves run low,
/// a special on the board.
/// </summary>
internal sealed class FreeBoosterAdPanel(LevelHud hud) : Behaviour
{
    private const float FlightSeconds = 1;

    private readonly FreeBoosterAdView mainPanel = hud.AddOffer(new FreeBoosterAdView("FreeBooster", "art/boosters/shovel"));
    private readonly FreeBoosterAdView powerUpPanel = hud.AddOffer(new FreeBoosterAdView("FreePowerup", "art/boosters/stripes-explosive"));
    private BoosterRewardConfig configToUse = new();

    private static AdBoosterConfig Config => LoadedGameConfigurations.Instance.RewardConfig.AdBoosterConfig;

    private static UserData Player => LocalDataManager.Instance.UserData;

    private static LevelManager Level => LevelManager.Instance;

    private static bool IsVideoReady => AdsManager.Current?.isRewardedVideoAvailable() == true;

    private static string ServerStamp => FileTime.Of(ServerTime.Instance.GetServerUTCTime());

    public void Init(int totalMovesInLevel)
    {
        // A routine left from an earlier call could otherwise still reveal its button, by the old
        // level's move count.
        StopAllRoutines();
        mainPanel.Active = powerUpPanel.Active = false;
        if (Config.NumBoosterAdInDay < 0 || ServerTime.Current?.IsServerTimeReady != true)
            return;

        var kinds = Level.Boosters.NumOfInGameBoostersAvailable();
        // The booster offer needs both a shortage and a PrevLevelInGameBoosterUnlocked of at least
        // kinds.Count; failing either leads to the power-up offer.
        if (!IsShortOf(kinds) || Level.Boosters.PrevLevelInGameBoosterUnlocked() < kinds.Count)
        {
            StartRoutine(OfferPowerup(totalMovesInLevel));
        }
        else if (Config.BoosterRewardsList.ElementAtOrDefault(kinds.Count - 1) is { } table)
        {
            // Tables are picked by the number of kinds, so two kinds use index 1. With no kinds
            // the index is -1, which yields null, and nothing is offered.
            configToUse = table;
            StartRoutine(MayWatchToday() ? OfferBooster() : OfferPowerup(totalMovesInLevel));
        }
    }

    public void OnClick() => Watch(mainPanel, "FreeBooster", configToUse, kind =>
    {
        Player.AddBooster(kind, 1, forceSync: true);
        Player.WatchedAdBooster(Player.AdBoosterData.WatchCount + 1, ServerStamp);
    });

    public void OnPowerupClick() =>
        Watch(powerUpPanel, "FreePowerup", Config.FreePowerupData.PowerupReward, kind => Level.Boosters.Placement.SetAdRewardPowerups(kind));

    public void DisableIfNoAdAvailibilty()
    {
        if (!IsVideoReady)
            mainPanel.Active = powerUpPanel.Active = false;
    }

    protected override void OnCreate()
    {
        mainPanel.Clicked += OnClick;
        powerUpPanel.Clicked += OnPowerupClick;
    }

    /// <summary>
    /// With kinds held in quantities 0 and 2, AllBoostersZero makes this false, since one is left;
    /// without the flag the single empty kind is enough.
    /// </summary>
    private static bool IsShortOf(List<BoostType> kinds) => Config.AllBoostersZero ? kinds.All(IsOut) : kinds.Any(IsOut);

    private static bool IsOut(BoostType kind) => Player.BoosterQuantity(kind) < 1;

    /// <summary>
    /// Once the day's count is used up, only a server date later than that of the last watch resets
    /// it to 0. An unreadable last time is taken as now, so it counts as today and refuses.
    /// </summary>
    private static bool MayWatchToday()
    {
        if (Player.AdBoosterData.WatchCount < Config.NumBoosterAdInDay)
            return true;

        var now = ServerTime.Instance.GetServerTime();
        if (now.Date <= (FileTime.ReadLocal(Player.AdBoosterData.LastWatchTime) ?? now).Date)
            return false;

        Player.WatchedAdBooster(0, ServerStamp);
        return true;
    }

    /// <summary>
    /// The table is fixed at the click, but the reward is drawn only after the video. A failed
    /// video leaves the button up for another try.
    /// </summary>
    private static void Watch(Widget offer, string placement, BoosterRewardConfig table, Action<BoostType> grant)
    {
        if (Level.GameStatus == GameState.Playing)
            AdsManager.Instance.ShowRewardedAd(OnAnswer, placement);

        void OnAnswer(bool failed)
        {
            if (failed)
                return;

            offer.Active = false;
            var kind = table.GenerateReward();
            grant(kind);
            AdReports.Watched(placement, new AnalyticsParameter("booster_earned", kind.ToString()));
        }
    }

    private IEnumerator<Wait> OfferBooster()
    {
        while (!IsVideoReady)
            yield return Wait.Seconds(1);
        mainPanel.Active = true;
        mainPanel.PopIn();
    }

    private IEnumerator<Wait> OfferPowerup(int maxMovesLevel)
    {
        var powerupConfig = Config.FreePowerupData;
        // Unlike OfferBooster, this checks for a video just once and gives up if there is none.
        if (Player.CurrentMatchThreeLevel < powerupConfig.StartLevel || !IsVideoReady)
            yield break;

        // With 30 moves and PercentMovesCompleted at 60, this is 30 - 18 = 12, so the offer comes
        // when 12 or fewer are left.
        var minNumOfMovesReq = maxMovesLevel - maxMovesLevel * powerupConfig.PercentMovesCompleted / 100;
        do
            yield return Wait.Seconds(1);
        while (Level.Limit > minNumOfMovesReq);

        var arc = Util.GetBezierPathOnesideCurve(LevelHud.LimitFromOffer, Vector2.Zero, Level.Tuning.TrailCurvature, right: true);
        (powerUpPanel.Active, powerUpPanel.Interactable, powerUpPanel.Face.GreysOut) = (true, false, false);
        yield return Wait.For(powerUpPanel.MoveAlong(arc, FlightSeconds, Ease.InOutQuad));
        // Clicks are accepted only after the button has finished its flight.
        powerUpPanel.Interactable = true;
    }
}
