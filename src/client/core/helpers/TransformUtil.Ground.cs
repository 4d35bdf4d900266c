using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Core;

public static partial class TransformUtil
{
    /// <summary>What the last ground probe found.</summary>
    public static RayHit hit;

    /// <summary>In radians.</summary>
    private const float SteepSlope = 1;

    /// <summary>Whether there is ground within the offset below the entity.</summary>
    /// <param name="radius">Has no effect: the entity's controller sizes the probe.</param>
    public static bool SphereCast(BasicEntity entity, float radius, float offset = 0.05f)
    {
        var (position, up, size) = (entity.Transform.Position, entity.Transform.Up, entity.Controller_radius);
        if (!PhysicsWorld.SphereCast(new Ray(position + (Vector3.UnitY * size), -Vector3.UnitY), size, out hit, size + offset))
        {
            return false;
        }

        var distance = MathF.Min(hit.Distance, MathF.Abs(position.Y - hit.Point.Y));
        var slope = Maths.Angle(hit.Normal, up) * Maths.DegreesToRadians;
        if (slope >= SteepSlope)
        {
            // On a steep face the sphere touches with its flank, so the gap is measured again from that point of it.
            var uphill = -Vector3.Cross(Vector3.Cross(hit.Normal, -up), hit.Normal);
            var outward = (uphill - (up * Vector3.Dot(uphill, up))).Normalized;
            var flank = position + (outward * MathF.Sin(slope) * size) + (up * (entity.Tolerance + ((1 - MathF.Cos(slope)) * size)));
            if (PhysicsWorld.Raycast(new Ray(flank, -up), out hit))
            {
                distance = hit.Distance - (2 * entity.Tolerance);
            }
        }

        return distance <= offset;
    }
}
