/*
 * Start-up, friend loading and picture downloads all go through one Facebook service, and results
 * are kept in memory for screens to read. Initialize leads to InitCallback, which reads the app
 * links for a campaign name and then starts GetFriends. Each load takes a new number from
 * pictureRun, and LoadFriends compares its own number with that field before each download, so a
 * newer load or LogOut stops the older one. SetUserProperties does nothing until InitCallback has
 * succeeded and a profile exists.
 */
using System.Globalization;

namespace Quenbrook;

/// <summary>Signs the player in with Facebook, and keeps their friends and everybody's pictures.</summary>
internal sealed class FacebookAuthManager(IFacebook facebook)
{
    private const string CampaignKey = "campaign_name";

    private Dictionary<string, Sprite> friendsPic = [];
    private bool fbInitialized;
    /// <summary>
    /// Number of the newest picture load. Raising it is the only way a running load is told to
    /// stop.
    /// </summary>
    private int pictureRun;

    /// <summary>Who is logged in to Facebook, which need not be linked to the current account.</summary>
    public SignedInUser? User => facebook.User;

    public IReadOnlyList<string> FriendsIds { get; private set; } = [];

    public Sprite? SelfPicTex { get; private set; }

    public void Initialize()
    {
        // When the service is already up, the callback is run directly, because fbInitialized
        // belongs to this object and would otherwise stay false.
        if (facebook.IsInitialized)
            InitCallback();
        else
            facebook.Initialize(InitCallback, OnHideGame);
    }

    public async void LoginFB(Action<FacebookLoginResult> callback) => callback(await facebook.LogInAsync("public_profile"));

    /// <summary>The friends and the pictures that have arrived stay.</summary>
    public void LogOut()
    {
        facebook.LogOut();
        pictureRun++;
    }

    /// <summary>Reloads the friends and then their pictures, if somebody is logged in.</summary>
    public void GetFriends()
    {
        if (User is not null)
            LoadFriends(User.userId, ++pictureRun).IgnoreFailure().Forget();
    }

    /// <summary>
    /// The dictionary throws on a null key, so a missing id is answered before the lookup.
    /// </summary>
    public Sprite? GetProfilePic(string? id) => string.IsNullOrEmpty(id) ? null : friendsPic.GetValueOrDefault(id);

    public void SetUserProperties()
    {
        if (!fbInitialized || LocalDataManager.Current?.UserData is not { } player)
            return;

        facebook.SetUserProperties(BeamableManager.Instance.UserID, new Dictionary<string, string>
        {
            ["player_name"] = player.PlayerName,
            ["user_segment"] = player.UserSegment.ToString(),
            ["spender_bracket"] = player.GetSpenderBracket(),
            ["lang_selected"] = Prefs.GetString("UserLanguage", "Unknown"),
            ["fb_player"] = CustomDataManager.Instance.GetInt("FB") != 0 ? "yes" : "no",
            ["total_spend"] = player.TotalIAPAmount.ToString(CultureInfo.CurrentCulture),
            ["rewarded_seen"] = Util.ToString(player.RewardedVideoSeen),
            ["interstitial_seen"] = Util.ToString(player.InterstitialSeen),
            ["current_level"] = Util.ToString(player.CurrentMatchThreeLevel),
            ["avg_daily_playtime"] = (PlayerSession.Current?.AvgPlaytime ?? ePlayerAvgDailyPlaytime.Medium).ToString(),
            ["avg_session_length"] = (PlayerSession.Current?.AvgSessionLen ?? ePlayerAvgSessionLength.Medium).ToString(),
        });
    }

    private static void OnHideGame(bool shown) => Time.Scale = shown ? 1 : 0;

    private static void DeepLinkCallback(string link)
    {
        Log.Info($"DeepLinkCallback - {link}");
        // Only an absolute address will do: reading Query on a relative one throws.
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address))
            return;

        var pairs = address.Query.TrimStart('?').Split('&').Select(piece => piece.Split('=')).ToList();
        // A query that repeats any key is ignored whole: "?a=1&a=2&campaign_name=x" stores
        // nothing, while "?a=1&campaign_name=x" stores "x". A bare "campaign_name" stores an empty
        // text.
        if (pairs.DistinctBy(pair => pair[0]).Count() < pairs.Count || pairs.Find(pair => pair[0] == CampaignKey) is not { } found)
            return;

        var campaign = found.ElementAtOrDefault(1) ?? "";
        Log.Info($"campaign_name - {campaign}");
        Prefs.SetString(CampaignKey, campaign);
    }

    private void InitCallback()
    {
        // Being called back is not taken as success; without this check the calls below could run
        // on a service that is not ready.
        if (!facebook.IsInitialized)
            return;

        facebook.ActivateApp();
        fbInitialized = true;
        foreach (var link in facebook.AppLinks)
            DeepLinkCallback(link);
        GetFriends();
    }

    private async Task LoadFriends(string selfId, int run)
    {
        FriendsIds = [];
        var friends = await facebook.GetFriendIdsAsync();
        (FriendsIds, friendsPic) = (friends, []);
        // The number is checked before each download, not during it, so a picture already on its
        // way when the run is overtaken is still stored.
        foreach (var id in friends.TakeWhile(_ => run == pictureRun))
        {
            if (await Download(id) is { } picture)
                friendsPic[id] = picture;
        }

        // A failed download keeps the previous own picture.
        if (run == pictureRun)
            SelfPicTex = await Download(selfId) ?? SelfPicTex;
    }

    /// <summary>Anybody's profile picture; null when it cannot be had.</summary>
    public async Task<Sprite?> Download(string userId)
    {
        try
        {
            return Sprite.FromBytes(await facebook.GetPictureAsync(userId), $"portrait-{userId}");
        }
        catch (BackendException error)
        {
            // A null lets LoadFriends go on to the next friend; exceptions of other types end the
            // load.
            Log.Info(error.Message);
            return null;
        }
    }
}
