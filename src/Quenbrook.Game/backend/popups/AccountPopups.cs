/*
 * Ties two popup ids to the code that builds each view and its behaviour; the logout popup has no
 * view class of its own and fills a general QuestionView instead.
 */
namespace Quenbrook;

/// <summary>The account popups, for a scene's popup list.</summary>
internal static class AccountPopups
{
    /// <summary>
    /// Built anew on each read.
    /// </summary>
    public static IReadOnlyList<PopupRow> Rows =>
    [
        PopupRow.Of(eGamePopups.SOCIAL_AUTHENTICATION_POPUP, (SocialAuthenticationView view) => new SocialAuthenticationPopup(view)),
        PopupRow.Of(eGamePopups.LOGOUT_CONFIRMATION, LogoutView, view => new LogoutConfirmation(view)),
    ];

    private static QuestionView LogoutView()
    {
        var view = new QuestionView { Hero = PopupFrame.Otter() };
        (view.Title.StringId, view.Message.StringId, view.Confirm.Tone) = ("strLogoutTitle", "strLogoutConfirmDesc", Tone.Danger);
        return view;
    }
}
