/*
 * Follows start-up through its scenes up to the title, the menu or the first level, under good,
 * missing and hanging networks. A test starts a game with or without a server, sets faults or
 * prepared answers, lets time run and checks which scenes are loaded. Returning gives the second
 * start of a player at level five, whose save exists both locally and on the server. Prefs and
 * MetaIngameDataBridge carry flags from one scene to the next, so they must be set before the
 * scene that reads them.
 */
namespace Quenbrook.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("online", 4)]
    [InlineData("offline", 3)]
    [InlineData("dead", 11)]
    [InlineData("stalled", 11)]
    public void A_new_player_waits_at_the_title_and_Play_leads_into_level_one(string network, float secondsToTitle)
    {
        using var server = new TestServer();
        using var game = TestGame.Start(new() { Server = network == "offline" ? null : server });
        if (network is "dead" or "stalled")
            game.Network.Break(network == "dead" ? NetworkFault.Down : NetworkFault.Stall);

        game.Run(secondsToTitle);
        // Of the three start-up scenes only the title may be left, so the earlier ones must have
        // been unloaded.
        Assert.Equal(
            ["splash"], game.Host.Scenes.Loaded.Select(scene => scene.Name).Intersect(["SplashBase", "presplash", "splash"]));
        // Five more seconds change nothing: without a tap the title does not move on.
        Assert.True(game.Run(5).Host.Scenes.IsLoaded("splash"));

        game.Tap("Play");
        UntilScene(game, "game");
        Assert.Equal(("Guest", 1), (Prefs.GetString("LoginMethod"), MetaIngameDataBridge.LevelToPlay));
        Assert.NotNull(LivesManager.Current);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("GetPlayerCloudData")]
    [InlineData("LoadContent")]
    public void A_returning_player_reaches_the_menu_untouched_whatever_hangs(string? stalled)
    {
        using var server = new TestServer();
        using var game = Returning(server);
        // The fault comes after Returning has restarted, so the first run could store the profile
        // undisturbed. With null the network stays whole.
        if (stalled is not null)
            game.Network.Break(NetworkFault.Stall, stalled);

        UntilScene(game, "mainui");
        Assert.Equal(5, game.Player.CurrentMatchThreeLevel);
        // The configuration has to be usable even when LoadContent never answers.
        Assert.Equal(60, LoadedGameConfigurations.Instance.MiscellaneousConfigs.MaxLevels);
        // Each event is reported once and in this order, also when a request hangs.
        Assert.Equal(
            ["pre_splash", "splash_game_init"],
            game.Analytics.Select(entry => entry.Name).Where(name => name.Contains("splash")));
    }

    [Fact]
    public void Start_up_waits_as_long_as_the_player_needs_to_choose_a_save()
    {
        using var server = new TestServer();
        using var game = Returning(server);
        // The answer must be in place before the restart, because start-up asks for the cloud
        // data.
        AnswerWithASaveFromElsewhere(game, new QBKeyValue("CurrentMatchThreeLevel", "31"), new QBKeyValue("CoinsCount", "70"));

        game.Restart().Run(60);
        Assert.True(game.Host.Scenes.IsLoaded("presplash"));
        // The pattern fails both when the button is missing and when it is disabled, so nothing
        // can be confirmed before a save is chosen.
        Assert.False(game.Host.Scenes.Find("KeepSave") is Button { Interactable: true });

        // The last selection counts: the server's copy replaces the local choice, hence level 31.
        game.Tap("LocalSave").Tap("ServerSave").Tap("KeepSave");
        UntilScene(game, "mainui");
        Assert.Equal(31, game.Player.CurrentMatchThreeLevel);
    }

    [Fact]
    public void A_choice_of_saves_that_opens_at_the_first_frame_speaks_the_players_language()
    {
        using var server = new TestServer();
        using var game = Returning(server);
        AnswerWithASaveFromElsewhere(game, new QBKeyValue("CurrentMatchThreeLevel", "31"));

        game.Restart().Until(() => ChoosePlayerProgressionPopup.Instance.IsShowing).Run(1);

        Assert.Superset(new HashSet<string> { "Player Level 31", "Player Level 5" }, game.Texts.ToHashSet());
        // A text looked up before the language is loaded would log this message.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("INVALID STRING ID", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_save_is_replaced_by_the_servers_copy()
    {
        using var server = new TestServer();
        using var game = Returning(server).ExpectError("save file cannot be read");
        UntilScene(game, "mainui");
        var save = Path.Combine(game.Quit().DataFolder, "data.bin");
        // Keeping only the first 100 bytes leaves a file that starts correctly but breaks off.
        File.WriteAllBytes(save, File.ReadAllBytes(save)[..100]);

        UntilScene(game.Restart(), "mainui");
        Assert.Equal(5, game.Player.CurrentMatchThreeLevel);
    }

    [Fact]
    public void After_a_deletion_the_title_settles_the_progress_once_more()
    {
        using var server = new TestServer();
        using var game = TestGame.Start(new() { Server = server }).Step();
        // The flag is set after the first frame, so that it is the title that finds it.
        Prefs.SetInt(GameInit.ProfileDeletedKey, 1);

        game.Run(5).Tap("Play");
        UntilScene(game, "game");
        // The cloud data is fetched once by start-up and once more by the title, which then
        // removes the flag.
        Assert.Equal((2, false), (game.Network.Sent("GetPlayerCloudData").Count, Prefs.HasKey(GameInit.ProfileDeletedKey)));
    }

    [Fact]
    public void Escape_opens_nothing_behind_the_choice_of_saves()
    {
        using var game = TestGame.AtLevel(5).WithPopups();
        ChoosePlayerProgressionPopup.Instance.Show(serverL: 31, localL: 5, serverGems: 70, localGems: 150, _ => { });

        // While the choice is shown, the back key must not bring up the quit question behind it.
        Assert.Equal(eGamePopups.NONE, game.Run(1).Back().Run(1).TopPopup);
        // Once the choice is made, the same key works again.
        game.Tap("LocalSave").Tap("KeepSave").Back().UntilPopup(eGamePopups.QUIT_CONFIRMATION);
    }

    [Theory]
    [InlineData(1, "game")]
    [InlineData(5, "mainui")]
    public void After_a_change_of_language_the_title_passes_by(int level, string scene)
    {
        using var game = TestGame.AtLevel(level);
        StartupServices.ForPlayer();
        MetaIngameDataBridge.LangChanged = true;
        game.Load("splash").Step(5);
        // Without a Play button the title must go on by itself, to level one for a new player and
        // otherwise to the menu.
        Assert.Null(game.Host.Scenes.Find("Play"));

        UntilScene(game, scene);
        // The flag is used up, so the next visit to the title waits for the player again.
        Assert.False(MetaIngameDataBridge.LangChanged);
    }

    [Fact]
    public void Offline_the_Facebook_button_only_says_so_and_Escape_offers_to_quit()
    {
        using var game = TestGame.Start().Run(3).Tap("Facebook").UntilPopup(eGamePopups.NO_INTERNET_POPUP);
        game.Tap("Close").Run(1).Back().UntilPopup(eGamePopups.QUIT_CONFIRMATION);
        // The refused login must leave Play usable, and the player gets into the game as usual.
        game.Back().Run(1).Tap("Play");
        UntilScene(game, "game");
    }

    [Fact]
    public void A_cancelled_Facebook_login_gives_the_buttons_back()
    {
        using var server = new TestServer();
        using var game = TestGame.Start(new() { Server = server, Prepare = host => host.Provide<ISignInSheet>(new Walkaway()) });
        // Play is tapped after the cancelled login; buttons left disabled would keep the game
        // scene from loading.
        game.Run(4).Tap("Facebook").Run(2).Tap("Play");
        UntilScene(game, "game");
    }

    [Fact]
    public void A_debug_build_stops_before_the_title()
    {
        using var game = TestGame.Start(new() { Game = new() { DebugBuild = true } }).Run(5);
        // A debug build waits on an earlier screen until Continue is tapped.
        Assert.False(game.Host.Scenes.IsLoaded("splash"));
        Assert.Matches(@"^v\d+\.\d+\.\d+_[AB]_0$", AppInfo.VersionLabel);

        game.Tap("Continue").Run(1).Tap("FtueSkip");
        Assert.True(LocalDataManager.Instance.SkipFtue);
    }

    /// <summary>The server's copy of the player's save was made on another device.</summary>
    private static void AnswerWithASaveFromElsewhere(TestGame game, params QBKeyValue[] entries) =>
        game.Network.Answer("GetPlayerCloudData", new PlayerCloudData
        {
            playerId = game.Until(() => BeamableManager.Instance.IsProfileLoaded).Host.Get<IBackend>().Account!.playerId,
            Data = [new("LastDataSyncDeviceId", "elsewhere"), .. entries],
        });

    /// <summary>
    /// The first run creates the profile at level five, and the restart puts the test at the
    /// beginning of the second one.
    /// </summary>
    private static TestGame Returning(TestServer server) => TestGame.Start(new() { Server = server }).WithProfile(5).Restart();

    private static void UntilScene(TestGame game, string scene) => game.Until(() => game.Host.Scenes.IsLoaded(scene), limit: 60);

    /// <summary>
    /// Answers the sign-in at once with null, as when the player closes the sheet, and never calls
    /// signIn.
    /// </summary>
    private sealed class Walkaway : ISignInSheet
    {
        public Task<SignedInUser?> AskAsync(AuthThirdParty provider, Func<string, string, Task<SignedInUser>> signIn) =>
            Task.FromResult<SignedInUser?>(null);
    }
}
