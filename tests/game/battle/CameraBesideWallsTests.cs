using System.Numerics;
using System.Text;
using Stillhunt.Client.World;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>
/// The following cameras where players end up in play rather than in the middle of the floor: run and jumped into walls and
/// corners, crouched there, and a step aside from racks, shelves and hay.
/// </summary>
public sealed class CameraBesideWallsTests
{
    /// <summary>About the corner of the nearest plane that the camera draws: anything nearer is cut open on the screen.</summary>
    private const float NearCorner = 0.15f;

    private const float ChestHeight = 1.2f;

    /// <summary>Rays across the screen by which the share of the view that one thing fills is judged.</summary>
    private const int Columns = 16;

    private const int Rows = 9;

    /// <summary>A thing this near that fills more than this share of the screen is all the player sees.</summary>
    private const float CloseBy = 1.5f;

    private const float MostOfTheView = 0.5f;

    /// <summary>
    /// The player runs from every floor cell beside a wall into it, straight and across, and jumps on the way: at every
    /// frame, and then looking every way while pressed against it, the camera stands in clear air in the room that the
    /// player ran from, sees the player's chest, and its lens cuts nothing open. So it did not when a run across a room
    /// ended in its wall, with the camera first outside the building and then inside the wall to the next room.
    /// </summary>
    [ScenarioTheory]
    [InlineData("Office", CameraCompomentType.Captors, false)]
    [InlineData("Office", CameraCompomentType.Captors, true)]
    [InlineData("Office", CameraCompomentType.Hider, false)]
    [InlineData("Farm", CameraCompomentType.Captors, false)]
    [InlineData("Farm", CameraCompomentType.Captors, true)]
    [InlineData("Farm", CameraCompomentType.Hider, false)]
    public void RunningAndJumpingIntoWallsAndCornersNeverTakesTheCameraIntoOrPastThem(string map, CameraCompomentType kind, bool crouched)
    {
        using var field = new Field(map, kind);
        var area = field.Area;
        for (var z = 0; z < area.Depth; z++)
        {
            for (var x = 0; x < area.Width; x++)
            {
                if (!area.IsOpen(x, z) || field.NearTheDoor(area.CenterOf(x, z)) || ((x + z) % 2) != 0)
                {
                    continue;
                }

                foreach (var (dx, dz) in Ways)
                {
                    if (!area.IsOpen(x + dx, z + dz) || !area.IsOpen(x + dx, z) || !area.IsOpen(x, z + dz))
                    {
                        field.RunInto(area.CenterOf(x, z), new Vector3(dx, 0, dz), crouched);
                    }
                }
            }
        }

        field.AssertNothingFound(atLeast: 500);
    }

    /// <summary>
    /// A seeker or a hider a step beside a rack, a shelf or a stack of hay, during and after a step sideways: no one prop
    /// within a metre and a half fills most of the screen without fading, as a large prop filled two thirds of it after
    /// such a step.
    /// </summary>
    [ScenarioTheory]
    [InlineData("Office", CameraCompomentType.Captors)]
    [InlineData("Office", CameraCompomentType.Hider)]
    [InlineData("Farm", CameraCompomentType.Captors)]
    [InlineData("Farm", CameraCompomentType.Hider)]
    public void ASidestepBesideBigPropsLeavesTheViewMoreThanOneProp(string map, CameraCompomentType kind)
    {
        using var field = new Field(map, kind);
        var area = field.Area;
        for (var z = 0; z < area.Depth; z += 2)
        {
            for (var x = 0; x < area.Width; x += 2)
            {
                var feet = area.CenterOf(x, z);
                if (area.IsOpen(x, z) && !field.NearTheDoor(feet) && Field.BesideAThing(feet))
                {
                    for (var yaw = 0; yaw < 360; yaw += 45)
                    {
                        field.Sidestep(feet, yaw, Key.A);
                        field.Sidestep(feet, yaw, Key.D);
                    }
                }
            }
        }

        field.AssertNothingFound(atLeast: 100);
    }

    private static readonly (int X, int Z)[] Ways = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>A map with the player on it, and what the camera was found doing there.</summary>
    private sealed class Field : IDisposable
    {
        private readonly Arena arena;
        private readonly CameraCompomentType kind;
        private readonly Vector3 door;
        private readonly List<BoxCollider> boxes = [];
        private readonly Dictionary<string, int> counts = [];
        private readonly StringBuilder faults = new();
        private int samples;

        public Field(string map, CameraCompomentType kind)
        {
            (arena, this.kind) = (new Arena(map: map), kind);
            arena.Player.SetPropFloat(PlayerProps.MoveSpeed, 8);
            arena.Player.SetPropFloat(PlayerProps.MoveSpeedMul, 0.5f);
            arena.Player.SetPropFloat(PlayerProps.JumpSpeed, 4);
            arena.Camera.GetComponent<Animator>()?.Enabled = false;
            arena.Camera.SceneObject.AddComponent<TransparentControl>().SetTarget(Player, Player.BoundSize.Y);
            Area = Find<WalkableSurface>().Area!;
            door = Find<Animator>(node => node.Name == "PoliceDoor").SceneObject.Transform.Position;
            foreach (var root in Scenes.Roots)
            {
                foreach (var box in root.GetComponentsInChildren<BoxCollider>())
                {
                    if (Layers.Contains(WorldLayers.SolidMask, box.SceneObject.Layer))
                    {
                        boxes.Add(box);
                    }
                }
            }
        }

        public WalkableArea Area { get; }

        private PlayerEntity Player => arena.PlayerEntity;

        private Vector3 CameraPosition => arena.Camera.Transform.Position;

        /// <summary>Whether a prop stands within a step of the point, at about a prop's middle.</summary>
        public static bool BesideAThing(Vector3 feet)
        {
            for (var turn = 0; turn < 360; turn += 45)
            {
                var way = Rotations.AngleAxis(turn, Vector3.UnitY) * Vector3.UnitZ;
                if (PhysicsWorld.Raycast(new Ray(feet + (Vector3.UnitY * 0.8f), way), out var hit, 1.6f, WorldLayers.SolidMask)
                    && IsAProp(hit.Collider.SceneObject))
                {
                    return true;
                }
            }

            return false;
        }

        public bool NearTheDoor(Vector3 feet) => Vector3.Distance(feet with { Y = 0 }, door with { Y = 0 }) < 1.2f;

        /// <summary>Runs and jumps from a point toward a wall, then looks round from where the run ended.</summary>
        public void RunInto(Vector3 start, Vector3 way, bool crouched)
        {
            Stand(start, MathF.Atan2(way.X, way.Z) * 180 / MathF.PI, crouched);
            var room = start + (Vector3.UnitY * ChestHeight);
            arena.Host.HoldKey(Key.W);
            for (var frame = 0; frame < 24; frame++)
            {
                if (frame == 3)
                {
                    arena.Host.PressKey(Key.K);
                }

                arena.Host.Step();
                room = Follow(room);
                Judge(room, "running");
            }

            arena.Host.ReleaseKey(Key.W);
            for (var turn = 0; turn < 8; turn++)
            {
                Module.SetXYAngle(0, 45);
                arena.Host.Step(3);
                room = Follow(room);
                Judge(room, "pressed");
            }
        }

        /// <summary>Steps sideways from a point and stands there a moment, judging the view at every frame.</summary>
        public void Sidestep(Vector3 start, float yaw, Key side)
        {
            Stand(start, yaw, crouched: false);
            arena.Host.HoldKey(side);
            for (var frame = 0; frame < 21; frame++)
            {
                if (frame == 6)
                {
                    arena.Host.ReleaseKey(side);
                }

                arena.Host.Step();
                samples++;
                if (MostlyOneProp() is { } filler)
                {
                    Count("filled", $"{filler} fills the view from {CameraPosition} along {arena.Camera.Transform.Forward} for {Player.Position}, {side}");
                }
            }
        }

        public void AssertNothingFound(int atLeast)
        {
            Assert.True(samples >= atLeast, $"{samples} samples");
            var found = string.Join(", ", counts.Select(count => $"{count.Value} {count.Key}"));
            Assert.True(counts.Count == 0, $"{found} of {samples}\n{faults}");
        }

        public void Dispose()
        {
            arena.Host.ReleaseKey(Key.W);
            arena.Dispose();
        }

        private CameraModule Module => kind == CameraCompomentType.Hider
            ? Player.GetCompoment<CameraCompoment>()!
            : Player.GetCompoment<ThridCamearComponent>()!;

        private void Stand(Vector3 feet, float yaw, bool crouched)
        {
            var input = Arena.Input;
            input.isDown = false;
            Player.SetPosition(feet);
            // A frame of the other following camera, as when the player's part changes, so that this one starts afresh.
            Player.SetCamer(kind == CameraCompomentType.Hider ? CameraCompomentType.Captors : CameraCompomentType.Hider);
            arena.Host.Step();
            Player.SetCamer(kind);
            Module.SetXYAngle(0, yaw);
            if (crouched && Module is ThridCamearComponent seeker)
            {
                input.isDown = true;
                seeker.SetDown();
            }

            arena.Host.Step(2);
        }

        /// <summary>
        /// A point in the room where the player is: the player's chest, or where it was last while the chest lies inside a
        /// wall. A body that a wall let through is in the room beyond it.
        /// </summary>
        private Vector3 Follow(Vector3 room)
        {
            var chest = Player.Position + (Vector3.UnitY * ChestHeight);
            return Inside(chest) is null ? chest : room;
        }

        /// <summary>
        /// What is wrong with the camera's place: inside a solid; a wall between it and the room where the player is, which
        /// is to say the player's chest unless that was pushed into the wall; or the lens so near to something that the
        /// view is cut open.
        /// </summary>
        private void Judge(Vector3 room, string when)
        {
            samples++;
            var camera = CameraPosition;
            if (Inside(camera) is { } solid)
            {
                Count("inside", $"{when}: the camera at {camera} is inside {solid}, player at {Player.Position}");
            }
            else if (Between(room, camera) is { } wall)
            {
                Count("out of the room", $"{when}: {wall} stands between the room at {room} and the camera at {camera}");
            }
            else if (Touches(camera) is { } near)
            {
                Count("cut open", $"{when}: the lens at {camera} cuts {near} for {Player.Position}");
            }
        }

        private void Count(string what, string fault)
        {
            counts[what] = counts.GetValueOrDefault(what) + 1;
            if (counts[what] <= 8)
            {
                faults.AppendLine(fault);
            }
        }

        /// <summary>The solid box that a point lies within, if any.</summary>
        private string? Inside(Vector3 point)
        {
            foreach (var box in boxes)
            {
                if (!box.IsActiveAndEnabled)
                {
                    continue;
                }

                var local = box.Transform.InverseTransformPoint(point) - box.Center;
                var half = box.Size / 2;
                if (MathF.Abs(local.X) < half.X && MathF.Abs(local.Y) < half.Y && MathF.Abs(local.Z) < half.Z)
                {
                    return box.SceneObject.Name;
                }
            }

            return null;
        }

        private static string? Between(Vector3 from, Vector3 to)
        {
            var line = to - from;
            return line.Length() > 1e-3f && PhysicsWorld.Raycast(new Ray(from, line), out var hit, line.Length(), WorldLayers.StructureMask)
                ? hit.Collider.SceneObject.Name
                : null;
        }

        /// <summary>What lies nearer to the lens than the corners of the nearest plane, looking all about it.</summary>
        private static string? Touches(Vector3 camera)
        {
            for (var i = 0; i < 27; i++)
            {
                var direction = new Vector3((i % 3) - 1, (i / 3 % 3) - 1, (i / 9) - 1);
                if (direction != Vector3.Zero && PhysicsWorld.Raycast(new Ray(camera, direction), out var hit, NearCorner, WorldLayers.SolidMask))
                {
                    return hit.Collider.SceneObject.Name;
                }
            }

            return null;
        }

        /// <summary>The one prop, or disguised player, that the screen's rays meet nearby over most of the screen, unfaded.</summary>
        private string? MostlyOneProp()
        {
            var met = new Dictionary<SceneObject, int>();
            for (var row = 0; row < Rows; row++)
            {
                for (var column = 0; column < Columns; column++)
                {
                    var point = new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows) * Screen.Size;
                    if (PhysicsWorld.Raycast(arena.Camera.ScreenPointToRay(point), out var hit, CloseBy, WorldLayers.AimMask)
                        && IsAProp(hit.Collider.SceneObject) && !IsFaded(hit.Collider.SceneObject))
                    {
                        met[hit.Collider.SceneObject] = met.GetValueOrDefault(hit.Collider.SceneObject) + 1;
                    }
                }
            }

            foreach (var (thing, rays) in met)
            {
                if (rays > MostOfTheView * Rows * Columns)
                {
                    return $"{thing.Name} ({rays * 100 / (Rows * Columns)} %)";
                }
            }

            return null;
        }

        private static bool IsFaded(SceneObject thing)
        {
            var renderer = thing.GetComponentInChildren<Renderer>();
            return renderer is not null && Array.Exists(renderer.Materials, static material => material.Shader == Shader.Occluder);
        }

        private static bool IsAProp(SceneObject thing) =>
            thing.Transform.Parent?.SceneObject.Name.Contains("Prop", StringComparison.Ordinal) == true
            || thing.Layer == WorldLayers.Player;

        private static T Find<T>(Func<T, bool>? which = null)
            where T : Component
        {
            foreach (var root in Scenes.Roots)
            {
                foreach (var found in root.GetComponentsInChildren<T>(includeInactive: true))
                {
                    if (which?.Invoke(found) != false)
                    {
                        return found;
                    }
                }
            }

            throw new InvalidOperationException($"no {typeof(T).Name} on the map");
        }
    }
}
