namespace Stillhunt.Engine.Input;

/// <summary>The keys as the game sees them. A key pressed while the player types in a field belongs to that field alone.</summary>
public static class Keyboard
{
    private static ulong held;
    private static ulong pressed;
    private static ulong released;

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    /// <summary>Whether the key went down in this frame. Repeats do not count.</summary>
    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    /// <summary>Whether the key came up in this frame and stayed up.</summary>
    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    internal static void Read(ReadOnlySpan<InputEvent> events)
    {
        pressed = released = 0;
        foreach (var input in events)
        {
            var bit = Bit(input.Key);
            if (input.Kind == InputEventKind.KeyDown && !IsHeld(input.Key) && !TextEntry.IsActive)
            {
                held |= bit;
                pressed |= bit;
                released &= ~bit;
            }
            else if (input.Kind == InputEventKind.KeyUp && IsHeld(input.Key))
            {
                held &= ~bit;
                released |= bit;
            }
        }
    }

    private static ulong Bit(Key key) => 1UL << (int)key;
}
