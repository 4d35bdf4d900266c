using System.Numerics;

namespace Stillhunt.Engine.Input;

/// <summary>Tells the host when the player is typing, so that it can turn the system's text input on and off.</summary>
public static class TextEntry
{
    public static bool IsActive { get; internal set; }

    /// <summary>The screen point at the foot of the caret, where an input method should show its candidates.</summary>
    public static Vector2 CaretPosition { get; internal set; }
}
