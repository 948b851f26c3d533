/*
 * Arranges the picture, clock, cards and footer of an offer for OfferPopup, which fills them and
 * decides when the clock stops.
 */
namespace Quenbrook;

/// <summary>An offer's picture with its countdown, over its packs side by side.</summary>
internal sealed class OfferView : PopupFrame
{
    private readonly Image bgImage = new Image().Sized(824, 380).Hidden();
    private readonly Pill timer = Kit.Timer(height: 72);

    public OfferView(int packs) : base(width: 1000)
    {
        // One pack gets a wide card of 824, while two get cards of 404 that fit side by side.
        Packs = [.. Enumerable.Range(0, packs).Select(_ => new OfferPanel(narrow: packs > 1))];
        Countdown = Add(new CountDownTimer(timer.Label));
        var row = new Row(Theme.SmallGap).Wide();
        foreach (var panel in Packs)
            row.Add(panel.At(Anchors.Top));
        Panel.Padded(0, TopBarView.BarHeight - 60, 0, 0);
        Content = new Column(Theme.SmallGap) { bgImage.Margined(bottom: -56), timer, row, Footer };
    }

    public IReadOnlyList<OfferPanel> Packs { get; }

    public CountDownTimer Countdown { get; }

    public TextQuenbrook Footer { get; } = Kit.Small();

    public void ShowPicture(Sprite? picture) => (bgImage.Sprite, bgImage.Active) = (picture, picture is not null);

    /// <summary>
    /// The countdown is destroyed, so do not set a time on it afterwards. The pill only turns
    /// transparent.
    /// </summary>
    public void StopCountdown()
    {
        Countdown.Destroy();
        timer.Alpha = 0;
    }
}
