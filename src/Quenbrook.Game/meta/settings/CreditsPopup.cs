/*
 * Shows the logo and the credits text in a frame, and handles its own opening and closing: OnOpen
 * reports back before the panel pops in, and OnClose destroys the node at once, without an
 * animation.
 */
namespace Quenbrook;

/// <summary>Who made the game.</summary>
internal sealed class CreditsPopup : BasePopup
{
    public static PopupRow Row => PopupRow.Of(eGamePopups.CREDITS_POPUP, View, _ => new CreditsPopup());

    public override void OnOpen(Action cb, object?[]? data)
    {
        OnSettingParent();
        cb();
        ((PopupView)Node).Panel.PopIn();
    }

    public override void OnClose(Action cb)
    {
        Node.Active = false;
        Node.Destroy();
        cb();
    }

    private static PopupFrame View() => new("strCredits")
    {
        Content = new Column(Theme.Gap) { new Image("art/title/logo").Sized(640, 0), Kit.Body("strCreditsText", 42) },
    };
}
