using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>What the pointer is doing, in screen pixels. One instance serves every event, so do not keep it.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The way that the pointer went since the last event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>Notches of the wheel; y is positive away from the player.</summary>
    public Vector2 Wheel { get; set; }

    /// <summary>The object that received the present press.</summary>
    public SceneObject? PressedObject { get; set; }
}
