/*
 * Lays out a coin pack's picture, gem count, title and buy button. PackList sets the price and the
 * click on Buy, and later finds the row by IapItem to hand its Picture to the coin animation.
 */
namespace Quenbrook;

/// <summary>A shop's row for a pack of gems.</summary>
internal sealed class CoinPackItem : Image
{
    public CoinPackItem(StoreIAPItem pack) : base("art/kit/list-row")
    {
        (IapItem, Height, Stretch) = (pack, 196, Axes.X);
        Picture = Kit.Icon(pack.SpritePath, 164);
        var words = new Column
        {
            new Label(Theme.Name with { Size = 64 }, Util.FormatUI("{0:N0}", pack.Gems)).At(Anchors.Left),
            Kit.Small(pack.TitleStringId).LeftAligned().At(Anchors.Left),
        };
        Add(new Row(Theme.Gap) { Picture, words.Growing(), Buy }.Stretched().Padded(36, 4, 32, 18));
    }

    public StoreIAPItem IapItem { get; }

    public Image Picture { get; }

    public TextButton Buy { get; } = Kit.Button(height: 116).Sized(290, 116);
}
