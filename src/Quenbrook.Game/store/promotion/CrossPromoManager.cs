/*
 * Keeps one game under promotion, with its id and start time saved in the player's data.
 * CheckPromoData decides whether the running game stays; if not, MoveOn pays for it when it has
 * been installed and picks a successor. Screens read the game through GetCrossPromoGame and listen
 * to UpdateCrossPromoUI, because the picture may arrive later.
 */
namespace Quenbrook;

/// <summary>Promotes one other game at a time, and pays once for each that the player then installs.</summary>
internal sealed class CrossPromoManager
{
    private GamePromoConfig? gameToPromote;

    /// <summary>A picture's download has ended, well or badly.</summary>
    public event Action? UpdateCrossPromoUI;

    /// <summary>Null until the player has arrived on the home screen.</summary>
    public static CrossPromoManager? Instance => GameHost.Current.Find<CrossPromoManager>();

    private static CrossPromoConfig Config => LoadedGameConfigurations.Instance.MiscellaneousConfigs.CrossPromoData;

    // An id becomes the name of a file.
    private static IEnumerable<GamePromoConfig> Games => Config.GamesToPromote.Where(game => FileDownloader.IsPlainName(game.UniqueId));

    private static UserData Player => LocalDataManager.Instance.UserData;

    public static void CreateInstance() => GameHost.Current.Own<CrossPromoManager>().CheckPromoData();

    public static int RewardForInstall() => Config.CoinReward;

    public static string PicturePath(GamePromoConfig game) =>
        Path.Combine(GameHost.Current.DataFolder, FileDownloader.PromoFolder, $"{game.UniqueId}.png");

    /// <summary>The game under promotion, once its picture is on disk.</summary>
    public GamePromoConfig? GetCrossPromoGame() => gameToPromote is { } game && File.Exists(PicturePath(game)) ? game : null;

    public void CheckPromoData()
    {
        // Null if no promotion is saved or its game has left the configuration.
        var running = Games.FirstOrDefault(game => game.UniqueId == Player.PromoData.PromoId);
        gameToPromote = running is not null && !IsGameInstalled(running) && !HasHadItsTurn() ? running : null;
        // The running game is passed on even though its turn is over, since MoveOn must see
        // whether it was installed and is owed a reward.
        if (gameToPromote is null)
            MoveOn(running);
        if (gameToPromote is { } promoted && !File.Exists(PicturePath(promoted)))
            FileDownloader.InitDownload(promoted.ImageURL, PicturePath(promoted), () => UpdateCrossPromoUI?.Invoke());
    }

    private static bool IsGameInstalled(GamePromoConfig game) => Util.IsAndroidAppInstalled(game.AndroidBundleId);

    /// <summary>
    /// An unreadable start time counts as now, so no time has passed. With 24 hours configured, a
    /// start 25 hours ago ends the turn and one 23 hours ago does not.
    /// </summary>
    private static bool HasHadItsTurn() =>
        Time.UtcNow - (FileTime.ReadUtc(Player.PromoData.PromoStartTimeStamp) ?? Time.UtcNow)
        >= TimeSpan.FromHours(Config.HoursForSwitchingGame);

    /// <summary>Games that the player installed by themselves are crossed off unpaid. The last one comes again if no other is left.</summary>
    private static GamePromoConfig? FindGameNotInstalledAndRewarded(GamePromoConfig? last)
    {
        foreach (var game in Games.Where(IsGameInstalled))
            Player.GamePromoInstallRewarded(game.UniqueId);

        // The last game is left out so that turns alternate while there is another choice.
        var candidates = Games.Where(game => game != last && !Player.PromoData.GamesInstallRewarded.Contains(game.UniqueId)).ToList();
        if (candidates.Count > 0)
            return candidates[Chance.Range(0, candidates.Count)];
        return last is null || IsGameInstalled(last) ? null : last;
    }

    private static void Reward(GamePromoConfig game)
    {
        var coins = RewardForInstall();
        // Crossed off before the amount is looked at, so a reward of 0 also ends the matter for
        // this game.
        Player.GamePromoInstallRewarded(game.UniqueId);
        if (coins <= 0)
            return;

        Player.AddCoins(coins, dontUpdateMainUI: true, forceSync: true);
        // The coins are already added; the popups only show them. Without a picture the thank-you
        // popup is skipped and the coins are shown directly.
        if (Util.GetSprFromPath(PicturePath(game)) is { } picture)
        {
            Action collect = () => ShowCoins(forceOpen: true);
            PopupManager.Instance.OpenPopup(
                eGamePopups.ONE_ACTION_IMAGE_POPUP,
                ["strCongratulations", "strThanksInstallGame", "strCollect", picture, true, collect, null, game.GameName]);
        }
        else
        {
            ShowCoins(forceOpen: false);
        }

        CustomAnalyticsEvent.LogEvent("event_crosspromo_rewarded", [new("gamename", game.GameName), new("gems_earned", coins)]);

        void ShowCoins(bool forceOpen) => PopupManager.Instance.OpenPopup(eGamePopups.GENERIC_PREMIUM_REWARD, [coins], forceOpen: forceOpen);
    }

    private void MoveOn(GamePromoConfig? last)
    {
        // The saved promotion is cleared first, so none is left behind if the search below finds
        // no game.
        if (Player.PromoData.PromoId.Length > 0)
            Player.ResetPromoData();
        if (last is not null && IsGameInstalled(last))
            Reward(last);

        gameToPromote = FindGameNotInstalledAndRewarded(last);
        if (gameToPromote is not null)
            Player.StartGamePromo(gameToPromote.UniqueId);
    }
}
