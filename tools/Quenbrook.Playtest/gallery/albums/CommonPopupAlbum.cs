/*
 * Stages popups on their own, without opening a menu or a level behind them. WithPopups comes
 * first in each shot, and the popup, the back key or the toast follows. Most texts are passed as
 * string keys, while the unsaved-progress popup gets a ready error message.
 */
namespace Quenbrook.Playtest;

/// <summary>The questions, notices and the toast that every scene shares.</summary>
internal sealed class CommonPopupAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("common-language", game => game.WithPopups(LangPopup.Row).Open(eGamePopups.LANG_POPUP).Tap("French").Run(0.5f)),
        new("common-no-connection", game => game.WithPopups().Open(eGamePopups.NO_INTERNET_POPUP)),
        new("common-notice", game => game.WithPopups().Open(eGamePopups.ONE_ACTION_POPUP, null, "strLevelUnavailable", "strOkay")),
        new("common-picture", game => game.WithPopups().Open(
            eGamePopups.ONE_ACTION_IMAGE_POPUP,
            "strBoosterRainbow", "strBoosterRainbowDesc", "strContinue", new Sprite("art/pieces/special-rainbow"), false)),
        new("common-quit", game => game.WithPopups().Back().UntilPopup(eGamePopups.QUIT_CONFIRMATION)),
        new("common-unsaved", game => game.WithPopups().Open(
            eGamePopups.UNSAVED_PROGRESS_POPUP,
            "Access to the path '/home/mathilde/.local/share/Quenbrook/data.bin' is denied.")),
        new("common-toast", game =>
        {
            game.WithPopups();
            // The toast goes through its own singleton and not through Open, so the steps can't
            // form one chain and the game is run on separately.
            TextFeedbackManager.Instance.Init("strLevelUnavailable");
            game.Run(1);
        }),
    ];
}
