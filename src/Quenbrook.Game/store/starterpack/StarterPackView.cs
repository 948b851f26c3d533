/*
 * Builds the popup's layout once, and Show then fills in the title, picture, tag and contents of a
 * pack. StarterPackPopup sets the price and the click on Buy.
 */
namespace Quenbrook;

/// <summary>An open chest over the starter pack's contents, countdown and price.</summary>
internal sealed class StarterPackView : PopupFrame
{
    private readonly Pill tag = Kit.Pill(height: 76);
    private readonly Image picture = Kit.Icon(null, 480);

    public StarterPackView()
    {
        Hero = new Widget { Kit.Rays(900), picture }.Margined(bottom: 50);
        // Timer and Expired are both in the column, and StarterPackPopup keeps one of them active
        // at a time.
        Content = new Column(Theme.Gap) { tag, Kit.Body("strStarterPackPitch"), Contents, Timer, Expired, Buy };
    }

    public PackContents Contents { get; } = new(itemSize: 150, columns: 4);

    public Pill Timer { get; } = Kit.Timer(height: 72);

    public Pill Expired { get; } = Kit.Pill("strLastChance", Tone.Danger, 72);

    public TextButton Buy { get; } = Kit.Button().Sized(480, Theme.ButtonHeight);

    public void Show(StoreIAPItem pack)
    {
        (Title.StringId, picture.Sprite) = (pack.TitleStringId, pack.SpritePath);
        (tag.Label.StringId, tag.Active) = (pack.PackTag, pack.PackTag.Length > 0);
        Contents.Show(pack.ComboRewardData);
    }
}
