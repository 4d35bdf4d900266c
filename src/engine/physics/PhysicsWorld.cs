/*
 * Owns the one Jitter world that bodies and colliders share, and drives it. Advance lets stale
 * components catch up, then spends the frame's time in fixed steps. During a step, bodies Report
 * collisions into a queue, which goes to the listeners once that step is over. The world is made
 * by the first AddBody and disposed with the last RemoveBody, so each added body must be removed
 * exactly once.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Body = Jitter2.Dynamics.RigidBody;

namespace Stillhunt.Engine.Physics;

/// <summary>Every enabled collider and body: steps them at a fixed rate and answers casts.</summary>
public static partial class PhysicsWorld
{
    public const float StepSeconds = 0.02f;

    private static readonly Queue<(RigidBody Body, Collision Collision)> Collisions = new();

    /// <summary>It holds unmanaged memory, so it exists only while it has bodies.</summary>
    private static World? world;
    private static float unsteppedSeconds;

    /// <summary>The standing colliders and simulated bodies that are in the world now.</summary>
    public static int BodyCount { get; private set; }

    internal static List<RigidBody> Simulated { get; } = [];

    internal static void Advance(float seconds)
    {
        PhysicsComponent.FollowAll();
        // With 0.01 s left over, a frame of 0.035 s gives 0.045 s: two steps, and 0.005 s waits
        // for the next frame. Time is used up even when nothing is simulated, so a body that
        // appears later does not race through a backlog.
        for (unsteppedSeconds += seconds; unsteppedSeconds >= StepSeconds; unsteppedSeconds -= StepSeconds)
        {
            if (Simulated.Count > 0)
            {
                Step();
                TellListeners();
                PhysicsComponent.FollowAll();
            }
        }
    }

    internal static Body AddBody(PhysicsComponent owner, Vector3 position, Quaternion rotation, bool isSimulated)
    {
        if (world is null)
        {
            world = new World();
            world.DynamicTree.Filter = CanCollide;
        }

        var body = world.CreateRigidBody();
        body.Tag = owner;
        body.MotionType = isSimulated ? MotionType.Dynamic : MotionType.Static;
        (body.Position, body.Orientation) = (position, rotation);
        body.Friction = 0.6f;
        BodyCount++;
        return body;
    }

    /// <summary>
    /// Mass is left alone here, because RigidBody.Build sets it for the whole body after the last
    /// shape.
    /// </summary>
    internal static void Attach(Body body, ConvexShape shape) => body.AddShape(shape, MassInertiaUpdateMode.Preserve);

    internal static void RemoveBody(Body? body)
    {
        if (body is null)
        {
            return;
        }

        world!.Remove(body);
        // Collider.Follow adds a replacement before it removes the old body, so rescaling a lone
        // collider does not bring the world down.
        if (--BodyCount == 0)
        {
            world.Dispose();
            world = null;
        }
    }

    internal static void Report(RigidBody body, in Collision collision) => Collisions.Enqueue((body, collision));

    private static bool CanCollide(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        var (first, second) = (((RigidBodyShape)a).RigidBody, ((RigidBodyShape)b).RigidBody);
        // Standing colliders are tagged with a Collider, so two of them are never tested against
        // each other.
        return first != second && (first?.Tag is RigidBody || second?.Tag is RigidBody);
    }

    private static void Step()
    {
        Simulated.ForEach(static body => body.BeforeStep());
        world!.Step(StepSeconds, multiThread: false);
        Simulated.ForEach(static body => body.AfterStep());
    }

    /// <summary>Listeners hide and destroy things, which must not happen in the middle of a step.</summary>
    private static void TellListeners()
    {
        while (Collisions.TryDequeue(out var report))
        {
            var owner = report.Body.SceneObject;
            for (var i = 0; i < owner.Components.Length; i++)
            {
                // Checked for each listener in turn, since an earlier one may have disabled this
                // component.
                if (owner.Components[i] is ICollisionListener listener and Component { IsActiveAndEnabled: true })
                {
                    try
                    {
                        listener.OnCollisionBegan(report.Collision);
                    }
                    catch (Exception exception)
                    {
                        Log.Exception(exception);
                    }
                }
            }
        }
    }
}
