namespace Quenbrook;

/// <summary>The title: its buttons come in on "Start" and leave on "Exit", and "BlackOut" fades it all away.</summary>
internal sealed class TitleView : TitleScenery
{
    private const float OffScreen = -620;

    private readonly Widget buttons;
    private readonly Box curtain = new Box(Theme.Ink) { Alpha = 0 }.Stretched();

    public TitleView()
    {
        buttons = new Column(Theme.Gap) { Play, new Row(Theme.SmallGap) { SaveProgress, Facebook } }
            .Named("Buttons").At(Anchors.Bottom, 0, 96).Hidden();
        FtueSkipRow = new Row(Theme.SmallGap) { FtueSkip, Kit.Number("Skip tutorials", 36) }
            .At(Anchors.BottomLeft, 16, 8).Hidden();
        this.With(Version.At(Anchors.BottomRight, -24, 16), buttons, FtueSkipRow, LoadingPanel, curtain);
        Animation = Add(new ClipPlayer(Entrance(), Exit(), BlackOut()));
    }

    /// <summary>The title has come in.</summary>
    public event Action? Entered;

    public event Action? BlackedOut;

    public ClipPlayer Animation { get; }

    public Button Play { get; } = Kit.Button("strPlay", height: 210).Sized(620, 210).Named("Play");

    public Button SaveProgress { get; } = Kit.Button("strSaveProgress", Tone.Gold, 124).Sized(540, 124).Named("SaveProgress");

    public Button Facebook { get; } = Kit.Button("strFacebook", Tone.Secondary, 124).Sized(380, 124).Named("Facebook");

    public Toggle FtueSkip { get; } = Kit.Checkbox(72).Named("FtueSkip");

    public Widget FtueSkipRow { get; }

    public Widget LoadingPanel { get; } = Waiting().Hidden();

    public Label Version { get; } = Kit.Number(size: 32);

    public bool ButtonsInteractable
    {
        set => Play.Interactable = SaveProgress.Interactable = Facebook.Interactable = value;
    }

    public void HideButtons() => Play.Active = SaveProgress.Active = Facebook.Active = false;

    /// <summary>The title's darkness laid over the menu that replaces it, lifting, so that the menu eases in.</summary>
    public static Canvas Dawn()
    {
        var dark = new Canvas(sortingOrder: 800) { new Box(Theme.Ink).Stretched() }.Named("Dawn");
        var lifting = dark.Add(new ClipPlayer(new Clip("Lift", 0.4f)
            .Fade(dark, (0, 1), (0.4f, 0, Ease.InQuad))
            .AtEnd(() => dark.Destroy())));
        lifting.Play("Lift");
        return dark;
    }

    private Clip Entrance() => new Clip("Start", 0.55f)
        .Show(buttons, (0, true))
        .MoveY(buttons, (0, OffScreen), (0.55f, 0, Ease.OutBack))
        .AtEnd(() => Entered?.Invoke());

    // Neither way out shows the buttons: a returning player leaves without their ever having come in.
    private Clip Exit() => new Clip("Exit", 0.5f)
        .MoveY(buttons, (0, 0), (0.3f, OffScreen, Ease.InBack))
        .Fade(LoadingPanel, (0, 0), (0.25f, 0), (0.5f, 1));

    private Clip BlackOut() => new Clip("BlackOut", 0.35f)
        .Fade(curtain, (0, 0), (0.35f, 1))
        .AtEnd(() => BlackedOut?.Invoke());
}
