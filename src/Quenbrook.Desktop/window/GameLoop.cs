using Quenbrook.Platform;

namespace Quenbrook.Desktop;

/// <summary>Runs the game in its window until the player, the game or the system ends it.</summary>
internal sealed class GameLoop(GameHost host, GameWindow window, QuitSignals signals)
{
    // Every five seconds, which costs a millisecond of another core.
    private const int FramesBetweenTrims = 300;

    private readonly EventPump events = new(host, window);
    private readonly FramePacer pacer = new();
    private int framesToTrim = FramesBetweenTrims;

    public void Run()
    {
        using var renderer = new Renderer(host) { RasterisesInBackground = true };
        var draw = renderer.Draw;
        var audio = AudioSystem.Of(host);
        host.Input.TextInput = new WindowTextInput(window);
        host.Provide<ILinkOpener>(new SystemLinks());
        FitViewport();
        renderer.Preload("art").Forget();
        WindowIcon.Apply(window, host.Resources).Forget();
        while (!host.QuitRequested && !signals.Received)
        {
            if (host.IsPaused)
            {
                events.WaitAndDeliver();
                ShowReminder();
                continue;
            }

            var frames = pacer.WaitForFrames();
            events.Deliver();
            FitViewport();
            for (var i = 0; i < frames; i++)
                host.Step();
            window.Screen.Show(draw);

            // Rendering the sounds fills the heap for seconds, and the collections that follow would hold up the first picture.
            audio.RenderAhead();
            if (--framesToTrim == 0)
            {
                NativeHeap.TrimInBackground();
                framesToTrim = FramesBetweenTrims;
            }
        }
    }

    private void ShowReminder() =>
        window.ShowNotice(host.IsPaused ? host.Get<INotificationCentre>().Delivered.LastOrDefault()?.Title : null);

    private void FitViewport()
    {
        var pixels = window.PixelSize;
        Viewport.Main.Resize((int)pixels.X, (int)pixels.Y);
    }
}
