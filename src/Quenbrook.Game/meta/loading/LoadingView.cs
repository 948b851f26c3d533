namespace Quenbrook;

/// <summary>The curtain that comes down between two scenes.</summary>
internal sealed class LoadingView : Canvas
{
    public const string TransIn = nameof(TransIn);
    public const string TransOut = nameof(TransOut);

    private const float SlideSeconds = 0.35f;

    private readonly Widget curtain;
    private readonly Widget card;

    public LoadingView() : base(sortingOrder: 700)
    {
        card = Kit.Card(HintPanel).Sized(860, 0).Padded(60);
        var otter = PopupFrame.Otter().Margined(bottom: -70);
        curtain = new Image("art/kit/backdrop-list") { Fit = ImageFit.Cover }.Stretched()
            .With(new Column { otter, card, Kit.Heading("strLoading").Margined(top: 48) });
        Add(TouchReciever.With(curtain));
    }

    public Widget TouchReciever { get; } = new Widget().Named("TouchReciever").Stretched().Blocking().Hidden();

    public Widget HintPanel { get; } = new();

    public Clip Covering() => new Clip(TransIn, SlideSeconds).Track(Raise, (0, 1), (SlideSeconds, 0, Ease.OutCubic));

    public Clip Uncovering() => new Clip(TransOut, SlideSeconds).Track(Raise, (0, 0), (SlideSeconds, 1, Ease.InCubic));

    public void ShowHint(LoadingHint? hint)
    {
        HintPanel.DestroyChildren();
        card.Active = hint is not null;
        hint?.SetParent(HintPanel);
    }

    private void Raise(float share) => curtain.Position = new Vector2(0, share * Viewport.Main.Size.Y);
}
