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
    /// The player runs through every doorway and gap, the seekers' open door among them, and runs and jumps at the farm's
    /// fences from a couple of steps away, crouched too: the camera never stands in or beyond them, and where it follows
    /// behind the player, the player's own body is in the picture and not hidden by anything that stays solid. So it was
    /// not when a running jump at the crop field's fence took the camera out among the trees, and when the camera stood in
    /// the shed's wall as the player left by its door.
    /// </summary>
    [ScenarioTheory]
    [InlineData("Office", CameraCompomentType.Captors, false)]
    [InlineData("Office", CameraCompomentType.Hider, false)]
    [InlineData("Farm", CameraCompomentType.Captors, false)]
    [InlineData("Farm", CameraCompomentType.Captors, true)]
    [InlineData("Farm", CameraCompomentType.Hider, false)]
    public void RunningThroughDoorwaysAndAtFencesKeepsTheCameraOnThePlayersSideAndThePlayerInSight(string map, CameraCompomentType kind, bool crouched)
    {
        using var field = new Field(map, kind, judgesSight: true);
        field.OpenTheSeekersDoor();
        foreach (var (start, way) in field.Doorways())
        {
            field.RunInto(start, way, crouched, frames: 36);
            field.RunInto(start + (way * 2 * Field.RunUp), -way, crouched, frames: 36);
        }

        foreach (var (start, way) in field.Fences())
        {
            field.RunInto(start, way, crouched, frames: 30, jumpAt: 7);
        }

        field.AssertNothingFound(atLeast: 300);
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
        private readonly bool judgesSight;
        private readonly Vector3 door;
        private readonly List<BoxCollider> boxes = [];
        private readonly Dictionary<string, int> counts = [];
        private readonly StringBuilder faults = new();
        private readonly List<RayHit> hits = [];
        private int samples;

        /// <summary>The run is one in which the camera follows behind the player, so that the player should be in sight.</summary>
        private bool isBehind;

        /// <summary>How many frames in a row the player's body has been out of sight.</summary>
        private int unseenFrames;

        /// <param name="judgesSight">Also judges whether the player's body is in sight where the camera follows behind it.</param>
        public Field(string map, CameraCompomentType kind, bool judgesSight = false)
        {
            (arena, this.kind, this.judgesSight) = (new Arena(map: map), kind, judgesSight);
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

        /// <summary>Frames in a row for which the body may be out of sight unnoticed: a tenth of a second.</summary>
        private const int Blink = 3;

        /// <summary>How far back from the player's middle a lens must find room for the player to be shown from behind.</summary>
        private const float RoomBehind = 0.6f;

        /// <summary>How far before a doorway or a fence a run sets off.</summary>
        public const float RunUp = 1.5f;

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
        public void RunInto(Vector3 start, Vector3 way, bool crouched, int frames = 24, int jumpAt = 3)
        {
            Stand(start, MathF.Atan2(way.X, way.Z) * 180 / MathF.PI, crouched);
            var room = start + (Vector3.UnitY * ChestHeight);
            arena.Host.HoldKey(Key.W);
            for (var frame = 0; frame < frames; frame++)
            {
                if (frame == jumpAt)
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

        /// <summary>Swings the seekers' door open, as the seeking begins, and waits until it stands open.</summary>
        public void OpenTheSeekersDoor()
        {
            Find<Animator>(node => node.Name == "PoliceDoor").Enabled = true;
            arena.Host.Step(60);
        }

        /// <summary>
        /// Where to run through each gap in a wall from, a run-up's length before it, and the way through: the middle of
        /// every narrow opening with open floor on both sides that widens out beyond it.
        /// </summary>
        public List<(Vector3 Start, Vector3 Way)> Doorways()
        {
            var found = new List<(Vector3 Start, Vector3 Way)>();
            var steps = (int)MathF.Round(RunUp / Area.CellSize);
            foreach (var (ax, az) in (ReadOnlySpan<(int, int)>)[(1, 0), (0, 1)])
            {
                var (bx, bz) = (az, ax);
                for (var z = 0; z < Area.Depth; z++)
                {
                    for (var x = 0; x < Area.Width; x++)
                    {
                        var (gap, middle) = OpenRun(x, z, bx, bz);
                        if (middle != 0 || gap > 2 / Area.CellSize || !IsOpenAlong(x - (ax * steps), z - (az * steps), ax, az, 2 * steps)
                            || OpenRun(x - (ax * steps), z - (az * steps), bx, bz).Length < gap + 4
                            || OpenRun(x + (ax * steps), z + (az * steps), bx, bz).Length < gap + 4)
                        {
                            continue;
                        }

                        var way = new Vector3(ax, 0, az);
                        var start = Area.CenterOf(x - (ax * steps), z - (az * steps));
                        if (!found.Exists(other => other.Way == way && Vector3.Distance(other.Start, start) < RunUp))
                        {
                            found.Add((start, way));
                        }
                    }
                }
            }

            return found;
        }

        /// <summary>Where to run at the fences from, a run-up's length before them, a metre apart along each, and the way at them.</summary>
        public List<(Vector3 Start, Vector3 Way)> Fences()
        {
            var found = new List<(Vector3 Start, Vector3 Way)>();
            var steps = (int)MathF.Round(RunUp / Area.CellSize);
            foreach (var (ax, az) in Ways[..4])
            {
                var way = new Vector3(ax, 0, az);
                for (var z = 0; z < Area.Depth; z++)
                {
                    for (var x = 0; x < Area.Width; x++)
                    {
                        var start = (X: x - (ax * steps), Z: z - (az * steps));
                        if (IsOpenAlong(start.X, start.Z, ax, az, steps)
                            && PhysicsWorld.Raycast(new Ray(Area.CenterOf(x, z) + (Vector3.UnitY * 0.5f), way), out var hit, 0.6f, WorldLayers.StructureMask)
                            && IsAFence(hit.Collider.SceneObject.Name)
                            && !found.Exists(other => other.Way == way && Vector3.Distance(other.Start, Area.CenterOf(start.X, start.Z)) < 1))
                        {
                            found.Add((Area.CenterOf(start.X, start.Z), way));
                        }
                    }
                }
            }

            return found;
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
            (isBehind, unseenFrames) = (judgesSight && !crouched, 0);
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

            // Longer than a blink: what the camera's own fading marks in a frame shows from the next, and a body that runs
            // past a jamb can leave the edge of the picture for a frame while the camera swings in. With no room behind
            // the player's body along the view, as pressed into a corner with its back, no place shows the body as turned.
            var unseen = isBehind && HasRoomBehind() ? Unseen() : null;
            unseenFrames = unseen is null ? 0 : unseenFrames + 1;
            if (unseenFrames == Blink + 1)
            {
                Count(unseen!, $"{when}: {unseen}, the camera at {camera} along {arena.Camera.Transform.Forward}, player at {Player.Position}");
            }
        }

        /// <summary>
        /// Why the player's own body is not in the picture: it does not fill the middle of the view, as it does with the
        /// camera right behind it, and none of its legs, middle, chest and head is within the frame, or every one of them
        /// that is lies behind something that has not begun to fade.
        /// </summary>
        private string? Unseen()
        {
            var (centre, half) = ShownBox();
            if (IsAcrossTheMiddle(centre, half))
            {
                return null;
            }

            Span<Vector3> points = [centre - (Vector3.UnitY * half.Y * 0.5f), centre, centre + (Vector3.UnitY * half.Y * 0.5f), centre + (Vector3.UnitY * half.Y * 0.9f)];
            var (inFrame, hiddenBy) = (0, (string?)null);
            foreach (var point in points)
            {
                var seen = arena.Camera.WorldToViewportPoint(point);
                if (seen.Z <= arena.Camera.NearClip || seen.X < 0 || seen.X > 1 || seen.Y < 0 || seen.Y > 1)
                {
                    continue;
                }

                inFrame++;
                if (SolidBefore(point) is not { } solid)
                {
                    return null;
                }

                hiddenBy = solid;
            }

            return inFrame == 0 ? "out of the frame" : $"hidden by {hiddenBy}";
        }

        /// <summary>Whether a lens could stand well back from the player's middle, the other way from where the camera looks.</summary>
        private bool HasRoomBehind()
        {
            // From the body's own axis, and with a thin ray too: a ball cast from the shown box, which a big head leaning
            // back can push into the wall, would pass through the wall that it starts in.
            var back = new Ray(Player.Position with { Y = ShownBox().Centre.Y }, -arena.Camera.Transform.Forward);
            return !PhysicsWorld.Raycast(back, out _, RoomBehind + CameraClearance.Lens, WorldLayers.SolidMask)
                && !PhysicsWorld.SphereCast(back, CameraClearance.Lens, out _, RoomBehind, WorldLayers.SolidMask);
        }

        /// <summary>Whether the line of the aim passes through the box.</summary>
        private bool IsAcrossTheMiddle(Vector3 centre, Vector3 half)
        {
            var (from, along) = (CameraPosition - centre, arena.Camera.Transform.Forward);
            var (near, far) = (0f, float.MaxValue);
            for (var axis = 0; axis < 3; axis++)
            {
                if (MathF.Abs(along[axis]) < 1e-6f)
                {
                    if (MathF.Abs(from[axis]) > half[axis])
                    {
                        return false;
                    }

                    continue;
                }

                var (enter, leave) = ((-half[axis] - from[axis]) / along[axis], (half[axis] - from[axis]) / along[axis]);
                (near, far) = (MathF.Max(near, MathF.Min(enter, leave)), MathF.Min(far, MathF.Max(enter, leave)));
            }

            return near <= far;
        }

        private (Vector3 Centre, Vector3 Half) ShownBox()
        {
            Bounds? shown = null;
            foreach (var part in Player.Renderers)
            {
                if (part.IsActiveAndEnabled)
                {
                    shown = shown is { } so ? so.Union(part.Bounds) : part.Bounds;
                }
            }

            return shown is { } box ? (box.Center, box.Extents) : (Player.Position + (Vector3.UnitY * ChestHeight), Vector3.Zero);
        }

        /// <summary>What shows and stands unfaded between the camera and a point: where a ray meets something that is drawn there.</summary>
        private string? SolidBefore(Vector3 point)
        {
            var line = point - CameraPosition;
            PhysicsWorld.RaycastAll(new Ray(CameraPosition, line), hits, line.Length(), WorldLayers.SolidMask);
            foreach (var hit in hits)
            {
                foreach (var renderer in hit.Collider.SceneObject.GetComponentsInChildren<Renderer>())
                {
                    var drawn = new Bounds(renderer.Bounds.Center, renderer.Bounds.Size + new Vector3(0.05f));
                    if (renderer.IsActiveAndEnabled && drawn.Contains(hit.Point) && !Array.Exists(renderer.Materials, static m => m.Shader == Shader.Occluder))
                    {
                        return hit.Collider.SceneObject.Name;
                    }
                }
            }

            return null;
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

        /// <summary>How many open cells run across a cell along a way, both sides, and how far off their middle it lies.</summary>
        private (int Length, int Middle) OpenRun(int x, int z, int dx, int dz)
        {
            if (!Area.IsOpen(x, z))
            {
                return (0, int.MaxValue);
            }

            var (back, ahead) = (0, 0);
            while (back < 40 && Area.IsOpen(x - ((back + 1) * dx), z - ((back + 1) * dz)))
            {
                back++;
            }

            while (ahead < 40 && Area.IsOpen(x + ((ahead + 1) * dx), z + ((ahead + 1) * dz)))
            {
                ahead++;
            }

            return (back + ahead + 1, (ahead - back) / 2);
        }

        /// <summary>Whether the floor is open from a cell for so many cells along a way.</summary>
        private bool IsOpenAlong(int x, int z, int dx, int dz, int steps)
        {
            for (var step = 0; step <= steps; step++)
            {
                if (!Area.IsOpen(x + (step * dx), z + (step * dz)))
                {
                    return false;
                }
            }

            return true;
        }

        private static bool IsAFence(string name) => name.Contains("Fence", StringComparison.Ordinal) || name.StartsWith("HenRun", StringComparison.Ordinal);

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
