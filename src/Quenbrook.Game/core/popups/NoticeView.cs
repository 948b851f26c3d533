/*
 * Stacks a hidden picture, a message and a button in one column for popups to fill. Texts and
 * picture are set separately, so the picture stays hidden until ShowPicture gets a sprite.
 * NoConnection uses both calls to build a finished notice, whose button still reads strOkay
 * because no button id is passed.
 */
namespace Quenbrook;

/// <summary>A message with one button, and a picture if it is given one.</summary>
internal sealed class NoticeView : PopupFrame
{
    private const float PictureSize = 300;

    private readonly Image picture = new Image().Hidden();

    public NoticeView(bool closable) : base("strNotice", closable) =>
        Content = new Column(1.25f * Theme.Gap) { picture, Message, Action };

    public TextQuenbrook Message { get; } = Kit.Body(size: 50);

    public TextButton Action { get; } = Kit.Button("strOkay").Named("Action");

    public static NoticeView NoConnection()
    {
        var view = new NoticeView(closable: true);
        view.ShowTexts("strNoInternetTitle", "strNoInternetMsg", buttonId: null, argument: null);
        view.ShowPicture("art/icons/no-connection", nativeSize: false);
        view.Action.Silent = true;
        // The button passes its click to the frame's close button, so this view has to be built
        // with closable set to true.
        view.Action.Clicked += view.Close!.Click;
        return view;
    }

    /// <summary>A missing id leaves the text that was there.</summary>
    public void ShowTexts(string? titleId, string? messageId, string? buttonId, object? argument)
    {
        Show(Title, titleId);
        Show(Message, messageId);
        Show(Action.Caption, buttonId);
        // Comes after the message id is shown, because the argument is meant for that text.
        if (argument is not null)
            Message.LoadFormattedString(argument);

        static void Show(TextQuenbrook text, string? id)
        {
            if (!string.IsNullOrEmpty(id))
                text.Show(id);
        }
    }

    /// <summary>
    /// A null sprite hides the picture. The size is 300 each way, or 0 when the sprite keeps its
    /// own.
    /// </summary>
    public void ShowPicture(Sprite? sprite, bool nativeSize) =>
        (picture.Sprite, picture.Active, picture.Size) = (sprite, sprite is not null, new Vector2(nativeSize ? 0 : PictureSize));
}
