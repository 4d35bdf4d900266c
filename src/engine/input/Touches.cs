using System.Numerics;
using System.Runtime.InteropServices;

namespace Stillhunt.Engine.Input;

/// <summary>The touches of this frame. A click shorter than a frame appears twice: once begun and once ended.</summary>
public static class Touches
{
    private static readonly List<Touch> touches = [];

    public static ReadOnlySpan<Touch> ThisFrame => CollectionsMarshal.AsSpan(touches);

    public static bool IsHeld { get; private set; }

    /// <summary>Where the pointer was last seen, pressed or not.</summary>
    public static Vector2 Position { get; private set; }

    internal static void Read(ReadOnlySpan<InputEvent> events)
    {
        touches.Clear();
        foreach (var input in events)
        {
            switch (input.Kind)
            {
                case InputEventKind.PointerMove:
                    Position = input.Position;
                    break;
                case InputEventKind.PointerDown:
                case InputEventKind.PointerUp when IsHeld:
                    Position = input.Position;
                    IsHeld = input.Kind == InputEventKind.PointerDown;
                    touches.Add(new Touch(Position, IsHeld ? TouchPhase.Began : TouchPhase.Ended));
                    break;
            }
        }

        if (IsHeld && touches.Count == 0)
        {
            touches.Add(new Touch(Position, TouchPhase.Held));
        }
    }
}
