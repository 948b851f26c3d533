/*
 * Lays out the waiting screen over the shared title scenery. The loading panel starts visible and
 * the debug panel hidden, and PreSplash swaps the two when a build that is not live has finished
 * its waits.
 */
namespace Quenbrook;

/// <summary>The screen that shows while start-up waits for the server, with the panel at which a debug build stops.</summary>
internal sealed class PreSplashView : TitleScenery
{
    public PreSplashView()
    {
        // Built here and not in an initialiser, because it holds other properties of this object,
        // which have their values by the time the constructor body runs.
        DebugPanel = Kit.Panel(new Column(Theme.SmallGap) { DebugText, Continue, WipeAll, WipeLocal }).Sized(940, 0).Hidden();
        this.With(LoadingPanel, DebugPanel.At(Anchors.Bottom, 0, 120), Version.At(Anchors.BottomRight, -24, 16));
    }

    public Widget LoadingPanel { get; } = Waiting();

    public Label Version { get; } = Kit.Number(size: 32);

    public Widget DebugPanel { get; }

    public Label DebugText { get; } = new Label(Theme.Body, "Debug build").Wrapping();

    public Button Continue { get; } = DebugButton("Continue", Tone.Primary);

    public Button WipeAll { get; } = DebugButton("Wipe server and device", Tone.Danger);

    public Button WipeLocal { get; } = DebugButton("Delete the local save", Tone.Gold);

    private static TextButton DebugButton(string caption, Tone tone)
    {
        var button = Kit.SmallButton(tone: tone).Named(caption).Wide();
        // The caption is plain text and not a text id, so it is set directly.
        button.Caption.ShowPlain(caption);
        return button;
    }
}
