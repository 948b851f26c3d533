/*
 * Plays signing in and out as a player does, by tapping and typing in a running TestGame against a
 * real TestServer. Some tests reach the login popup from the title through AtLoginPopup, others
 * start in the menu and go by the settings or the friends board. They then compare the texts on
 * the screen with the state in BeamableManager, and often with the requests sent. Faults come from
 * breaking a route on the game's network or from changing the server's options. Games are disposed
 * at the end of their test, before Dispose takes the server away.
 */
using Quenbrook.Server;

namespace Quenbrook.Tests;

public sealed class SignInTests : IDisposable
{
    private const eGamePopups Login = eGamePopups.SOCIAL_AUTHENTICATION_POPUP;

    private readonly TestServer server = new();

    [Fact]
    public void A_player_signs_in_on_a_new_machines_title_and_gets_their_progress()
    {
        // The first handset puts an account at level 12 on the server and links it to otto, so
        // that the second game has something to find.
        using var first = new Handset(server).PlayTo(12);
        first.LogIn("otto", Authentication_Type.FACEBOOK);
        using var game = AtLoginPopup();

        game.Tap("Facebook").Run(1).Type("otto").Tap("Password").Type("not-the-one").Tap("SignIn").Run(1);
        Assert.Contains(LanguageManager.Text("strSignInWrong"), game.Texts);
        Assert.DoesNotContain("not-the-one", game.Texts);

        // There is no tap on a field first: after the refusal, typing must go to the password and
        // replace the wrong one.
        game.Type("otter-secret").Press(Key.Enter).Until(() => game.Host.Scenes.IsLoaded("mainui"));
        // The level comes from the server. The other two values show that neither a paused clock
        // nor the processing panel outlives the login.
        Assert.Equal((12, 1f, false), (game.Player.CurrentMatchThreeLevel, Time.Scale, BeamableManager.Instance.ShowProcessingPanel));
    }

    [Fact]
    public void The_Facebook_button_of_the_settings_keeps_the_progress_and_its_gift_pays_once()
    {
        using var game = TestGame.InMenu(7, new TestSetup { Server = server });
        // The expected sum is fixed before the login: what the player has now plus one reward.
        var gems = game.Player.CoinsCount + LoadedGameConfigurations.Instance.RewardConfig.FbLoginRewardCoins;

        game.Tap("Settings").Tap("Facebook").Run(1).Type("otto").Tap("Password").Type("otter-secret").Tap("SignIn");
        // Signing in leaves the menu and comes back to it. Without first waiting for it to go,
        // UntilMenu would be content with the menu that is still open.
        game.Until(() => !game.IsInMenu).UntilMenu().UntilPopup(eGamePopups.ONE_ACTION_POPUP);
        // The place is kept as a pixel because the button may be gone after the first tap. The
        // second tap lands on the same spot and must not pay again.
        var collect = game.PixelOf(game.The<NoticeView>().Action);
        game.TapAt(collect).TapAt(collect).Run(5);
        Assert.Equal((7, gems), (game.Player.CurrentMatchThreeLevel, game.Player.CoinsCount));

        // A new run must neither offer the gift again nor lose what it paid.
        game.Restart().WithCoreServices().OpenMenu().Run(1);
        Assert.Equal((7, gems, eGamePopups.NONE), (game.Player.CurrentMatchThreeLevel, game.Player.CoinsCount, game.TopPopup));
    }

    /// <summary>
    /// The two ways into the login depend on different requests, so each row breaks the one that
    /// its own way sends.
    /// </summary>
    [Theory]
    [InlineData("Settings", Routes.RegisterIdentity)]
    [InlineData("Friends", "GetThirdPartyMigratedUserId")]
    public void A_Facebook_login_from_the_menu_that_the_server_fails_says_so_and_keeps_the_player_in_the_menu(string from, string broken)
    {
        using var game = TestGame.InMenu(20, new TestSetup { Server = server });
        var account = BeamableManager.Instance.UserID;
        // The fault is set once the menu is up, so that it cannot disturb the start of the game.
        game.Network.Break(NetworkFault.ServerError, broken);

        if (from == "Settings")
            game.Tap("Settings").Tap("Facebook");
        else
            game.OpenLeaderboards().Tap("strFriends").Step(2).Tap("ConnectFacebook");
        game.Run(1).Type("otto").Tap("Password").Type("otter-secret").Tap("SignIn").Run(1);

        // Sent lists failed requests too, and a single one means that the login was not tried
        // again behind the player's back.
        Assert.Single(game.Network.Sent(broken));
        Assert.Contains(LanguageManager.Text("strLoginDidNotWork"), game.Texts);
        Assert.Equal((true, account, false, false), (game.IsInMenu, BeamableManager.Instance.UserID,
            BeamableManager.Instance.IsFBLoggedIn, BeamableManager.Instance.ShowProcessingPanel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_Facebook_login_from_the_friends_board_that_the_player_closes_says_nothing_more(bool failedOnTheSheet)
    {
        using var game = TestGame.InMenu(20, new TestSetup { Server = server });
        game.OpenLeaderboards().Tap("strFriends").Step(2).Tap("ConnectFacebook").Run(1);

        if (failedOnTheSheet)
        {
            game.Network.Break(NetworkFault.ServerError, Routes.SignIn);
            game.Type("otto").Tap("Password").Type("otter-secret").Tap("SignIn").Run(1);
            Assert.Contains(LanguageManager.Text("strSignInFailed"), game.Texts);
            game.Network.Mend();
            game.Tap("Close").Run(1);
        }
        else
        {
            // As with the Google sheet, the first press only takes the keyboard from the name
            // field and the second closes the sheet.
            game.Back().Back().Run(1);
        }

        // Closing the sheet is the player's own choice, and a failure was already told on the
        // sheet, so the menu must not add a message of its own.
        Assert.DoesNotContain(LanguageManager.Text("strLoginDidNotWork"), game.Texts);
        Assert.Equal((eGamePopups.NONE, true, false), (game.TopPopup, game.IsInMenu, BeamableManager.Instance.ShowProcessingPanel));
        Assert.Empty(game.Network.Sent(Routes.RegisterIdentity));
    }

    [Fact]
    public void A_cancelled_or_failed_login_leaves_the_popup_open_for_another_try()
    {
        using var game = AtLoginPopup();

        // The first press only takes the keyboard from the name field.
        game.Tap("Google").Run(1).Back().Back().Run(1);
        Assert.Equal((Login, false), (game.TopPopup, BeamableManager.Instance.ShowProcessingPanel));

        // The sheet itself succeeds here and linking the identity fails afterwards, so the error
        // has its own popup, and closing that must lead back to the login.
        game.Network.Break(NetworkFault.ServerError, Routes.RegisterIdentity);
        SignInWithGoogle(game).UntilPopup(eGamePopups.NO_INTERNET_POPUP).Tap("Close").UntilPopup(Login);
        game.Network.Mend();
        SignInWithGoogle(game).Until(() => BeamableManager.Instance.IsGoogleLoggedIn);
    }

    /// <summary>
    /// The wording depends on the length of the window: one minute has a text of its own, 60
    /// minutes a text that takes the number.
    /// </summary>
    [Theory]
    [InlineData(1, "strSignInTooMany")]
    [InlineData(60, "strSignInTooManyMinutes")]
    public void A_refused_or_failed_sign_in_says_why_on_the_sheet_and_keeps_what_was_typed(int windowMinutes, string told)
    {
        // The guest of the title is all that this address may make in a window.
        server.Options = server.Options with { PublicLimits = new(Accounts: 1) { Window = TimeSpan.FromMinutes(windowMinutes) } };
        server.Restart();
        using var game = AtLoginPopup();

        // A plain failure comes first, so that the refusal after it also has to replace a message
        // that is already showing.
        game.Network.Break(NetworkFault.ServerError, Routes.SignIn);
        SignInWithGoogle(game).Run(1);
        Assert.Contains(LanguageManager.Text("strSignInFailed"), game.Texts);

        game.Network.Mend();
        // Only the button is tapped, so both name and password must have survived the failure.
        game.Tap("SignIn").Run(1);
        Assert.Contains(LanguageManager.Text(told, windowMinutes), game.Texts);
        Assert.DoesNotContain(LanguageManager.Text("strSignInFailed"), game.Texts);
        Assert.Equal(("otto", false), (game.The<SignInView>().UserName.Text, BeamableManager.Instance.IsGoogleLoggedIn));
        Assert.Contains(game.Logged, entry => entry is { Severity: Severity.Warning, Message: var line } && line.Contains("429"));

        // With the limit raised, the same tap goes through without any new typing.
        server.Options = server.Options with { PublicLimits = PublicLimits.Raised };
        server.Restart();
        game.Tap("SignIn").Until(() => BeamableManager.Instance.IsGoogleLoggedIn);
    }

    [Fact]
    public void A_new_name_that_cannot_be_taken_is_refused_on_the_sheet_and_can_be_put_right_there()
    {
        using var game = AtLoginPopup();

        game.Tap("Facebook").Run(1).Type("otto#1").Tap("Password").Type("otter-secret").Tap("SignIn").Run(1);
        Assert.Contains(LanguageManager.Text("strNameRefused"), game.Texts);
        Assert.False(BeamableManager.Instance.IsFBLoggedIn);

        // Typing goes straight to the name and replaces it, while the password is kept from the
        // first try.
        game.Type("otto").Tap("SignIn").Until(() => BeamableManager.Instance.IsFBLoggedIn);
    }

    [Fact]
    public void Logging_out_unlinks_the_identity_and_stays_on_the_account()
    {
        using var phone = new Handset(server);
        phone.LogIn("otto");
        var account = phone.Manager.UserId;

        phone.Game.WithPopups([.. AccountPopups.Rows]).Open(eGamePopups.LOGOUT_CONFIRMATION).Tap("Confirm").Run(1);

        // The user id stays the same; only the link to Google and the remembered login method are
        // cleared.
        Assert.Equal((account, false, ""), (phone.Manager.UserId, phone.Manager.IsGoogleLoggedIn, LoginMethod.Current));
        Assert.Equal(eGamePopups.NONE, phone.Game.TopPopup);
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Returns as soon as the button is tapped, with the login still under way, so the caller has
    /// to run the game or wait for an outcome.
    /// </summary>
    private static TestGame SignInWithGoogle(TestGame game) =>
        game.Tap("Google").Run(1).Type("otto").Tap("Password").Type("otter-secret").Tap("SignIn");

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private TestGame AtLoginPopup()
    {
        var game = TestGame.Start(new TestSetup { Server = server });
        return game.Until(() => game.Host.Scenes.IsLoaded(SceneNames.Title)).Run(3).Tap("SaveProgress").UntilPopup(Login);
    }
}
