/*
 * Checks the physics world through casts, moving colliders, collisions and falling bodies, and the
 * grid that finds walkable ground. Most tests set up a `Yard`, which brings a floor, place boxes
 * and bodies in it, and either query at once or advance it with `Step` or `Run`. `Ahead`, a ray
 * from one metre up along Z, serves as the ruler in the cast and collider tests. The test of
 * `WalkableArea` needs no yard.
 */
using System.Numerics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

public class PhysicsWorldTests
{
    private static readonly Ray Ahead = new(Vector3.UnitY, Vector3.UnitZ);

    [Scenario]
    public void CastsHonourLayersLengthsAndWhereTheyStart()
    {
        using var yard = new Yard();
        // This box surrounds the start of `Ahead`, and the casts below must pass out of it without
        // reporting it.
        Yard.Box(Vector3.UnitY, Vector3.One);
        var ball = Yard.At(new Vector3(0, 1, 4)).AddComponent<SphereCollider>();
        ball.SceneObject.Layer = 3;
        var wall = Yard.Box(new Vector3(1, 1, 8.1f), new Vector3(30, 4, 0.2f));
        List<RayHit> hits = [];

        Assert.True(PhysicsWorld.Raycast(Ahead, out var hit));
        Assert.Same(ball, hit.Collider);
        // The ball's centre is at 4 and its radius is 0.5, so its surface is met at 3.5.
        Assert.Equal(3.5f, hit.Distance, 0.001f);
        Assert.True(PhysicsWorld.SphereCast(Ahead, 0.3f, out hit, layerMask: ~(1 << 3)));
        Assert.Same(wall, hit.Collider);
        // With the ball's layer masked out, the wall's face at 8 stops a sphere of radius 0.3 when
        // its centre has gone 7.7.
        Assert.Equal(7.7f, hit.Distance, 0.001f);
        Assert.Equal(-1, hit.Normal.Z, 0.001f);
        Assert.True(PhysicsWorld.Raycast(new Ray(new Vector3(3, 2, 0), new Vector3(0.3f, -1, 0.8f)), out hit));
        Assert.Equal(1, hit.Normal.Y, 0.001f);
        Assert.False(PhysicsWorld.Raycast(Ahead, out _, maxDistance: 3));
        PhysicsWorld.RaycastAll(Ahead, hits);
        Assert.Equal<Collider>([ball, wall], hits.OrderBy(each => each.Distance).Select(each => each.Collider));
        PhysicsWorld.RaycastAll(Ahead, hits, maxDistance: 5);
        // The list still held two hits from the call before, so a cast must clear it first. Within
        // 5 metres there is just the ball.
        Assert.Single(hits);
    }

    [Scenario]
    public void CollidersFollowTheirObjectsAndLeaveNoBodyBehind()
    {
        using var yard = new Yard();
        var parent = Yard.At(new Vector3(0, 1, 5));
        var box = parent.AddChild("Box").AddComponent<BoxCollider>();
        Assert.Equal(4.5f, DistanceAhead(), 0.001f);

        parent.Transform.Position += Vector3.UnitZ;
        // No step is taken between the move and the cast, so queries have to see changed
        // transforms at once.
        Assert.Equal(5.5f, DistanceAhead(), 0.001f);
        parent.Transform.LocalScale = new Vector3(4, 1, 2);
        Assert.Equal(5, DistanceAhead(), 0.001f);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        // The quarter turn points the side scaled to 4 along the ray: the centre at 6 less half of
        // 4 gives 4. Before the turn it was 6 less 1.
        Assert.Equal(4, DistanceAhead(), 0.001f);
        box.Enabled = false;
        Assert.Equal(0, DistanceAhead());
        box.Enabled = true;
        Assert.Equal(4, DistanceAhead(), 0.001f);

        parent.AddComponent<RigidBody>();
        yard.Step();
        // The floor is one body and the parent the other; the child's box becomes part of its
        // parent's body and adds none.
        Assert.Equal(2, PhysicsWorld.BodyCount);
        parent.DestroyNow();
        yard.Floor.SceneObject.DestroyNow();
        yard.Step();
        Assert.Equal(0, PhysicsWorld.BodyCount);

        static float DistanceAhead() => PhysicsWorld.Raycast(Ahead, out var hit) ? hit.Distance : 0;
    }

    [Scenario]
    public void AProjectileAtSixtyMetresASecondStopsAtAThinWallAndSaysWhere()
    {
        using var yard = new Yard();
        var wall = Yard.Box(new Vector3(0, 2, 10.1f), new Vector3(60, 4, 0.2f));
        for (var i = 0; i < 12; i++)
        {
            // Shifting each start by 0.1 changes how far from the wall a physics step ends, so
            // that a shot which slips through at some distances is found.
            var shot = Yard.At(new Vector3(i, 1, i * 0.1f));
            shot.Add(new SphereCollider { Radius = 0.1f });
            shot.Add(new RigidBody { UseGravity = false }).AddForce(new Vector3(0, 0, 3000));
            var listener = shot.AddComponent<Listener>();

            yard.Step(3);
            // At sixty metres a second this range is 0.08 to 0.1 seconds of flight, which keeps
            // the shot short of the wall's face at 10.
            Assert.InRange(shot.Transform.Position.Z - (i * 0.1f), 4.79f, 6.01f);
            Assert.Null(listener.First);
            yard.Step(10);

            Assert.InRange(shot.Transform.Position.Z, 0, 10);
            var (other, point, normal) = listener.First!.Value;
            Assert.Same(wall, other);
            // The reported point lies on the near face: the centre at 10.1 less half the thickness
            // of 0.2.
            Assert.True(Vector3.Distance(new Vector3(i, 1, 10), point) < 0.02f, $"{point}");
            Assert.Equal(-1, normal.Z, 0.01f);
            shot.DestroyNow();
        }
    }

    [Scenario]
    public void ABodyMadeOfPartsWaitsWhileKinematicThenFallsAndRestsOnItsFoot()
    {
        using var yard = new Yard();
        var table = Yard.At(new Vector3(0, 2, 0));
        // The foot reaches from 0 to 0.6 above the object's origin and carries the top, so a table
        // at rest has its origin at height 0.
        table.Add(new BoxCollider { Center = new Vector3(0, 0.3f, 0), Size = new Vector3(0.6f) });
        table.AddChild("Top").Add(new BoxCollider { Center = new Vector3(0, 0.65f, 0), Size = new Vector3(1, 0.1f, 1) });
        var body = table.Add(new RigidBody { IsKinematic = true });

        yard.Run(1);
        Assert.Equal(2, table.Transform.Position.Y);
        body.IsKinematic = false;
        yard.Run(3);
        Assert.Equal(0, table.Transform.Position.Y, 0.02f);
        // Moving a body that has come to rest must set it falling again, here from height 1.
        table.Transform.Position = new Vector3(5, 1, 0);
        yard.Run(3);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), table.Transform.Position) < 0.1f, $"{table.Transform.Position}");
    }

    [Theory]
    [InlineData(1.2f, 0.3f, true, 1.2f, 0.25f)]
    [InlineData(2.0f, 0.25f, true, 1.5f, 0.25f)]
    [InlineData(2.6f, 0.25f, false, 2.6f, 0.25f)]
    [InlineData(1.2f, 1.5f, false, 1.2f, 1.5f)]
    [InlineData(-40f, 0f, false, -40f, 0f)]
    public void TheNearestWalkablePointLiesOnAnOpenCellWithinReach(float x, float y, bool isFound, float nearestX, float nearestY)
    {
        var area = new WalkableArea(new Vector2(0, -1), 0.5f, 6, 4);
        area.SetFloor(2, 2, 0.25f);

        Assert.Equal(isFound, area.TryFindNearest(new Vector3(x, y, 0.1f), 1, out var nearest));
        Assert.Equal(new Vector3(nearestX, nearestY, 0.1f), nearest);
    }

    private sealed class Listener : Component, ICollisionListener
    {
        public Collision? First { get; private set; }

        /// <summary>
        /// Keeps the first contact, since a shot that bounces may touch something else before the
        /// test looks.
        /// </summary>
        public void OnCollisionBegan(in Collision collision) => First ??= collision;
    }
}
