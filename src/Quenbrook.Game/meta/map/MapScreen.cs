/*
 * Shows the world panels in a scrolling column and, when asked, plays the unlock of the current
 * one. Activating the screen leads to OnOpen a frame later, which calls the HasOpened subscribers,
 * scrolls to CurrentWorldIndex and, after a short delay, triggers the unlock. OnClose hides the
 * screen and clears the subscribers and the transition flag, so both must be set again for each
 * opening.
 */
namespace Quenbrook;

/// <summary>An overview of worlds, one panel each, laid over the home screen. It starts inactive.</summary>
internal sealed class MapScreen : Widget
{
    private const float TransitionDelay = 0.1f;

    private readonly ScrollView scroll = new ScrollView(new Column()).Stretched();

    public MapScreen()
    {
        var close = Kit.CloseButton().At(Anchors.TopRight, -24, -24);
        // OnClose plays the sound itself, since the back key closes the screen too.
        close.Silent = true;
        close.Clicked += OnClose;
        MainPanel = Add(new Widget { new Box(Theme.Dim).Stretched().Blocking(), scroll, close }.Stretched());
        (Stretch, Active) = (Axes.Both, false);
    }

    public event Action? HasOpened;

    public static MapScreen? Instance => GameHost.Current.Find<MapScreen>();
    public Widget MainPanel { get; }
    public Widget ScrollContentParent => scroll.Content;
    public int CurrentWorldIndex { get; set; } = -1;

    /// <summary>Plays the current world's unlock on opening.</summary>
    public bool ShowTransitionWorld { get; set; }

    public static bool IsOpen() => Instance is { Active: true };

    public void OnClose()
    {
        SoundBase.PlayOneShot(Sounds.popupClose);
        // After a transition the panels are thrown away; otherwise they stay for the next opening.
        if (ShowTransitionWorld)
            ScrollContentParent.DestroyChildren();
        (HasOpened, Active, ShowTransitionWorld) = (null, false, false);
    }

    protected override void OnCreate() => ClaimSingleInstance<MapScreen>();

    protected override void OnEnable() => After(Wait.NextFrame, OnOpen);

    protected override void OnUpdate()
    {
        // While a tutorial is showing, the back press is left unconsumed.
        if (!Host.Input.BackPressed || FtueManager.Current is { Node.Active: true })
            return;
        Host.Input.ConsumeBack();
        OnClose();
    }

    private void OnOpen()
    {
        HasOpened?.Invoke();
        // Subscribers may have changed the panels, and the snap below reads a panel's height, so
        // the layout must be done in between.
        LayOutNow();
        SnapToCurrentWorld();
        After(TransitionDelay, ShowTransition);
    }

    /// <summary>
    /// Takes all panels to be as high as the first: index 3 with a height of 800 scrolls to 2400.
    /// An index of -1 or an empty column gives 0.
    /// </summary>
    private void SnapToCurrentWorld() =>
        scroll.Scroll = Math.Max(CurrentWorldIndex, 0)
            * (ScrollContentParent.Children is [Widget first, ..] ? first.Rect.Height : 0);

    private void ShowTransition()
    {
        // The flag is read after the delay, so closing the screen in the meantime cancels the
        // unlock. An index without a panel does nothing.
        if (ShowTransitionWorld)
            ScrollContentParent.Children.ElementAtOrDefault(CurrentWorldIndex)?.Get<ClipPlayer>()?.SetTrigger("Unlock");
    }
}
