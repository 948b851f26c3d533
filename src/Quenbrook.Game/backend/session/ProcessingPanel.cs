namespace Quenbrook;

/// <summary>Covers the game, and takes its clicks and its back key, while a login, a deletion or a purchase is under way.</summary>
internal sealed class ProcessingPanel : Canvas
{
    public const int CanvasOrder = 1000;

    private readonly Widget cover = new Widget
    {
        new Box(Theme.Dim).Stretched(),
        Kit.Bubble(new Row(Theme.Gap) { Kit.Spinner(96), Kit.Title("strOneMoment", 56) }),
    }.Stretched().Blocking().Hidden();

    public ProcessingPanel() : base(CanvasOrder) => Add(cover);

    public bool IsShown
    {
        get => cover.Active;
        set
        {
            var appears = value && !cover.Active;
            cover.Active = value;
            if (!appears)
                return;
            cover.Alpha = 0;
            cover.FadeTo(1, 0.15f).InRealTime();
        }
    }

    protected override void OnCreate() => Host.EveryFrame(FramePhase.Input, () =>
    {
        if (IsShown && Host.Input.BackPressed)
            Host.Input.ConsumeBack();
    });
}
