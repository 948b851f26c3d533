namespace Quenbrook;

/// <summary>A speech bubble that rises in the middle of the screen, above everything, and fades again.</summary>
internal sealed class ToastView : Canvas
{
    public const string ShowText = nameof(ShowText);
    public const string HideText = nameof(HideText);

    public ToastView() : base(sortingOrder: 900)
    {
        IgnoresPointer = true;
        var bubble = Add(Kit.Card(Message).Sized(900, 0).Padded(56, 44, 56, 52));
        bubble.Alpha = 0;
        Player = Add(new ClipPlayer(
            new Clip(ShowText, 2.6f) { Next = HideText }
                .Fade(bubble, (0, 0), (0.12f, 1))
                .Scale(bubble, (0, 0.8f), (0.3f, 1, Ease.OutBack))
                .MoveY(bubble, (0, 40), (2.6f, 120, Ease.OutCubic)),
            new Clip(HideText, 0.2f).Fade(bubble, (0, 1), (0.2f, 0)))
        { RealTime = true });
    }

    public TextQuenbrook Message { get; } = Kit.Body(size: 50);

    public ClipPlayer Player { get; }
}
