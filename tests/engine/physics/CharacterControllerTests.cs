using System.Numerics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Engine.Tests;

public class CharacterControllerTests
{
    private const float Clearance = 0.342f;
    private const float Skin = 0.042f;

    [Scenario]
    public void SlidesAlongAWallAndRestsInACorner()
    {
        using var yard = new Yard();
        Yard.Box(new Vector3(0, 1.5f, 2.1f), new Vector3(20, 3, 0.2f));
        Yard.Box(new Vector3(6.1f, 1.5f, 0), new Vector3(0.2f, 3, 20));
        var walker = Yard.Walker();

        AssertNear(new Vector3(3, Skin, 2 - Clearance), Walk(walker, new Vector3(0.1f, 0, 0.1f), 30));
        AssertNear(new Vector3(6 - Clearance, Skin, 2 - Clearance), Walk(walker, new Vector3(0.1f, -0.05f, 0.1f), 100));
        AssertNear(new Vector3(6 - Clearance, Skin, 2 - Clearance), Walk(walker, new Vector3(9, 0, 9), 3));
    }

    [Scenario]
    public void ClimbsStairsAndRampsButNoHighLedge()
    {
        using var yard = new Yard();
        for (var step = 1; step <= 5; step++)
        {
            Yard.Box(new Vector3(0, step * 0.125f, 11 + (step * 0.35f)), new Vector3(2, step * 0.25f, 20));
        }

        Yard.Box(new Vector3(10, 0, 2), new Vector3(2, 0.002f, 20), new Vector3(-30, 0, 0));
        Yard.Box(new Vector3(20, 0.3f, 3), new Vector3(2, 0.6f, 2));
        var forward = new Vector3(0, -0.02f, 0.1f);

        Assert.Equal(1.25f + Skin, Walk(Yard.Walker(), forward, 60).Y, 0.01f);
        var onRamp = Walk(Yard.Walker(new Vector3(10, 0, 0)), forward, 70);
        Assert.InRange(onRamp.Z, 5.5f, 7.01f);
        Assert.Equal((onRamp.Z - 2) * MathF.Tan(MathF.PI / 6), onRamp.Y, 0.15f);
        AssertNear(new Vector3(20, Skin, 2 - Clearance), Walk(Yard.Walker(new Vector3(20, 0, 0)), forward, 60));
    }

    /// <summary>
    /// A jump at a ledge a little higher than the jump rises ends at its foot. The edge of a thin wall gave the round capsule
    /// a slope to ride up near the top of the rise, and a wide block a step to climb on the way down, each as high as a step;
    /// an edge that the capsule touched with its side near the top of the rise was taken for ground to step up from.
    /// </summary>
    [ScenarioTheory]
    [InlineData(0.2f, 1.45f)]
    [InlineData(2, 1.45f)]
    [InlineData(0.2f, 1.35f)]
    [InlineData(2, 1.3f)]
    public void AJumpClimbsNoLedgeThatItDoesNotClear(float thickness, float top)
    {
        using var yard = new Yard();
        Yard.Box(new Vector3(2 + (thickness / 2), top / 2, 0), new Vector3(thickness, top, 6));
        var walker = Yard.Walker(new Vector3(0, Skin, 0));

        var (rise, highest) = (0.14f, 0f);
        for (var call = 0; call < 60; call++, rise -= 0.0093f)
        {
            walker.Move(new Vector3(0.16f, MathF.Max(rise, -0.3f), 0));
            highest = MathF.Max(highest, walker.Transform.Position.Y);
        }

        Assert.InRange(highest, 1, top - 0.1f);
        AssertNear(new Vector3(2 - Clearance, Skin, 0), walker.Transform.Position);
    }

    [Scenario]
    public void IgnoresItsOwnPartsIsStoppedByOthersAndIsNotShovedByThem()
    {
        using var yard = new Yard();
        var walker = Yard.Walker();
        walker.SceneObject.AddChild("Costume").Add(new BoxCollider { Center = new Vector3(0, 1, 1) });
        var other = Yard.Walker(new Vector3(0, Skin, 3));

        AssertNear(new Vector3(0, Skin, 3 - 0.3f - Clearance), Walk(walker, new Vector3(0, 0, 0.1f), 28), 0.03f);

        var start = walker.Transform.Position;
        other.Transform.Position = start + new Vector3(0, 0, 0.1f);
        AssertNear(start + new Vector3(0.1f, 0, 0), Walk(walker, new Vector3(0.1f, 0, 0), 1));
    }

    /// <summary>
    /// A solid that comes down around a walker who stands against a thin wall, as a swinging door or a copied prop does,
    /// leaves no room there: the walker goes to the nearest place with room, beside the solid and on its own side of the
    /// wall, and walks on from there. A push by the whole overlap took the walker to the far side of the wall, and one that
    /// stopped at the wall left it inside the solid.
    /// </summary>
    [Scenario]
    public void IsPushedOutOfWhatComesAroundItButNeverThroughAWall()
    {
        using var yard = new Yard();
        Yard.Box(new Vector3(0, 1.5f, 0), new Vector3(6, 3, 0.1f));
        var walker = Yard.Walker(new Vector3(0, Skin, -0.05f - Clearance));
        Yard.Box(new Vector3(-1.15f, 1, -1.125f), new Vector3(2.7f, 2, 1.75f));

        var moved = Walk(walker, new Vector3(-0.05f, 0, 0), 1);
        var end = Walk(walker, new Vector3(0.05f, 0, 0), 10);

        Assert.True(moved.Z < -0.05f - 0.3f, $"the walker went into or through the wall, to {moved}");
        Assert.True(moved.X > 0.2f + 0.3f, $"the walker stayed inside the solid, at {moved}");
        Assert.True(end.X > moved.X + 0.4f, $"the walker did not walk on from {moved}, at {end}");
    }

    /// <summary>
    /// A walker put down in a gap between a post and a wall that is narrower than its body is neither pushed into the wall
    /// nor left in the post: it goes to the nearest place with room, along the wall past the post.
    /// </summary>
    [Scenario]
    public void SettlesFromAGapNarrowerThanItsBodyToTheNearestRoomOnItsSideOfTheWall()
    {
        using var yard = new Yard();
        Yard.Box(new Vector3(0, 1.5f, 0.05f), new Vector3(6, 3, 0.1f));
        Yard.Box(new Vector3(0, 1, -0.6f), new Vector3(0.3f, 2, 0.3f));
        var walker = Yard.Walker(new Vector3(0, Skin, -0.3f));

        walker.Settle();
        var settled = walker.Transform.Position;

        Assert.True(settled.Z <= -0.3f + 0.005f, $"the walker is in or through the wall, at {settled}");
        Assert.True(MathF.Abs(settled.X) >= 0.15f + 0.3f - 0.005f, $"the walker is in the post, at {settled}");
        Assert.True(MathF.Abs(settled.X) < 0.15f + Clearance + 0.1f, $"the walker went farther than it had to, to {settled}");
        Assert.Equal(Skin, settled.Y, 0.01f);
    }

    [Scenario]
    public void WalkingCastingAndSteppingAllocateNothing()
    {
        using var yard = new Yard();
        for (var i = 0; i < 600; i++)
        {
            Yard.Box(new Vector3((i % 25 * 3) - 36, 0.5f, (i / 25 * 3) - 34.5f), Vector3.One);
        }

        var walkers = Enumerable.Range(0, 100).Select(i => Yard.Walker(new Vector3((i % 10 * 3) - 15, 0, (i / 10 * 3) - 15))).ToArray();
        Yard.Box(new Vector3(1.5f, 1, 0), new Vector3(0.3f)).SceneObject.AddComponent<RigidBody>();
        var hits = new List<RayHit>(64);

        Frames(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                foreach (var walker in walkers)
                {
                    walker.Move(new Vector3(0, -0.02f, frame % 30 < 15 ? 0.15f : -0.15f));
                    PhysicsWorld.SphereCast(new Ray(walker.Transform.Position + Vector3.UnitY, -Vector3.UnitY), 0.3f, out _, 2);
                }

                PhysicsWorld.Raycast(new Ray(Vector3.UnitY * 0.5f, Vector3.UnitZ), out _);
                PhysicsWorld.RaycastAll(new Ray(Vector3.UnitY * 0.5f, Vector3.UnitZ), hits);
                EngineLoop.Frame(1 / 30f);
            }
        }
    }

    private static Vector3 Walk(CharacterController walker, Vector3 step, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            walker.Move(step);
        }

        return walker.Transform.Position;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.015f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
