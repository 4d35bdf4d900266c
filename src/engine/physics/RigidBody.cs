/*
 * Ties an object to a simulated Jitter body that is thrown away and remade when its makeup
 * changes. Rebuild takes the body out and marks the component stale; the next FollowAll calls
 * Follow, which makes a new body through Build or moves the existing one to the transform. Around
 * each step PhysicsWorld calls BeforeStep to spend the gathered force and AfterStep to write the
 * result to the transform. The body's origin is its center of mass, not the transform's position.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Body = Jitter2.Dynamics.RigidBody;

namespace Stillhunt.Engine.Physics;

/// <summary>Lets gravity, pushes and collisions move its object. The colliders on and below the object give it its shape.</summary>
public sealed class RigidBody : PhysicsComponent
{
    private readonly List<Collider> colliders = [];
    private Body? body;
    private Vector3 centerOfMass;
    private Vector3 force;
    private Vector3 velocity;
    /// <summary>
    /// The transform's version when it last agreed with the body, so that moves made by AfterStep
    /// are not taken for moves from outside.
    /// </summary>
    private int placedVersion;

    [Saved]
    public float Mass { get; set => Change(ref field, value); } = 1;

    [Saved]
    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>A kinematic body is moved by its transform alone.</summary>
    [Saved]
    public bool IsKinematic { get; set => Change(ref field, value); }

    /// <summary>Pushes for the length of the next step, so that a force of 50 sends one kilogram off at 1 m/s.</summary>
    public void AddForce(Vector3 push) => force += push;

    internal override void Rebuild()
    {
        if (body is not null)
        {
            velocity = body.Velocity;
            PhysicsWorld.Simulated.Remove(this);
            PhysicsWorld.RemoveBody(body);
            body = null;
            // Losing its carrier marks a collider stale, so under a kinematic or disabled body it
            // goes back to standing on its own.
            colliders.ForEach(static collider => collider.Carrier = null);
            colliders.Clear();
        }

        if (!IsActiveAndEnabled || IsKinematic)
        {
            velocity = force = Vector3.Zero;
        }

        MarkStale();
    }

    internal void BeforeStep()
    {
        if (force != Vector3.Zero)
        {
            body!.ApplyImpulse(force * PhysicsWorld.StepSeconds);
            force = Vector3.Zero;
        }
    }

    internal void AfterStep()
    {
        if (body!.IsActive)
        {
            Transform.Rotation = body.Orientation;
            // Needs the rotation set just above. With the center of mass 1 above the object's
            // origin and the body upright at height 3, the object lands at height 2.
            Transform.Position = (Vector3)body.Position - (Transform.Rotation * centerOfMass);
            placedVersion = Transform.Version;
        }
    }

    private protected override void Follow()
    {
        if (IsKinematic)
        {
            return;
        }

        if (body is null)
        {
            Build();
        }
        else if (Transform.Version != placedVersion)
        {
            (body.Position, body.Orientation) = (Transform.Position + (Transform.Rotation * centerOfMass), Transform.Rotation);
        }

        placedVersion = Transform.Version;
    }

    private void Build()
    {
        SceneObject.GetComponentsInChildren(colliders);
        colliders.RemoveAll(collider => !collider.IsActiveAndEnabled || collider.GetComponentInParent<RigidBody>() != this);
        var parts = colliders.ConvertAll(OutlineOf);
        var box = parts.Count == 0 ? default : parts.Select(BoundsOf).Aggregate(static (all, one) => all.Union(one));
        centerOfMass = box.Center;

        body = PhysicsWorld.AddBody(this, Transform.Position + (Transform.Rotation * centerOfMass), Transform.Rotation, true);
        foreach (var (collider, (points, radius)) in colliders.Zip(parts))
        {
            // Taking the collider over removes its standing body, which would otherwise collide
            // with this one.
            collider.Carrier = this;
            PhysicsWorld.Attach(body, new ConvexShape(collider, Array.ConvertAll(points, point => point - centerOfMass), radius));
        }

        body.SetMassInertia(InertiaOfBox(box.Size), Mass);
        body.AffectedByGravity = UseGravity;
        body.EnableCcd = true;
        body.Velocity = velocity;
        body.BeginCollide += OnBeginCollide;
        PhysicsWorld.Simulated.Add(this);
    }

    /// <summary>The outline of a collider along this body's own axes.</summary>
    private (Vector3[] Points, float Radius) OutlineOf(Collider collider)
    {
        var part = collider.Transform;
        var (points, radius) = collider.Outline(part.WorldScale);
        var offset = part.Position - Transform.Position;
        return (Array.ConvertAll(points, point => Transform.InverseTransformDirection(offset + (part.Rotation * point))), radius);
    }

    private static Bounds BoundsOf((Vector3[] Points, float Radius) outline)
    {
        var box = Bounds.Around(outline.Points);
        // The radius sticks out on both sides: a default capsule's points span 1 along y, and two
        // radii of 0.5 make that 2.
        return box with { Size = box.Size + new Vector3(2 * outline.Radius) };
    }

    private JSymmetricMatrix InertiaOfBox(Vector3 size)
    {
        const float smallestSide = 0.05f;
        // A solid box has a moment of mass / 12 times the sum of two squared sides: 1/6 for a unit
        // cube of 1 kg. The smallest side keeps the moments from being zero when there are no
        // colliders.
        var share = Vector3.Max(size * size, new Vector3(smallestSide * smallestSide)) * (Mass / 12);
        return new JSymmetricMatrix { M11 = share.Y + share.Z, M22 = share.X + share.Z, M33 = share.X + share.Y };
    }

    private void OnBeginCollide(Arbiter arbiter)
    {
        ref var contact = ref arbiter.Handle.Data.Contact0;
        // This body may be either of the pair. The contact's normal points out of Body1, so it is
        // flipped when the other is Body2.
        var (other, offset, normal) = arbiter.Body1 == body
            ? (arbiter.Body2, contact.RelativePosition2, -contact.Normal)
            : (arbiter.Body1, contact.RelativePosition1, contact.Normal);
        var struck = other.Tag as Collider ?? ((RigidBody)other.Tag!).colliders[0];

        // A fast body is told a step ahead of the touch, so the point is taken on what it is about to hit.
        PhysicsWorld.Report(this, new Collision(struck, other.Position + offset, normal));
    }
}
