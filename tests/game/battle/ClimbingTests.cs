using System.Numerics;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>Jumps at the walls of the maps, from the floor and from whatever stands beside them, at the frame times of a slow machine.</summary>
public sealed class ClimbingTests
{
    /// <summary>How high the walls stand, as they are drawn.</summary>
    private const float WallTop = 3;

    /// <summary>The frame times that the real window showed on the software renderer, over and over.</summary>
    private static readonly float[] SlowFrames = [0.033f, 0.048f, 0.033f, 0.065f, 0.044f, 0.033f, 0.056f, 0.039f];

    /// <summary>
    /// From the shed's seekers' start: jumps at the west wall and up the workbench to the barrel in the north-west corner,
    /// from the barrel onto the bench, and from the bench at the wall. The board behind the bench made a ledge in the air
    /// above it, and from there the top of a jump rode over the wall's edge and the farm's fence, out of the map.
    /// </summary>
    [Scenario]
    public void ASeekerWhoJumpsFromTheShedsBenchAtTheWallStaysInTheShed()
    {
        using var arena = Seeker("Farm", new Vector3(3, 0.05f, 3.4f));
        var player = arena.PlayerEntity;
        var (highest, westmost) = (0f, float.MaxValue);
        new Keys(arena)
            .Down(Key.A).Jumping(2, every: 0.25f).Up(Key.A)
            .Down(Key.W).Jumping(3, every: 0.25f).Up(Key.W)
            .Down(Key.S).Down(Key.A).After(0.1f).Press(Key.K).After(0.6f).Up(Key.A).After(0.3f).Up(Key.S).After(1.2f)
            .Down(Key.A).After(0.1f).Press(Key.K).After(1.2f).Up(Key.A).After(1)
            .Play(() => (highest, westmost) = (MathF.Max(highest, player.Position.Y), MathF.Min(westmost, player.Position.X)));

        Assert.True(westmost > 1.1f, $"the seeker went into or over the west wall, as far as x = {westmost}");
        Assert.True(highest < WallTop, $"the seeker rose to {highest} m, higher than the shed's walls");
        Assert.True(player.Position.X > 1.1f, $"the seeker ended up at {player.Position}");
    }

    /// <summary>
    /// Beside every wall and fence of the map, on both sides, and from the top of everything that stands near one: a jump
    /// at the wall, held into it, leaves the seeker neither on top of the wall, nor inside it, nor on its far side.
    /// </summary>
    [ScenarioTheory]
    [InlineData("Farm")]
    [InlineData("Office")]
    public void NoJumpAtAWallEndsOnItInItOrBeyondIt(string map)
    {
        using var arena = Seeker(map, new Vector3(3, 0.05f, 3.4f));
        OpenTheSeekersDoor(arena);
        var player = arena.PlayerEntity;
        var walls = Wall.All();
        var (faults, highestStart) = (new List<string>(), 0f);
        foreach (var (wall, from) in StartsBeside(walls))
        {
            if (StandAt(arena, from) is not { } start)
            {
                continue;
            }

            highestStart = MathF.Max(highestStart, start.Y);
            var toward = wall.Toward(start);
            player.SetDirection(toward, immediate: true);
            arena.Camera.Transform.EulerAngles = new Vector3(13, MathF.Atan2(toward.X, toward.Z) * 180 / MathF.PI, 0);
            var (fault, last) = ((string?)null, start);
            new Keys(arena).Down(Key.W).After(0.05f).Press(Key.K).After(1.2f).Up(Key.W).After(0.5f).Play(() =>
            {
                fault ??= walls.FirstOrDefault(other => other.Holds(player.Position)) is { } held ? $"on or in {held.Name}" : null;
                fault ??= walls.FirstOrDefault(other => other.IsCrossed(last, player.Position)) is { } crossed ? $"through {crossed.Name}" : null;
                last = player.Position;
            });
            if (fault is not null)
            {
                faults.Add($"from {start}: {fault}, at {player.Position}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(highestStart > 2.2f, $"no jump was tried from the open door's top, only from {highestStart} m");
    }

    /// <summary>Points beside each wall, on both sides, and above whatever stands near it.</summary>
    private static IEnumerable<(Wall Wall, Vector3 From)> StartsBeside(List<Wall> walls)
    {
        const float Spacing = 0.75f, Off = 0.5f, Near = 1.2f;
        foreach (var wall in walls)
        {
            for (var along = -wall.HalfLength + 0.4f; along <= wall.HalfLength - 0.4f; along += Spacing)
            {
                yield return (wall, wall.Beside(along, Off));
                yield return (wall, wall.Beside(along, -Off));
            }
        }

        foreach (var root in Scenes.Roots.ToArray())
        {
            foreach (var solid in root.GetComponentsInChildren<Collider>())
            {
                var at = solid is BoxCollider box ? box.Transform.TransformPoint(box.Center) : solid.Transform.Position;
                var nearest = walls.MinBy(wall => wall.Distance(at));
                if (nearest is not null && !walls.Any(wall => wall.Box == solid) && solid.SceneObject.Layer != AirWall
                    && nearest.Distance(at) is > 0.1f and < Near && solid.GetComponentInParent<CharacterController>() is null)
                {
                    yield return (nearest, at);
                }
            }
        }
    }

    /// <summary>The seekers' door stands open through the hunt, and its top is the highest thing beside a wall.</summary>
    private static void OpenTheSeekersDoor(Arena arena)
    {
        foreach (var root in Scenes.Roots.ToArray())
        {
            foreach (var door in root.GetComponentsInChildren<Animator>(includeInactive: true))
            {
                door.Enabled |= door.SceneObject.Name == "PoliceDoor";
            }
        }

        arena.Host.Run(2);
    }

    /// <summary>
    /// Stands the seeker on the highest thing at the point below the walls' tops, and gives back where it stands; nothing
    /// where its body does not fit, under a roof or against something that would have stopped it on its way there.
    /// </summary>
    private static Vector3? StandAt(Arena arena, Vector3 point)
    {
        const float Body = 1.9f, Reach = 0.34f;
        var down = new Ray(point with { Y = WallTop - 0.1f }, -Vector3.UnitY);
        var feet = point with { Y = (PhysicsWorld.Raycast(down, out var hit, WallTop, Ground) ? hit.Point.Y : 0) + 0.05f };
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var from = feet + (Vector3.UnitY * (side.Y > 0 ? 0.1f : 1));
            if (PhysicsWorld.Raycast(new Ray(from, side), out _, side.Y > 0 ? Body : Reach, Solids))
            {
                return null;
            }
        }

        arena.PlayerEntity.StopMove();
        arena.PlayerEntity.SetPosition(feet);
        new Keys(arena).After(0.5f).Play(() => { });
        return arena.PlayerEntity.Position;
    }

    private static readonly int Solids = ~Layers.Mask(LayerNames.Player, LayerNames.MainPlayer);

    /// <summary>What a seeker can stand on: not a roof, which the body under it would reach into, and not another player.</summary>
    private static readonly int Ground = ~Layers.Mask(LayerNames.Roof, LayerNames.Player, LayerNames.MainPlayer, LayerNames.AirWall);

    private static readonly int AirWall = Layers.Named(LayerNames.AirWall);

    /// <summary>A wall's or a fence's solid: a tall box, thin across.</summary>
    private sealed record Wall(BoxCollider Box, string Name)
    {
        private const float Body = 0.3f;

        private Vector3 Size => Box.Size;

        private bool AlongX => Size.X > Size.Z;

        public float HalfLength => MathF.Max(Size.X, Size.Z) / 2;

        private float Top => Box.Transform.TransformPoint(Box.Center + (Size / 2)).Y;

        public static List<Wall> All()
        {
            var walls = new List<Wall>();
            foreach (var root in Scenes.Roots)
            {
                foreach (var box in root.GetComponentsInChildren<BoxCollider>())
                {
                    var (size, bottom) = (box.Size, box.Transform.TransformPoint(box.Center - (box.Size / 2)).Y);
                    if (box.SceneObject.Layer != AirWall && MathF.Min(size.X, size.Z) <= 0.3f && MathF.Max(size.X, size.Z) >= 1
                        && bottom < 0.3f && bottom + size.Y > WallTop)
                    {
                        walls.Add(new Wall(box, $"{box.SceneObject.Name} at {box.Transform.TransformPoint(box.Center)}"));
                    }
                }
            }

            return walls;
        }

        /// <summary>A point on the floor a distance out from the middle of the wall, this or that side.</summary>
        public Vector3 Beside(float along, float away)
        {
            var offset = AlongX
                ? new Vector3(along, 0, away + (MathF.Sign(away) * Size.Z / 2))
                : new Vector3(away + (MathF.Sign(away) * Size.X / 2), 0, along);
            return Box.Transform.TransformPoint(Box.Center + offset) with { Y = 0 };
        }

        /// <summary>The level direction from a point straight at the wall.</summary>
        public Vector3 Toward(Vector3 point)
        {
            var across = Box.Transform.TransformDirection(AlongX ? Vector3.UnitZ : Vector3.UnitX);
            return across * -Side(point);
        }

        /// <summary>Whether a step from the one point to the other goes through the wall or over it, rather than round its end.</summary>
        public bool IsCrossed(Vector3 from, Vector3 to) => Side(to) != Side(from) && IsAlongside(from) && IsAlongside(to);

        private bool IsAlongside(Vector3 point) => MathF.Abs(AlongX ? Local(point).X : Local(point).Z) < HalfLength;

        private int Side(Vector3 point) => MathF.Sign(Local(point) is var local && AlongX ? local.Z : local.X);

        public float Distance(Vector3 point)
        {
            var local = Local(point);
            var outside = Vector2.Max(Vector2.Abs(new Vector2(local.X, local.Z)) - (new Vector2(Size.X, Size.Z) / 2), Vector2.Zero);
            return outside.Length();
        }

        /// <summary>Whether a body that stands at the point is on the wall's top or inside it.</summary>
        public bool Holds(Vector3 feet) => feet.Y >= Top - 0.05f
            ? Distance(feet) < Body
            : Distance(feet) < Body - 0.05f && feet.Y + 1 > Top - Size.Y;

        private Vector3 Local(Vector3 point) => Box.Transform.InverseTransformPoint(point) - Box.Center;
    }

    private static Arena Seeker(string map, Vector3 at)
    {
        var arena = new Arena(map: map);
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        arena.Player.SetPropFloat(PlayerProps.MoveSpeed, 8);
        arena.Player.SetPropFloat(PlayerProps.JumpSpeed, 4);

        // Facing north, and the camera behind, so that W is north and A west, on foot and in the air.
        arena.Camera.Transform.EulerAngles = new Vector3(13, 0, 0);
        arena.PlayerEntity.SetDirection(Vector3.UnitZ, immediate: true);
        arena.PlayerEntity.SetPosition(at);
        arena.Host.Run(0.5f);
        return arena;
    }

    /// <summary>Keys held and pressed as a person does, on a clock of slow frames.</summary>
    private sealed class Keys(Arena arena)
    {
        private readonly List<(float At, Action Act)> script = [];
        private float cursor;

        public Keys Down(Key key) => At(() => arena.Host.HoldKey(key));

        public Keys Up(Key key) => At(() => arena.Host.ReleaseKey(key));

        public Keys Press(Key key) => At(() => arena.Host.PressKey(key));

        public Keys After(float seconds)
        {
            cursor += seconds;
            return this;
        }

        /// <summary>Presses the jump key every so often for a while.</summary>
        public Keys Jumping(float seconds, float every)
        {
            for (var pressed = every; pressed <= seconds; pressed += every)
            {
                After(every).Press(Key.K);
            }

            return this;
        }

        public void Play(Action everyFrame)
        {
            var (clock, next, frame) = (0f, 0, 0);
            while (clock < cursor)
            {
                for (; next < script.Count && script[next].At <= clock; next++)
                {
                    script[next].Act();
                }

                var seconds = SlowFrames[frame++ % SlowFrames.Length];
                arena.Host.StepFor(seconds);
                clock += seconds;
                everyFrame();
            }
        }

        private Keys At(Action act)
        {
            script.Add((cursor, act));
            return this;
        }
    }
}
