/*
 * Plays popups through a running test game: the manager or the game opens them, frames are
 * stepped, taps and the back key are sent, and then the top popup is read. Each test case gets its
 * own instance of the class, and with it a fresh game at level five, so open popups do not leak
 * between cases. What a test sees depends on how many frames it has let pass, because popups slide
 * in and out over time.
 */
using static Quenbrook.eGamePopups;

namespace Quenbrook.Tests;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// These two rows carry the settings under test: credits is kept after closing, and RATE_APP
    /// ignores the back key.
    /// </summary>
    private readonly TestGame game = TestGame.AtLevel(5).WithPopups(
        PopupRow.Of(CREDITS_POPUP, () => new PopupFrame(), _ => new BasePopup()) with { DontDestroyOnClose = true },
        PopupRow.Of(RATE_APP, () => new PopupFrame(), _ => new BasePopup()) with { CloseOnBack = false });

    private static PopupManager Popups => PopupManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Popups_queue_stack_slide_and_answer_the_back_key(float timeScale)
    {
        // With a scale of 0 game time stands still, so the second case passes only if popups move
        // independently of it.
        Time.Scale = timeScale;
        Popups.OpenPopup(NO_INTERNET_POPUP);
        Popups.OpenPopup(RATE_APP);
        game.Step(10).Back().UntilPopup(NO_INTERNET_POPUP);
        // A popup still waiting in the queue already counts as opened, although NO_INTERNET_POPUP
        // is on top.
        Assert.True(Popups.IsPopupOpened(RATE_APP));

        // This one is stacked over the current popup, so closing it uncovers NO_INTERNET_POPUP and
        // does not advance the queue to RATE_APP.
        game.Open(ONE_ACTION_POPUP).Back().Run(1);
        Assert.Equal(NO_INTERNET_POPUP, game.TopPopup);

        // The first back closes NO_INTERNET_POPUP and lets the queued RATE_APP in; the second is
        // ignored because of CloseOnBack = false.
        game.Back().UntilPopup(RATE_APP).Back().Run(1);
        Assert.Equal(RATE_APP, game.TopPopup);

        game.Tap("Close").Run(1).Back().UntilPopup(QUIT_CONFIRMATION).Tap("Confirm");
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void A_close_asked_for_while_opening_is_carried_out_once_it_is_open()
    {
        Popups.OpenPopup(NO_INTERNET_POPUP);
        Popups.OpenPopup(RATE_APP);
        // Five frames in, the popup is still opening, so the request has to be remembered until it
        // can be carried out.
        game.Step(5).The<BasePopup>().ClosePopup(playSound: false);

        game.UntilPopup(RATE_APP, limit: 2);
        Assert.Single(game.Shown<BasePopup>());
    }

    [Fact]
    public void A_covered_popup_closes_the_top_one_and_can_still_close_itself()
    {
        var covered = game.Open(RATE_APP).The<BasePopup>();
        game.Open(ONE_ACTION_POPUP);

        covered.ClosePopup(playSound: false);
        Assert.Equal(RATE_APP, game.Run(1).TopPopup);
        covered.ClosePopup(playSound: false);
        Assert.Empty(game.Run(1).Shown<BasePopup>());
    }

    [Fact]
    public void Of_two_popups_that_open_at_once_the_one_in_front_closes_first()
    {
        Popups.OpenPopup(NO_INTERNET_POPUP);
        Popups.OpenPopup(QUIT_CONFIRMATION, forceOpen: true);

        // The popup opened first is in front here, so its button answers and the forced one stays.
        game.Run(1).Tap("Action").Run(1);
        Assert.Equal(QUIT_CONFIRMATION, game.TopPopup);
        Assert.Empty(game.Tap("Cancel").Run(1).Shown<BasePopup>());
    }

    [Fact]
    public void A_kept_popup_is_reused_and_closes_again()
    {
        var first = game.Open(CREDITS_POPUP).The<BasePopup>();
        game.Tap("Close").Run(1).Open(CREDITS_POPUP);

        Assert.Same(first, Popups.TopPopup());
        // The second close shows that reuse clears whatever the first close left behind.
        Assert.Equal(NONE, game.Tap("Close").Run(1).TopPopup);
    }

    [Fact]
    public void A_double_click_confirms_once()
    {
        var confirmations = 0;
        game.Open(CONFIRMATION_POPUP, (Action)(() => confirmations++), "Title", "Really?", "Yes", "No");
        // The pixel is taken before the first tap, since the button may no longer be reachable
        // when the second one lands.
        var yes = game.PixelOf(game.Reachable("Confirm")!);

        game.TapAt(yes).TapAt(yes).Run(1);
        Assert.Equal(1, confirmations);
    }

    [Theory]
    [InlineData("Action", "button")]
    [InlineData("Close", "close")]
    public void A_picture_notice_fills_its_message_and_tells_how_it_was_closed(string control, string expected)
    {
        var told = "";
        // The trailing 150 fills {0}. The callbacks append to the text, so a second call would
        // show up as well.
        game.Open(
            ONE_ACTION_IMAGE_POPUP, null, "{0} gems", null, new Sprite("art/pieces/icon-gem"), false,
            (Action)(() => told += "button"), (Action)(() => told += "close"), 150);
        Assert.Contains("150 gems", game.Texts);

        game.Tap(control).Run(1);
        Assert.Equal((expected, NONE), (told, game.TopPopup));
    }
}
