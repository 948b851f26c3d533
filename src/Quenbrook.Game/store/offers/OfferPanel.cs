/*
 * Lays out one pack of an offer, narrow when two cards share the row, and switches it from a price
 * to a bought sign once OfferPopup reports the purchase.
 */
namespace Quenbrook;

/// <summary>The card of one pack in an offer: a banner, the contents, and the price or the sign that it is bought.</summary>
internal sealed class OfferPanel : Image
{
    private readonly Pill banner = Kit.Pill(height: 64);
    private readonly Row bought = new Row(Theme.SmallGap / 2) { Kit.Icon("art/kit/badge-check", 80), Kit.Title("strBought", 44) };

    public OfferPanel(bool narrow) : base("art/kit/list-row")
    {
        (Width, Padding) = (narrow ? 404 : 824, new Insets(24, 24, 24, 36));
        Contents = narrow ? new PackContents(itemSize: 132, columns: 2) : new PackContents(itemSize: 150, columns: 4);
        Buy = Kit.Button(height: 136).Sized(narrow ? 340 : 460, 136);
        banner.Label.MinScale = 0.5f;
        Add(new Column(Theme.SmallGap) { banner, Contents, new Widget { Buy, bought.Hidden() }.Sized(0, Buy.Height) }.Wide());
    }

    public PackContents Contents { get; }

    public TextButton Buy { get; }

    /// <summary>
    /// An empty text only turns the banner transparent; the banner is not made inactive.
    /// </summary>
    public void Show(string bannerText, GenericRewardData contents)
    {
        (banner.Text, banner.Alpha) = (Markup.Escape(bannerText), bannerText.Length > 0 ? 1 : 0);
        Contents.Show(contents);
    }

    /// <summary>
    /// The button and the sign sit in one widget with the button's height, so swapping them leaves
    /// the card's size alone.
    /// </summary>
    public void ShowBought()
    {
        (banner.Alpha, Buy.Active, bought.Active) = (0, false, true);
        Contents.FadeTo(0.5f, 1).InRealTime();
        bought.PopIn();
    }
}
