/*
 * Builds the bubble and its two clips once; the owner fills Message and plays ShowText, which
 * leads into HideText by itself or earlier on the HideText trigger.
 */
namespace Quenbrook;

/// <summary>The otter with a speech bubble, rising in the middle of the screen, above everything, and fading again.</summary>
internal sealed class ToastView : Canvas
{
    public const string ShowText = nameof(ShowText);
    public const string HideText = nameof(HideText);

    public ToastView() : base(sortingOrder: 900)
    {
        IgnoresPointer = true;
        var tail = new Image("art/tutorial/bubble-tail").Pinned(Anchors.Left, -14, 10);
        var speech = Kit.Bubble(Message, tail).Sized(720, 0).Padded(52, 40, 52, 52).Margined(left: -10);
        var otter = Kit.Icon("art/kit/avatar-otter", 176).At(Anchors.Bottom, 0, -6);
        var bubble = Add(new Row { otter, speech });
        // Keeps the row invisible until ShowText first plays, and matches that clip's opening
        // value of 0.
        bubble.Alpha = 0;
        Player = Add(new ClipPlayer(
            new Clip(ShowText, 2.6f) { Next = HideText }
                .Fade(bubble, (0, 0), (0.12f, 1))
                .Scale(bubble, (0, 0.8f), (0.3f, 1, Ease.OutBack))
                .MoveY(bubble, (0, 40), (2.6f, 120, Ease.OutCubic)),
            new Clip(HideText, 0.2f).Fade(bubble, (0, 1), (0.2f, 0)))
        { RealTime = true });
    }

    /// <summary>
    /// Being an initializer, this is set before the constructor body places it in the bubble.
    /// </summary>
    public TextQuenbrook Message { get; } = Kit.Body(size: 50);

    public ClipPlayer Player { get; }
}
