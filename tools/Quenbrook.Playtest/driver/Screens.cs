namespace Quenbrook.Playtest;

/// <summary>Finds, works and pictures what is on the screen, as a player who can only use what they see.</summary>
internal static class Screens
{
    extension(TestGame game)
    {
        /// <summary>The texts of all active labels.</summary>
        public IEnumerable<string> Texts => game.Shown<Label>().Select(label => label.Text);

        /// <summary>The popup that is on top and has finished opening.</summary>
        public eGamePopups TopPopup => game.Host.Find<PopupManager>()?.TopPopup()?.Popup ?? eGamePopups.NONE;

        /// <summary>Every node or behaviour of that type that is active in a loaded scene.</summary>
        public IEnumerable<T> Shown<T>() where T : SceneObject => game.Host.Scenes.All<T>().Where(member => member.IsLive);

        public T The<T>() where T : SceneObject =>
            game.Shown<T>().LastOrDefault() ?? throw new PlaytestException($"No {typeof(T).Name} is shown.");

        /// <summary>The control of that name, or in a node of that name, that a tap would reach now.</summary>
        public Control? Reachable(string name) => game.Named(name).LastOrDefault(game.CanReach);

        public bool CanReach(Control control) => control.IsUsable && game.UnderCentreOf(control)?.GetAbove<Control>() == control;

        /// <summary>Taps a control, waiting up to <paramref name="patience"/> seconds for it to be shown and uncovered.</summary>
        public TestGame Tap(string name, float patience = 5)
        {
            for (var waited = 0f; game.Reachable(name) is null && waited < patience; waited += GameHost.FrameSeconds)
                game.Step();
            return game.Tap(game.Reachable(name) ?? game.Named(name).LastOrDefault()
                ?? throw new PlaytestException($"No control \"{name}\" is shown."));
        }

        /// <summary>Taps a control at once, and fails if it is hidden, disabled or covered.</summary>
        public TestGame Tap(Control control) => game.CanReach(control)
            ? game.TapAt(game.PixelOf(control))
            : throw new PlaytestException(control.IsUsable
                ? $"{control} is covered by {game.UnderCentreOf(control)?.Path ?? "nothing, but is off the screen"}."
                : $"{control} is hidden or disabled.");

        public TestGame Wheel(Widget over, float notches) => game
            .Send(InputEvent.PointerMove(game.PixelOf(over)))
            .Send(InputEvent.Wheel(new Vector2(0, notches)));

        public Vector2 PixelOf(Widget widget) => game.Host.Own<Viewport>().ScreenToPixel(widget.ScreenRect.Centre);

        public TestGame UntilPopup(eGamePopups popup, float limit = 30) =>
            game.Until(() => game.TopPopup == popup, limit, $"the popup {popup}");

        /// <summary>Opens a popup of the loaded scene, over any other, and waits until it takes clicks.</summary>
        public TestGame Open(eGamePopups popup, params object?[] data)
        {
            game.Host.Get<PopupManager>().OpenPopup(popup, data, forceOpen: true);
            return game.Step().UntilPopup(popup);
        }

        /// <summary>A bare meadow with the common popups and these, for trying a popup without its scene.</summary>
        public TestGame WithPopups(params PopupRow[] rows)
        {
            game.Add(Kit.Backdrop("art/kit/backdrop-meadow"));
            PopupManager.AddTo(game.Host.Scenes.Active, [.. rows, .. CommonPopups.Rows]);
            return game.Step();
        }

        /// <summary>Draws the screen into a PNG file, at the window's size. Returns the labels whose text did not fit.</summary>
        public IReadOnlyList<Label> Picture(string path)
        {
            var pixels = game.Host.Own<Viewport>().Pixels;
            using var renderer = new Renderer(game.Host);
            File.WriteAllBytes(path, renderer.DrawPng((int)pixels.X, (int)pixels.Y));
            return renderer.Overflowing;
        }

        private IEnumerable<Control> Named(string name) => game.Shown<Node>()
            .Where(node => node.Name == name)
            .Select(node => node.All<Control>().FirstOrDefault(control => control.IsLive))
            .OfType<Control>();

        private Widget? UnderCentreOf(Widget widget) => game.Host.Own<DrawList>().WidgetAt(widget.ScreenRect.Centre);
    }
}
