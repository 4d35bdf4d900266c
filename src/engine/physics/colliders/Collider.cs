using System.Numerics;
using Jitter2.LinearMath;
using Stillhunt.Engine.Scene;
using Body = Jitter2.Dynamics.RigidBody;

namespace Stillhunt.Engine.Physics;

/// <summary>A convex solid that casts hit and that bodies and characters bump into. It follows its transform.</summary>
public abstract class Collider : PhysicsComponent
{
    /// <summary>No solid is thinner than this, because a flat one has no inside to push things out of.</summary>
    private protected const float Thinnest = 0.002f;

    private Body? body;
    private Vector3 builtScale;

    /// <summary>The simulated body that this collider is a part of; without one it stands wherever it is put.</summary>
    internal RigidBody? Carrier
    {
        get;
        set
        {
            field = value;
            RemoveBody();
            MarkStale();
        }
    }

    /// <summary>The points whose hull, grown by the radius, is the solid: scaled, but neither turned nor moved.</summary>
    internal abstract (Vector3[] Points, float Radius) Outline(Vector3 scale);

    internal override void Rebuild()
    {
        (Carrier ?? GetComponentInParent<RigidBody>())?.Rebuild();
        Carrier = null;
    }

    private protected override void Follow()
    {
        if (Carrier is not null)
        {
            return;
        }

        var scale = Transform.WorldScale;
        if (body is null || scale != builtScale)
        {
            var (points, radius) = Outline(scale);
            var replacement = PhysicsWorld.AddBody(this, Transform.Position, Transform.Rotation, isSimulated: false);
            PhysicsWorld.Attach(replacement, new ConvexShape(this, points, radius));
            RemoveBody();
            (body, builtScale) = (replacement, scale);
        }
        else
        {
            // Setting either moves the body in the broad phase, the dearest part of following: a new turn goes into the
            // body's data first, so that a move as well takes both to the broad phase at once.
            var (position, rotation) = ((JVector)Transform.Position, (JQuaternion)Transform.Rotation);
            var (moved, turned) = (body.Position != position, body.Orientation != rotation);
            if (moved && turned)
            {
                body.Data.Orientation = rotation;
                body.Position = position;
            }
            else if (moved)
            {
                body.Position = position;
            }
            else if (turned)
            {
                body.Orientation = rotation;
            }
        }
    }

    private protected static Vector3[] CornersOf(Bounds box)
    {
        var extents = Vector3.Max(Vector3.Abs(box.Size), new Vector3(Thinnest)) / 2;
        var corners = new Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = box.Center + (extents * new Vector3(Side(i, 1), Side(i, 2), Side(i, 4)));
        }

        return corners;

        static float Side(int corner, int axis) => (corner & axis) == 0 ? -1 : 1;
    }

    private void RemoveBody()
    {
        PhysicsWorld.RemoveBody(body);
        body = null;
    }
}
