namespace Quenbrook.Framework;

/// <summary>One thing that the player did. Positions are screen pixels from the lower left corner, y up.</summary>
public readonly record struct InputEvent
{
    public InputEventKind Kind { get; private init; }

    public Vector2 Position { get; private init; }

    /// <summary>Wheel notches: positive y is away from the player, positive x is to the right.</summary>
    public Vector2 Notches { get; private init; }

    public Key Key { get; private init; }

    public KeyModifiers Modifiers { get; private init; }

    public string? Characters { get; private init; }

    public static InputEvent PointerMove(Vector2 position) => new() { Kind = InputEventKind.PointerMove, Position = position };

    public static InputEvent PointerDown(Vector2 position) => new() { Kind = InputEventKind.PointerDown, Position = position };

    public static InputEvent PointerUp(Vector2 position) => new() { Kind = InputEventKind.PointerUp, Position = position };

    public static InputEvent Wheel(Vector2 notches) => new() { Kind = InputEventKind.Wheel, Notches = notches };

    public static InputEvent KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None, bool repeat = false) =>
        new() { Kind = repeat ? InputEventKind.KeyRepeat : InputEventKind.KeyDown, Key = key, Modifiers = modifiers };

    public static InputEvent KeyUp(Key key) => new() { Kind = InputEventKind.KeyUp, Key = key };

    /// <summary>Finished characters, typed directly or committed by an input method.</summary>
    public static InputEvent Text(string characters) => new() { Kind = InputEventKind.Text, Characters = characters };

    /// <summary>What an input method is still composing; empty when it gives up.</summary>
    public static InputEvent Composition(string characters) => new() { Kind = InputEventKind.Composition, Characters = characters };
}
