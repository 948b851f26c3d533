/*
 * Lays out a combo pack with its picture, title and buy button above its contents. PackList sets
 * the price and the click on Buy, and after a purchase finds the card by IAPData and plays the
 * animation of its Contents.
 */
namespace Quenbrook;

/// <summary>A shop's card for a pack of gems, boosters and lives.</summary>
internal sealed class ComboPackItem : Image
{
    public ComboPackItem(StoreIAPItem pack) : base("art/kit/list-row")
    {
        (IAPData, Stretch, Padding) = (pack, Axes.X, new Insets(32, 26, 32, 36));
        Contents.Show(pack.ComboRewardData);
        var words = new Column(4) { new TextQuenbrook(Theme.Name, pack.TitleStringId) { MinScale = 0.6f }.At(Anchors.Left) };
        // A pack without a tag gets no pill at all, rather than an empty one.
        if (pack.PackTag.Length > 0)
            words.Add(Kit.Pill(pack.PackTag, Tone.Danger, 52).At(Anchors.Left));
        Add(new Column(Theme.SmallGap / 2)
        {
            new Row(Theme.SmallGap) { Kit.Icon(pack.SpritePath, 140), words.Growing(), Buy }.Wide(),
            Contents,
        }.Wide());
    }

    public StoreIAPItem IAPData { get; }

    public PackContents Contents { get; } = new(itemSize: 112, columns: 6);

    public TextButton Buy { get; } = Kit.Button(height: 116).Sized(290, 116);
}
