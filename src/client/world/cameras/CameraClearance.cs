using System.Numerics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>
/// Keeps the main camera out of anything solid. A camera that would stand in a wall, a roof or a prop, or behind one as seen
/// from the player, comes in along the line from the player until its lens is clear, so that the view never shows the inside
/// or the back of a wall, nor the building from outside.
/// </summary>
public static class CameraClearance
{
    /// <summary>How far the lens keeps from anything solid: more than the corners of the nearest plane that the camera draws.</summary>
    public const float Lens = 0.2f;

    private const float Shortest = 1e-3f;

    /// <summary>The point nearest to where the camera would be, on the line from the pivot to it, at which the lens is clear.</summary>
    public static Vector3 Clear(Vector3 pivot, Vector3 wanted)
    {
        var line = wanted - pivot;
        var length = line.Length();
        if (length < Shortest)
        {
            return wanted;
        }

        var ray = new Ray(pivot, line);
        var reach = length;

        // A ball that sets out touching a wall passes through it, so a thin ray is cast along the same line as well.
        if (PhysicsWorld.Raycast(ray, out var hit, length + Lens, WorldLayers.SolidMask))
        {
            reach = MathF.Min(reach, hit.Distance - Lens);
        }

        if (PhysicsWorld.SphereCast(ray, Lens, out hit, length, WorldLayers.SolidMask))
        {
            reach = MathF.Min(reach, hit.Distance);
        }

        return ray.At(MathF.Max(reach, 0));
    }
}
