/*
 * Arranges the popup in three blocks: the life count with its countdown, the refill button and the
 * video offer. LivesRefillPopup sets the texts and handles the clicks through the exposed widgets.
 */
namespace Quenbrook;

/// <summary>The lives that are left, the wait for the next, and two ways not to wait.</summary>
internal sealed class LivesRefillView : PopupFrame
{
    public LivesRefillView() : base("strMoreLives")
    {
        // The count is a child of the heart, so it is placed relative to the icon's centre.
        var heart = Kit.Icon("art/pieces/icon-heart", 300).With(LiveCount.At(Anchors.Centre, 0, 12));
        heart.Pulse();
        Content = new Column(Theme.Gap)
        {
            Kit.Well(new Row(Theme.Gap) { heart, new Column(Theme.SmallGap) { Kit.Body("strNextLife").Sized(320, 0), LiveTimer } }),
            new Column(8) { Kit.Title("strRefillLives", 46), Refill.Sized(560, Theme.ButtonHeight) },
            AdsDetails.With(Kit.Title("strOneFreeLife", 46), AdsButton.Sized(560, Theme.ButtonHeight)).Hidden(),
        };
    }

    public Label LiveCount { get; } = Kit.Number(size: 130);

    public Pill LiveTimer { get; } = Kit.Timer(height: 84);

    public TextButton Refill { get; } = Kit.Button().WithIcon("art/pieces/icon-gem").Named("Refill");

    /// <summary>
    /// Holds both the heading and the button of the video offer, so one switch shows or hides them
    /// together. The constructor leaves it hidden.
    /// </summary>
    public Column AdsDetails { get; } = new(8);

    public TextButton AdsButton { get; } = Kit.Button("strWatch", Tone.Secondary).WithIcon("art/icons/video").Named("WatchVideo");
}
