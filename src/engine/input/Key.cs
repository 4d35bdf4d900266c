namespace Stillhunt.Engine.Input;

/// <summary>The keys that the game and its text fields react to.</summary>
public enum Key
{
    None,
    A,
    C,
    D,
    K,
    S,
    V,
    W,
    X,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
}
