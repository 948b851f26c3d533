/*
 * Runs whole games from the title on against a test server and checks what a start leaves behind:
 * the campaign of an opening link, the facts told to Facebook, and a wiped device after a forced
 * relogin. LinkedFacebook takes the place of the real service through the Prepare step, so it has
 * to be made before the game. It feeds links in and records the player's properties. Settings
 * changed in game.Setup count from the next Restart.
 */
namespace Quenbrook.Tests;

public sealed class DeviceStartTests : IDisposable
{
    private readonly TestServer server = new();

    /// <summary>
    /// A name given twice is ambiguous and counts as none, just like a link without the name or a
    /// text that is no link. The stored value is then empty and nothing is reported.
    /// </summary>
    [Theory]
    [InlineData("https://quenbrook.example/open?campaign_name=spring&x=1", "spring")]
    [InlineData("https://quenbrook.example/open?campaign_name=spring&campaign_name=autumn", null)]
    [InlineData("https://quenbrook.example/open", null)]
    [InlineData("not a link", null)]
    public void The_campaign_of_the_link_that_opened_the_game_is_kept_and_reported(string link, string? campaign)
    {
        var facebook = new LinkedFacebook([link]);
        using var game = TestGame.Start(new TestSetup { Server = server, Prepare = host => host.Provide<IFacebook>(facebook) });
        var events = new RecordedEvents();

        PlayFromTitle(game);

        Assert.Equal(campaign ?? "", Prefs.GetString("campaign_name"));
        var reported = events.Entries.Where(entry => entry is { Kind: "user_property", Name: "campaign_name" });
        Assert.Equal(campaign is null ? [] : [campaign], reported.Select(entry => (string)entry["value"]!));
    }

    [Fact]
    public void Facebook_hears_who_the_player_is_once_the_profile_is_settled()
    {
        var facebook = new LinkedFacebook([]);
        // The restart makes the game start with the level 6 profile already in place, as a
        // returning player's would.
        using var game = TestGame.Start(new TestSetup { Server = server, Prepare = host => host.Provide<IFacebook>(facebook) })
            .WithProfile(6).Restart();

        game.UntilMenu().Run(2);

        // Exactly one report is allowed, so a second one sent before or after the profile settled
        // would fail here.
        var (userId, properties) = Assert.Single(facebook.Properties);
        Assert.Equal(BeamableManager.Instance.UserID, userId);
        Assert.Equal(
            ("Willow", "6", "no", "0", "0"),
            (properties["player_name"], properties["current_level"], properties["fb_player"], properties["rewarded_seen"],
                properties["interstitial_seen"]));
        Assert.Equal(LocalDataManager.Instance.UserData.UserSegment.ToString(), properties["user_segment"]);
        // Only the presence of these keys is checked, since Except leaves the names that are
        // missing from the report.
        Assert.Empty(new[] { "spender_bracket", "lang_selected", "total_spend", "avg_daily_playtime", "avg_session_length" }
            .Except(properties.Keys));
    }

    [Fact]
    public void A_forced_relogin_wipes_the_device_and_the_next_start_is_a_new_player()
    {
        using var game = TestGame.Start(new TestSetup { Server = server }).WithProfile(9).Restart();
        game.UntilMenu().Run(2);
        var player = BeamableManager.Instance.UserId;

        game.Setup = game.Setup with { Game = game.Setup.Game with { ForceRelogin = true } };
        // With the setting on, the start does not reach the menu: it wipes the device and asks to
        // quit, so that is what the test waits for.
        game.Restart().Until(() => game.Host.QuitRequested);
        Assert.False(Prefs.HasKey("LoginMethod"));

        // Has to be off again, or the next start would wipe and quit as well instead of reaching
        // the title.
        game.Setup = game.Setup with { Game = game.Setup.Game with { ForceRelogin = false } };
        PlayFromTitle(game.Restart());
        // The device has forgotten the old account, so it gets another id and begins at level 1
        // instead of 9.
        Assert.NotEqual(player, BeamableManager.Instance.UserId);
        Assert.Equal(1, LocalDataManager.Instance.UserData.CurrentMatchThreeLevel);
    }

    public void Dispose() => server.Dispose();

    /// <summary>A new player's Play leads straight into the first level.</summary>
    private static void PlayFromTitle(TestGame game) => game.Until(() => game.Host.Scenes.IsLoaded(SceneNames.Title)).Run(3)
        .Tap("Play").Until(() => game.Host.Scenes.IsLoaded(LevelScene.SceneName)).Run(2);

    /// <summary>Facebook with nobody logged in, opened through links, that keeps what it is told about the player.</summary>
    private sealed class LinkedFacebook(IReadOnlyList<string> links) : IFacebook
    {
        public List<(string UserId, IReadOnlyDictionary<string, string> Values)> Properties { get; } = [];

        public bool IsInitialized { get; private set; }

        public SignedInUser? User => null;

        public IReadOnlyList<string> Permissions => [];

        public IReadOnlyList<string> AppLinks => links;

        /// <summary>
        /// Calls back at once, before returning. The flag is set first so that the callback already
        /// sees an initialised service.
        /// </summary>
        public void Initialize(Action initialized, Action<bool> gameShown)
        {
            IsInitialized = true;
            initialized();
        }

        public void ActivateApp()
        {
        }

        /// <summary>
        /// A login here ends with an error text and no user rather than with an exception.
        /// </summary>
        public Task<FacebookLoginResult> LogInAsync(params string[] readPermissions) =>
            Task.FromResult(new FacebookLoginResult(null, "Not here."));

        public void LogOut()
        {
        }

        public Task<List<string>> GetFriendIdsAsync() => Task.FromResult(new List<string>());

        /// <summary>
        /// Fails through the task, so the caller meets the exception when awaiting and not at the
        /// call.
        /// </summary>
        public Task<byte[]> GetPictureAsync(string userId) => Task.FromException<byte[]>(new BackendException("No picture."));

        /// <summary>
        /// Keeps a copy, so a dictionary that the caller changes later does not alter what was
        /// recorded.
        /// </summary>
        public void SetUserProperties(string userId, IReadOnlyDictionary<string, string> properties) =>
            Properties.Add((userId, new Dictionary<string, string>(properties)));
    }
}
