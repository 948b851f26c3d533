/*
 * Builds the chest popup's widgets in its constructor and exposes those that ClanChestEventPopup
 * fills, switches or listens to. Timer and Finished share the place beside the star bar, and the
 * popup decides which of them shows. The look of the chest itself is changed through ShowChest.
 */
namespace Quenbrook;

/// <summary>The chest over the board, the clan with its bar of stars, and the list of members.</summary>
internal sealed class ClanChestEventView : PopupFrame
{
    private const string ChestArt = "art/rewards/chest-clan";

    private readonly Image picture = Kit.Icon(ChestArt, 400);
    private readonly Image rays = Kit.Rays(820);

    public ClanChestEventView() : base(title: "strClanChest", width: 1020)
    {
        // The button wraps the picture held in the field, so ShowChest can swap the sprite without
        // touching the button or its hint.
        Chest = new KitButton(picture, Hint()).Sized(400).Named("Chest");
        Hero = new Widget { rays, Chest }.Margined(bottom: 100);
        Board.Height = 1380;
        Board.Padding = new Insets(76, 128, 76, 96);
        StarsBar.Add(Kit.Icon("art/pieces/icon-star", 104).Pinned(Anchors.Left, 4, 4));
        var summary = new Column(Theme.SmallGap)
        {
            new Row(Theme.SmallGap) { Badge, ClanName.Growing() }.Wide(),
            new Row(Theme.SmallGap) { StarsBar.Growing().Margined(left: 40), Timer, Finished }.Wide(),
        };
        // The length is passed as a function because the list is still empty here; its rows are
        // added after the popup has opened.
        var members = new Widget { Members.Stretched(), new ListRest(() => Members.ContentLength, "strChestRest") }.Wide().Growing();
        Content = new Column(Theme.SmallGap) { Kit.Well(summary.Wide()).Padded(Theme.Gap, 24), Status, members, Open };
        // Pinned to the board and not placed in the content column, so that showing it does not
        // push the other widgets down.
        Tooltip = Board.Add(Kit.Bubble(TooltipRewards).Pinned(Anchors.Top, 0, -50));
        Countdown = Add(new CountDownTimer(Timer.Label));
    }

    public KitButton Chest { get; }

    public ClanBadge Badge { get; } = new(110);

    public Label ClanName { get; } = Kit.PlayerText(style: Theme.Name with { Size = 52 }).LeftAligned();

    public Pill Timer { get; } = Kit.Timer(height: 72);

    public Pill Finished { get; } = Kit.Pill("strFinished", height: 72);

    public CountDownTimer Countdown { get; }

    public ProgressBar StarsBar { get; } = Kit.ProgressBar(76);

    public TextQuenbrook Status { get; } = Kit.Body(size: 42);

    public ScrollView Members { get; } = Kit.ScrollList();

    public TextButton Open { get; } = Kit.Button("strOpenChest").Named("OpenChest");

    public Widget Tooltip { get; }

    public RewardRow TooltipRewards { get; } = new(itemSize: 150);

    /// <summary>
    /// UpdateTimer calls this each time it runs, so picture and rays are set for either state and
    /// not just switched on. With opened true the sprite path becomes art/rewards/chest-clan-open.
    /// </summary>
    public void ShowChest(bool opened, bool glowing)
    {
        (picture.Sprite, rays.Active) = (opened ? ChestArt + "-open" : ChestArt, glowing);
        if (glowing)
            picture.Pulse();
    }

    /// <summary>Shows that the chest can be tapped.</summary>
    private static Image Hint() => Kit.Icon(Tone.Secondary.RoundButton, 84).At(Anchors.TopRight, 10, -50)
        .With(Kit.Icon("art/kit/glyph-info", 48).At(Anchors.Centre, 0, 4));
}
