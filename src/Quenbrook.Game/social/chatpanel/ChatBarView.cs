namespace Quenbrook;

/// <summary>The chat's buttons, the input that takes their place while the player types, and the sticker drawer.</summary>
internal sealed class ChatBarView : Column
{
    public const float DrawerHeight = 300;

    private const float BarHeight = 124;

    private readonly TextButton askDisabled =
        Kit.Button("", height: BarHeight).WithIcon("art/kit/icon-clock").Named("AskLivesDisabled");
    private readonly Row buttons;
    private readonly Row inputRow;
    private readonly Widget drawer;
    private readonly Image openMark = Kit.Icon("art/clans/glyph-smile", 72).At(Anchors.Centre, 0, 6);

    public ChatBarView()
    {
        Stretch = Axes.X;
        askDisabled.Interactable = false;
        AskTimer = askDisabled.Add(new CountDownTimer(askDisabled.Caption));
        Stickers = new KitButton(Kit.Icon(Tone.Gold.RoundButton, BarHeight), openMark).Named("Stickers");
        StickerButtons = [.. ChatStickers.Names.Select(name => Kit.IconButton(ChatStickers.Find(name)!, 128).Named(name))];
        buttons = new Row(Theme.SmallGap) { Ask.Growing(), askDisabled.Growing().Hidden(), Chat.Growing(), Stickers }.Wide();
        inputRow = new Row(Theme.SmallGap) { Input.Growing(), Send }.Wide().Hidden();
        // The stickers lie in a tray that slides out with the drawer.
        var grid = new Grid(4) { Gap = new Vector2(72, 8) }.With([.. StickerButtons]).At(Anchors.Top, 0, -28);
        var tray = new Image("art/kit/inset-well").Behind();
        drawer = new Widget { Clips = true }.With(tray, grid).Wide().Margined(top: Theme.SmallGap / 2).Hidden();
        this.With(new Widget { buttons, inputRow }.Wide(), drawer);
    }

    public TextButton Ask { get; } = Kit.Button("strAskLives", height: BarHeight).WithIcon("art/pieces/icon-heart");

    public CountDownTimer AskTimer { get; }

    public TextButton Chat { get; } = Kit.Button("strWrite", Tone.Secondary, BarHeight);

    public KitButton Stickers { get; }

    /// <summary>Each is named after its sticker.</summary>
    public IReadOnlyList<KitButton> StickerButtons { get; }

    public TextField Input { get; } = Kit.TextField("strChatHint", ClanRules.LongestMessage).Named("ChatInput");

    public KitButton Send { get; } = Kit.RoundButton("art/clans/glyph-send", Tone.Primary, BarHeight).Named("Send");

    /// <summary>How far the drawer is out, up to <see cref="DrawerHeight"/>.</summary>
    public float DrawerOpening
    {
        get => drawer.Height;
        set
        {
            (drawer.Height, drawer.Active) = (value, value > 0);
            openMark.Sprite = value > 0 ? "art/kit/glyph-down" : "art/clans/glyph-smile";
        }
    }

    public void ShowCanAsk(bool can) => (Ask.Active, askDisabled.Active) = (can, !can);

    /// <summary>The buttons only turn invisible, because the countdown among them would stop if they were inactive.</summary>
    public void ShowInput(bool shown) => (inputRow.Active, buttons.Alpha, buttons.Frozen) = (shown, shown ? 0 : 1, shown);
}
