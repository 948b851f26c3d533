namespace Quenbrook.Framework;

/// <summary>The keys that mean something to the game or to a text field.</summary>
public enum Key
{
    Other,

    /// <summary>Escape on a keyboard.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}
