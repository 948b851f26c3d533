/*
 * Builds a bubble whose column starts with a line for the sender and the age, and puts the
 * portrait beside it. The constructor settles side, order and background from isOwn and leaves the
 * sender and age empty; ChatMessagePanel fills them on each update. ShowText and ShowSticker
 * append the body to the column, so one of them is called once per view.
 */
namespace Quenbrook;

/// <summary>A message beside its sender's portrait: the player's own in green on the right, the others' on the left.</summary>
internal sealed class ChatMessageView : Row
{
    private const float BubbleWidth = 660;

    private readonly Column content;

    public ChatMessageView(string senderId, bool isOwn) : base(8)
    {
        (Stretch, Justify) = (Axes.X, isOwn ? 1 : 0);
        var age = new Label(Theme.Small with { Size = 28 });
        Age = age.Add(new CountUpTimer(age));
        content = new Column { new Row(Theme.SmallGap) { Sender.Growing(), age }.Wide() }.Wide();
        var bubble = Kit.Card(content).Sized(BubbleWidth, 0).Padded(36, 22, 36, 36);
        var portrait = Kit.Icon(Avatars.Of(senderId, isOwn), 96).At(Anchors.Top, 0, -6);
        if (isOwn)
            bubble.Sprite = "art/kit/list-row-self";
        // The portrait comes last for the player's own message, which keeps it at the outer edge
        // on either side.
        this.With(isOwn ? [bubble, portrait] : [portrait, bubble]);
    }

    public Label Sender { get; } = Kit.PlayerText(style: Theme.Name with { Size = 36, Colour = Theme.DarkBlue }).LeftAligned();

    public CountUpTimer Age { get; }

    public void ShowText(string text) =>
        content.Add(Kit.PlayerText(text, Theme.Body with { Size = 42, Colour = Theme.Ink }).Wrapping().LeftAligned().Wide());

    public void ShowSticker(Sprite sticker) => content.Add(Kit.Icon(sticker, 190).Named("Sticker"));
}
