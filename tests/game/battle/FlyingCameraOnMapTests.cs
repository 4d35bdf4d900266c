using System.Numerics;
using System.Text;
using Stillhunt.Client.World;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>
/// The free camera of a locked hider and the onlooker's camera, flown about the real maps as players fly them: into walls,
/// corners, fences and big props, up into roofs and down onto them, down to the ground and beyond the fence, on slow
/// machines too, and sent to a player who stands beside a wall or under a roof.
/// </summary>
public sealed class FlyingCameraOnMapTests
{
    /// <summary>
    /// What the lens keeps clear of, less what casts leave: anything nearer than 0.15 m, the corners of the nearest plane
    /// that the camera draws, is cut open on the screen.
    /// </summary>
    private const float Clearance = CameraClearance.Lens - 0.01f;

    /// <summary>Faster than this a camera does not fly: what moves farther in a frame was put there.</summary>
    private const float FastestFlight = 11.2f;

    private const int Flights = 400;

    /// <summary>
    /// Flight after flight from all over the map, with the move axes, rise and sink held together and the frames now short,
    /// now as long as a slow machine's: at no frame does the lens stand in something solid, under the ground, a hand's breadth
    /// from anything, or on the far side of something that it was not on the frame before, nor does the player fly it off
    /// the edge of the map's ground, or down while it is out beyond it, as in the view that the match opens with. So it sank
    /// under the farm, and went from the office's car park under its south wall and up into the canteen.
    /// </summary>
    [ScenarioTheory]
    [InlineData("Office", CameraCompomentType.Free)]
    [InlineData("Office", CameraCompomentType.Die)]
    [InlineData("Farm", CameraCompomentType.Free)]
    [InlineData("Farm", CameraCompomentType.Die)]
    public void FlyingAboutTheMapNeverTakesTheLensIntoThroughOrUnderAnythingSolid(string map, CameraCompomentType kind)
    {
        using var sky = new Sky(map, kind);
        var dice = new Random(map.Length + (int)kind);
        for (var flight = 0; flight < Flights; flight++)
        {
            sky.Start(dice);
            for (var leg = 0; leg < 3; leg++)
            {
                sky.Fly(dice);
            }
        }

        sky.AssertNothingFound(atLeast: 6000);
    }

    /// <summary>A map with the player on it, a flying camera over it, and what the camera was found doing.</summary>
    private sealed class Sky : IDisposable
    {
        private static readonly Key[] Ahead = [Key.W, Key.S];
        private static readonly Key[] Aside = [Key.A, Key.D];
        private static readonly float[] FrameTimes = [1 / 30f, 0.05f, 0.1f];
        private static readonly float[] Heights = [0.6f, 1.4f, 2.4f, 3.4f, 4.5f, 6.5f];

        private readonly Arena arena;
        private readonly CameraCompomentType kind;
        private readonly List<RayHit> above = [];
        private readonly List<RayHit> below = [];
        private readonly Dictionary<string, int> counts = [];
        private readonly StringBuilder faults = new();
        private readonly List<Vector3> open = [];
        private readonly (Vector3 Position, Quaternion Rotation) opening;
        private Vector3? previous;
        private int samples;

        public Sky(string map, CameraCompomentType kind)
        {
            (arena, this.kind) = (new Arena(map: map), kind);
            arena.Camera.GetComponent<Animator>()?.Enabled = false;
            opening = (Camera.Position, Camera.Rotation);
            Assert.True(opening.Position.Y > 15 && opening.Position.Z < -5, $"the match opens with a view from {opening.Position}");
            var area = Find<WalkableSurface>().Area!;
            for (var z = 0; z < area.Depth; z += 3)
            {
                for (var x = 0; x < area.Width; x += 3)
                {
                    if (area.IsOpen(x, z))
                    {
                        open.Add(area.CenterOf(x, z));
                    }
                }
            }

            Player.SetCamer(kind);
            arena.Host.Step();
            if (kind == CameraCompomentType.Die)
            {
                // An onlooker's camera comes from a following camera, among the rooms.
                Module.SetTarget(Player);
                arena.Host.Step();
            }
        }

        private PlayerEntity Player => arena.PlayerEntity;

        private FlyingCamera Module => kind == CameraCompomentType.Free
            ? Player.GetCompoment<CameraCompoment_Two>()!
            : Player.GetCompoment<DieCameraCompoment>()!;

        private Transform Camera => arena.Camera.Transform;

        /// <summary>
        /// Starts a flight: sent to the player, who stands somewhere on the map; for an onlooker also flown to the player,
        /// as when a caught hider comes back; for a locked hider, or a seeker who waits, also from the view over the whole
        /// map that the match opens with, or from clear air anywhere over the map.
        /// </summary>
        public void Start(Random dice)
        {
            Release();
            Player.SetPosition(open[dice.Next(open.Count)]);
            var way = dice.Next(3);
            if (way == 0)
            {
                Module.SetTarget(Player);
                previous = null;
                Step(1 / 30f, "sent to the player");
            }
            else if (Module is DieCameraCompoment onlooker)
            {
                FlyToThePlayer(onlooker);
            }
            else if (way == 1)
            {
                Put(opening.Position, opening.Rotation, "from the opening view");
            }
            else if (open[dice.Next(open.Count)] + (Vector3.UnitY * Heights[dice.Next(Heights.Length)]) is var place && Fault(place) is null)
            {
                Put(place, Rotations.Euler(dice.Next(-40, 60), dice.Next(360), 0), "put in place");
            }
        }

        /// <summary>One leg of a flight: a turn, then some of the move axes and rise or sink held for a second or so.</summary>
        public void Fly(Random dice)
        {
            Release();
            Module.SetXYAngle(dice.Next(-60, 61), dice.Next(-180, 180));
            if (dice.Next(4) > 0)
            {
                InputQueue.Post(InputEvent.KeyDown(Ahead[dice.Next(2)]));
            }

            if (dice.Next(2) > 0)
            {
                InputQueue.Post(InputEvent.KeyDown(Aside[dice.Next(2)]));
            }

            (Arena.Input.isRise, Arena.Input.isLower) = dice.Next(3) switch
            {
                0 => (true, false),
                1 => (false, true),
                _ => (false, false),
            };
            var frameTime = FrameTimes[dice.Next(FrameTimes.Length)];
            var when = $"flying for {frameTime * 1000:0} ms frames, rising {Arena.Input.isRise}, sinking {Arena.Input.isLower}";
            for (var time = 0f; time < 1.2f; time += frameTime)
            {
                Step(frameTime, when, flown: true);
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
            Release();
            arena.Host.Step();
            arena.Dispose();
        }

        private void Put(Vector3 place, Quaternion rotation, string when)
        {
            Player.GetCompoment<CameraCompoment_Two>()!.InitCam(place, rotation);
            previous = null;
            Step(1 / 30f, when);
        }

        private void FlyToThePlayer(DieCameraCompoment onlooker)
        {
            var arrived = false;
            onlooker.SetLookTarget(Player, () => arrived = true);
            for (var frame = 0; frame < 300 && !arrived; frame++)
            {
                Step(1 / 30f, "flying to the player");
            }

            if (!arrived)
            {
                Count("never arrived", $"the flight to {Player.Position} ended at {Camera.Position}");
            }
        }

        private void Release()
        {
            foreach (var key in (Key[])[.. Ahead, .. Aside])
            {
                InputQueue.Post(InputEvent.KeyUp(key));
            }

            (Arena.Input.isRise, Arena.Input.isLower) = (false, false);
        }

        /// <param name="flown">Flown by the player, who never takes it off the map, nor down while it is out beyond it.</param>
        private void Step(float seconds, string when, bool flown = false)
        {
            arena.Host.StepFor(seconds);
            samples++;
            var camera = Camera.Position;
            if (Fault(camera) is { } fault)
            {
                Count(fault.What, $"{when}: the lens at {camera}, from {previous}, {fault.Detail}");
            }
            else if (previous is { } from && Vector3.Distance(from, camera) <= FastestFlight * seconds + 0.01f && Crossed(from, camera) is { } wall)
            {
                Count("through", $"{when}: the lens went through {wall} from {from} to {camera}");
            }
            else if (flown && previous is { } last && IsOverGround(last) && !IsOverGround(camera))
            {
                Count("off the map", $"{when}: the lens left the ground under it from {last} to {camera}");
            }
            else if (flown && previous is { } high && !IsOverGround(camera) && camera.Y < high.Y && !Arena.Input.isRise)
            {
                Count("sinking off the map", $"{when}: the lens sank from {high} to {camera} with no ground under it");
            }

            previous = camera;
        }

        /// <summary>What is wrong with a place for the lens, if anything.</summary>
        private (string What, string Detail)? Fault(Vector3 point)
        {
            if (Inside(point) is { } solid)
            {
                return ("inside", $"is inside {solid}");
            }

            if (point.Y < 0 || Over(point) is not null)
            {
                return ("under the ground", $"is under {Over(point) ?? "the ground"}");
            }

            return Touches(point) is { } near ? ("cut open", $"is a hand's breadth from {near}") : null;
        }

        /// <summary>
        /// The solid that a point lies in: one that a ray from high above enters before it reaches the point, and that a ray
        /// from the point back up does not meet, since a cast skips what it starts inside.
        /// </summary>
        private string? Inside(Vector3 point)
        {
            const float High = 60;
            PhysicsWorld.RaycastAll(new Ray(point + (Vector3.UnitY * High), -Vector3.UnitY), above, High, WorldLayers.SolidMask);
            PhysicsWorld.RaycastAll(new Ray(point, Vector3.UnitY), below, High, WorldLayers.SolidMask);
            foreach (var entered in above)
            {
                if (!below.Exists(hit => hit.Collider == entered.Collider))
                {
                    return entered.Collider.SceneObject.Name;
                }
            }

            return null;
        }

        private static bool IsOverGround(Vector3 point) => PhysicsWorld.Raycast(new Ray(point, -Vector3.UnitY), out _, 100, WorldLayers.SolidMask);

        /// <summary>The floor or ground over a point, which the camera has sunk under.</summary>
        private static string? Over(Vector3 point) =>
            PhysicsWorld.Raycast(new Ray(point, Vector3.UnitY), out var hit, 100, Layers.Mask(LayerNames.Floor)) ? hit.Collider.SceneObject.Name : null;

        private static string? Crossed(Vector3 from, Vector3 to)
        {
            var line = to - from;
            if (line.Length() < 1e-3f)
            {
                return null;
            }

            return PhysicsWorld.Raycast(new Ray(from, line), out var hit, line.Length(), WorldLayers.SolidMask)
                || PhysicsWorld.Raycast(new Ray(to, -line), out hit, line.Length(), WorldLayers.SolidMask)
                ? hit.Collider.SceneObject.Name
                : null;
        }

        /// <summary>What lies within the lens's clearance, looking all about it.</summary>
        private static string? Touches(Vector3 camera)
        {
            for (var i = 0; i < 27; i++)
            {
                var direction = new Vector3((i % 3) - 1, (i / 3 % 3) - 1, (i / 9) - 1);
                if (direction != Vector3.Zero && PhysicsWorld.Raycast(new Ray(camera, direction), out var hit, Clearance, WorldLayers.SolidMask))
                {
                    return hit.Collider.SceneObject.Name;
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

        private static T Find<T>()
            where T : Component
        {
            foreach (var root in Scenes.Roots)
            {
                if (root.GetComponentInChildren<T>(includeInactive: true) is { } found)
                {
                    return found;
                }
            }

            throw new InvalidOperationException($"no {typeof(T).Name} on the map");
        }
    }
}
