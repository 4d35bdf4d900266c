using System.Numerics;
using System.Runtime.InteropServices;

namespace Stillhunt.Engine.Input;

/// <summary>Carries the host's input events to the next frame, in order, so that even the shortest click counts.</summary>
public static class InputQueue
{
    private static List<InputEvent> waiting = [];
    private static List<InputEvent> current = [];

    internal static ReadOnlySpan<InputEvent> ThisFrame => CollectionsMarshal.AsSpan(current);

    public static void Post(InputEvent input) => waiting.Add(input);

    /// <summary>Lets go of everything held. A window that loses the focus never hears of those releases.</summary>
    public static void ReleaseAll()
    {
        if (Touches.IsHeld)
        {
            Post(InputEvent.PointerUp(new Vector2(-1, -1)));
        }

        foreach (var key in Enum.GetValues<Key>().Where(Keyboard.IsHeld))
        {
            Post(InputEvent.KeyUp(key));
        }
    }

    internal static void BeginFrame()
    {
        (current, waiting) = (waiting, current);
        waiting.Clear();
        Touches.Read(ThisFrame);
        Keyboard.Read(ThisFrame);
    }
}
