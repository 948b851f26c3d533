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
            WithAccountPopups(game).Host.Get<IFacebook>().LogInAsync().Forget();
            game.Run(1).Type("Brookfield").Tap("Password").Type("pebbles").Run(0.5f);
        }),
        new("account-facebook-reward", game =>
        {
            var view = new FbLoginView();
            var handler = view.Add(new FbLoginHandler(view));
            WithAccountPopups(game).Add(new Canvas(PopupManager.CanvasOrder) { view });
            handler.OnShow();
            game.Run(1);
        }),
    ];

    private static TestGame WithAccountPopups(TestGame game) => game.WithPopups([.. AccountPopups.Rows]);
}
