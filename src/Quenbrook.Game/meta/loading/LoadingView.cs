/*
 * Draws the curtain of the loading screen, with an optional booster hint on a card, and supplies
 * the two clips that move it. LoadingScreen plays Covering, swaps the scenes, then plays
 * Uncovering; both clips drive Raise, which places the curtain.
 */
namespace Quenbrook;

/// <summary>The curtain that comes down between two scenes.</summary>
internal sealed class LoadingView : Canvas
{
    /// <summary>
    /// Serves as both the clip's name and the trigger by which LoadingScreen starts it.
    /// </summary>
    public const string TransIn = nameof(TransIn);
    public const string TransOut = nameof(TransOut);

    private const float SlideSeconds = 0.35f;

    private readonly Widget curtain;
    private readonly Widget card;

    public LoadingView() : base(sortingOrder: 700)
    {
        card = Kit.Card(HintPanel).Sized(860, 0).Padded(60);
        var otter = PopupFrame.Otter().Margined(bottom: -70);
        var waiting = Kit.Bubble(new Row(Theme.Gap) { Kit.Spinner(96), Kit.Title("strLoading", 56) }).Margined(top: 56);
        curtain = new Image("art/kit/backdrop-list") { Fit = ImageFit.Cover }.Stretched()
            .With(Meadow(), new Column { otter, card, waiting });
        Add(TouchReciever.With(curtain));
    }

    /// <summary>
    /// Parent of the curtain, so activating it shows the curtain and blocks touches at once. It
    /// starts hidden.
    /// </summary>
    public Widget TouchReciever { get; } = new Widget().Named("TouchReciever").Stretched().Blocking().Hidden();

    public Widget HintPanel { get; } = new();

    /// <summary>
    /// Runs the share from 1 to 0, and Uncovering runs it back from 0 to 1.
    /// </summary>
    public Clip Covering() => new Clip(TransIn, SlideSeconds).Track(Raise, (0, 1), (SlideSeconds, 0, Ease.OutCubic));

    public Clip Uncovering() => new Clip(TransOut, SlideSeconds).Track(Raise, (0, 0), (SlideSeconds, 1, Ease.InCubic));

    /// <summary>
    /// Clears the previous hint first. With null the whole card is hidden, so no empty frame is
    /// left.
    /// </summary>
    public void ShowHint(LoadingHint? hint)
    {
        HintPanel.DestroyChildren();
        card.Active = hint is not null;
        hint?.SetParent(HintPanel);
    }

    /// <summary>A few plants along the foot of the curtain, where the grass would otherwise be bare.</summary>
    private static Widget Meadow() => new Widget
    {
        Kit.Icon("art/map/bush-flowers", 300).At(Anchors.BottomLeft, -40, 60),
        Kit.Icon("art/map/toadstool", 110).At(Anchors.BottomLeft, 380, 110),
        Kit.Icon("art/map/rocks", 130).At(Anchors.BottomLeft, 560, 50),
        Kit.Icon("art/map/reeds", 200).At(Anchors.BottomRight, -240, 120),
        Kit.Icon("art/map/bush-berries", 280).At(Anchors.BottomRight, -30, 40),
    }.Stretched();

    /// <summary>
    /// A share of 0 covers the screen and 1 moves the curtain a full viewport height away: at a
    /// height of 1920, 0.5 gives an offset of 960. The height is read at each call, so a resized
    /// viewport is respected.
    /// </summary>
    private void Raise(float share) => curtain.Position = new Vector2(0, share * Viewport.Main.Size.Y);
}
