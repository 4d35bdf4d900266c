using System.Numerics;

namespace Stillhunt.Engine.Input;

/// <summary>One thing that the player did. Points are pixels from the window's bottom-left corner.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Position = default,
    Vector2 Notches = default,
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    string Text = "")
{
    public static InputEvent PointerMove(Vector2 position) => new(InputEventKind.PointerMove, position);

    public static InputEvent PointerDown(Vector2 position) => new(InputEventKind.PointerDown, position);

    public static InputEvent PointerUp(Vector2 position) => new(InputEventKind.PointerUp, position);

    /// <summary>A turn of the wheel; y is positive away from the player.</summary>
    public static InputEvent Wheel(Vector2 position, Vector2 notches) => new(InputEventKind.Wheel, position, notches);

    /// <summary>A key going down, or repeating while it is held.</summary>
    public static InputEvent KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        new(InputEventKind.KeyDown, Key: key, Modifiers: modifiers);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);

    /// <summary>The unfinished text of an input method; empty when it has none left.</summary>
    public static InputEvent Composing(string text) => new(InputEventKind.Composition, Text: text);
}
