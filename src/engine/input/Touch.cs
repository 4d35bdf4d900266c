using System.Numerics;

namespace Stillhunt.Engine.Input;

/// <summary>A finger, or the mouse with its primary button down, at a screen point.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);
