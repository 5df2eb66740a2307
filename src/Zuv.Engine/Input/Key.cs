namespace Zuv.Engine.Input;

/// <summary>The keys that reach the game. Escape is the phone's back key; the letters are for shortcuts.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    P,
    T,
    V,
    X,
}
