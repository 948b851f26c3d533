/*
 * Pairs popup ids with the factories of their view and behaviour, which BasePopup.Create runs and
 * wires up according to the row's settings.
 */
namespace Quenbrook;

/// <summary>The popups that every scene has: <c>[.. CommonPopups.Rows, its own rows]</c>.</summary>
internal static class CommonPopups
{
    /// <summary>
    /// Each read builds a new list. The no-connection row needs no behaviour beyond BasePopup, and
    /// its Slides setting leaves it without an animator, so it moves by SlideIn and SlideOut. Rows
    /// with CloseOnDarkLayer also close on a click beside the panel.
    /// </summary>
    public static IReadOnlyList<PopupRow> Rows =>
    [
        PopupRow.Of(eGamePopups.CONFIRMATION_POPUP, QuestionView.Regret, view => new ConfirmationPopup(view))
            with { CloseOnDarkLayer = true },
        PopupRow.Of(eGamePopups.INDEFINITE_LOADING_POPUP, (WaitingView _) => new IndefiniteLoadingPopup())
            with { CloseOnBack = false },
        PopupRow.Of(eGamePopups.NO_INTERNET_POPUP, NoticeView.NoConnection, _ => new BasePopup())
            with { CloseOnDarkLayer = true, Slides = true },
        PopupRow.Of(eGamePopups.ONE_ACTION_IMAGE_POPUP, () => new NoticeView(closable: true), view => new OneButtonImagePopup(view)),
        PopupRow.Of(eGamePopups.ONE_ACTION_POPUP, () => new NoticeView(closable: false) { Hero = PopupFrame.Otter() }, view => new OneActionButtonPopup(view)),
        PopupRow.Of(eGamePopups.UNSAVED_PROGRESS_POPUP, UnsavedProgressPopup.View, view => new UnsavedProgressPopup(view)),
        PopupRow.Of(eGamePopups.QUIT_CONFIRMATION, QuestionView.Quit, view => new QuitConfirmation(view))
            with { CloseOnDarkLayer = true },
    ];
}
