/*
 * Stages the account popups, the sign-in form with its refusal, and the login reward. Each script
 * calls WithAccountPopups on a game with no scene loaded yet, then opens a popup, sets a flag or
 * starts a sign-in. Where a script runs frames itself, they give the screen time to react before
 * the picture. Only the refused sign-in has a server.
 */
namespace Quenbrook.Playtest;

/// <summary>Logging in and out.</summary>
internal sealed class AccountAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("account-login", game => WithAccountPopups(game).Open(eGamePopups.SOCIAL_AUTHENTICATION_POPUP)),
        new("account-logout", game => WithAccountPopups(game).Open(eGamePopups.LOGOUT_CONFIRMATION)),
        new("account-processing", game =>
        {
            WithAccountPopups(game);
            BeamableManager.Instance.ShowProcessingPanel = true;
            game.Run(0.5f);
        }),
        new("account-sign-in", game =>
        {
            // Not awaited, because the form is filled in by the steps below, and the game moves
            // only when they step it.
            WithAccountPopups(game).Host.Get<IFacebook>().LogInAsync().Forget();
            game.Run(1).Type("Brookfield").Tap("Password").Type("pebbles").Run(0.5f);
        }),
        new("account-sign-in-refused", game =>
        {
            // The guest that this asks for is all that the address may make in a while, so the sign-in is refused.
            var server = game.Setup.Server!;
            // Options count from the next restart, so the restart must come before the guest is
            // requested; otherwise the guest would not be measured against this limit.
            server.Options = server.Options with { PublicLimits = new(Accounts: 1) { Window = TimeSpan.FromMinutes(5) } };
            server.Restart();
            game.Await(game.Host.Get<IBackend>().PostAsync<TokenResponse>(Routes.CreateGuest, new EmptyRequest()));
            WithAccountPopups(game).Host.Get<IFacebook>().LogInAsync().Forget();
            game.Run(1).Type("Brookfield").Tap("Password").Type("pebbles").Tap("SignIn").Run(1);
        })
        { Online = true },
        new("account-facebook-reward", game =>
        {
            // The view is put on a canvas by hand instead of being opened as a popup, so the
            // script calls OnShow itself.
            var view = new FbLoginView();
            var handler = view.Add(new FbLoginHandler(view));
            WithAccountPopups(game).Add(new Canvas(PopupManager.CanvasOrder) { view });
            handler.OnShow();
            game.Run(1);
        }),
    ];

    private static TestGame WithAccountPopups(TestGame game) => game.WithPopups([.. AccountPopups.Rows]);
}
