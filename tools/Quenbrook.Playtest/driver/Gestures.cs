namespace Quenbrook.Playtest;

/// <summary>What a player's hands do, sent through the real input path.</summary>
internal static class Gestures
{
    extension(TestGame game)
    {
        public TestGame Send(InputEvent input)
        {
            game.Host.Input.Post(input);
            return game.Step();
        }

        public TestGame Press(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
            game.Send(InputEvent.KeyDown(key, modifiers)).Send(InputEvent.KeyUp(key));

        public TestGame Back() => game.Press(Key.Back);

        public TestGame Type(string text) => game.Send(InputEvent.Text(text));

        public TestGame TapAt(Vector2 point) => game.Send(InputEvent.PointerDown(point)).Send(InputEvent.PointerUp(point));

        /// <summary>Presses, drags in a straight line over some frames, and lets go while still moving.</summary>
        public TestGame Swipe(Vector2 from, Vector2 to, int frames = 6)
        {
            game.Send(InputEvent.PointerDown(from));
            for (var frame = 1; frame <= frames; frame++)
                game.Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
            return game.Send(InputEvent.PointerUp(to));
        }
    }
}
