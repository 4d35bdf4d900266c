using System.Globalization;
using System.Numerics;
using System.Text;
using Stillhunt.Client.Config;
using Stillhunt.Client.World;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>
/// The player's body never stands inside a wall: not where it is put down in a gap between a prop and a wall that is
/// narrower than the body, not when a hider there takes a bigger shape, and not when it runs and jumps from there. A body
/// put down so was pushed out of the prop into the wall, and a jump from there rose inside it.
/// </summary>
public sealed class BodyOutOfWallsTests
{
    /// <summary>How far a capsule may reach into a wall, a floor or a roof before it is called inside it.</summary>
    private const float Tolerance = 0.02f;

    private static readonly (int X, int Z)[] Ways = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    [ScenarioTheory]
    [InlineData("Office", null)]
    [InlineData("Office", 0)]
    [InlineData("Office", 1)]
    [InlineData("Farm", null)]
    [InlineData("Farm", 0)]
    [InlineData("Farm", 1)]
    public void APlayerPutDownBesideWallsAndPropsNeverStandsInAWallAsItRunsAndJumps(string map, int? widest)
    {
        using var field = new Field(map);
        if (widest is { } rank)
        {
            field.BecomeHider(field.Widest(rank));
        }
        else
        {
            field.BecomeSeeker();
        }

        field.ForEveryCellBesideSomething((feet, way) => field.PutDownAndRun(feet, way));
        field.AssertNothingFound(atLeast: 5000);
    }

    /// <summary>A hider in a small shape, put down beside a wall, takes the map's widest shapes there, and then runs and jumps.</summary>
    [ScenarioTheory]
    [InlineData("Office")]
    [InlineData("Farm")]
    public void AHiderThatGrowsBesideAWallIsNotPushedIntoIt(string map)
    {
        using var field = new Field(map);
        var (small, wide, wider) = (field.Narrowest(), field.Widest(1), field.Widest(0));
        field.BecomeHider(small);
        field.ForEveryCellBesideSomething((feet, way) => field.GrowAndRun(feet, way, small, (feet.X + feet.Z) % 2 < 1 ? wide : wider), every: 3);
        field.AssertNothingFound(atLeast: 2000);
    }

    /// <summary>A map with the main player on it, and what its body was found doing there.</summary>
    private sealed class Field : IDisposable
    {
        private readonly Arena arena;
        private readonly int sceneId;
        private readonly Vector3 door;
        private readonly List<BoxCollider> structures = [];
        private readonly StringBuilder faults = new();
        private readonly HashSet<(Vector3, string)> spots = [];
        private int found;
        private int samples;
        private string what = "";
        private Vector3 heading;

        public Field(string map)
        {
            arena = new Arena(map: map);
            sceneId = map == "Farm" ? 1002 : 1001;
            arena.Player.SetPropFloat(PlayerProps.MoveSpeed, 8);
            arena.Player.SetPropFloat(PlayerProps.MoveSpeedMul, 0.5f);
            arena.Player.SetPropFloat(PlayerProps.JumpSpeed, 4);
            arena.Camera.GetComponent<Animator>()?.Enabled = false;
            Area = Find<WalkableSurface>().Area!;
            door = Find<Animator>(node => node.Name == "PoliceDoor").SceneObject.Transform.Position;
            foreach (var root in Scenes.Roots)
            {
                foreach (var box in root.GetComponentsInChildren<BoxCollider>())
                {
                    if (Layers.Contains(WorldLayers.StructureMask, box.SceneObject.Layer))
                    {
                        structures.Add(box);
                    }
                }
            }
        }

        public WalkableArea Area { get; }

        private PlayerEntity Player => arena.PlayerEntity;

        private CharacterController Body => Player.SceneObject.GetComponent<CharacterController>()!;

        /// <summary>The map's props by the radius of the body that a hider in their shape gets.</summary>
        private List<WarehouseItemCfg> Props
        {
            get
            {
                var props = ConfigManager.GetCustomParam<WareItemCfgLoader>()!.GetSceneItem(sceneId);
                props.Sort((a, b) => b.R.CompareTo(a.R));
                return props;
            }
        }

        public string Widest(int rank) => Props[rank].name;

        public string Narrowest() => Props[^1].name;

        public void BecomeSeeker()
        {
            arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
            arena.Host.Step();
            what = "seeker";
        }

        public void BecomeHider(string model)
        {
            arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_hider);
            TakeShape(model, judged: false);
        }

        /// <summary>Every other floor cell that has a wall or a prop next to it, with each way from it that is blocked.</summary>
        public void ForEveryCellBesideSomething(Action<Vector3, Vector3> act, int every = 2)
        {
            for (var z = 0; z < Area.Depth; z++)
            {
                for (var x = 0; x < Area.Width; x++)
                {
                    if (!Area.IsOpen(x, z) || NearTheDoor(Area.CenterOf(x, z)) || ((x + z) % every) != 0)
                    {
                        continue;
                    }

                    foreach (var (dx, dz) in Ways)
                    {
                        if (!Area.IsOpen(x + dx, z + dz) || !Area.IsOpen(x + dx, z) || !Area.IsOpen(x, z + dz))
                        {
                            act(Area.CenterOf(x, z), new Vector3(dx, 0, dz));
                        }
                    }
                }
            }
        }

        /// <summary>Puts the body down at a point, lets it stand, then runs it at the blocked way, jumping on the way.</summary>
        public void PutDownAndRun(Vector3 feet, Vector3 way)
        {
            heading = way;
            PutDown(feet, way);
            Run(feet);
        }

        public void GrowAndRun(Vector3 feet, Vector3 way, string small, string big)
        {
            heading = way;
            TakeShape(small, judged: false);
            PutDown(feet, way);
            TakeShape(big, judged: true, from: feet);
            Run(feet);
        }

        public void AssertNothingFound(int atLeast)
        {
            Assert.True(samples >= atLeast, $"{samples} samples");
            Assert.True(found == 0, $"{found} of {samples} frames inside a wall, after {spots.Count} put-downs\n{faults}");
        }

        public void Dispose()
        {
            arena.Host.ReleaseKey(Key.W);
            arena.Dispose();
        }

        private CameraModule Module => Player.Captors || !IsHider
            ? Player.GetCompoment<ThridCamearComponent>()!
            : Player.GetCompoment<CameraCompoment>()!;

        private bool IsHider => arena.Player.GetPropInt(PlayerProps.RoomCamp) == (int)PlayerCamp.player_camp_hider;

        private bool NearTheDoor(Vector3 feet) => Vector3.Distance(feet with { Y = 0 }, door with { Y = 0 }) < 1.2f;

        private void TakeShape(string model, bool judged, Vector3 from = default)
        {
            if (Player.EntityModel?.SceneObject.Name == $"{model}(Clone)")
            {
                return;
            }

            arena.Player.SetNetobjPropString(PlayerProps.ModelName, model);
            for (var frame = 0; frame < 60 && Player.EntityModel?.SceneObject.Name != $"{model}(Clone)"; frame++)
            {
                arena.Host.Step();
                if (judged)
                {
                    Judge($"growing into {model}", from);
                }
            }

            arena.Host.Step();
            what = $"hider as {model}";
        }

        private void PutDown(Vector3 feet, Vector3 way)
        {
            Player.SetPosition(feet);
            Player.SetCamer(IsHider ? CameraCompomentType.Hider : CameraCompomentType.Captors);
            arena.Host.Step();
            Face(way);
            for (var frame = 0; frame < 3; frame++)
            {
                arena.Host.Step();
                Judge("put down", feet);
            }
        }

        /// <summary>Turns the camera, and so the way that W runs, to a heading; the camera's own turn is by how much.</summary>
        private void Face(Vector3 way)
        {
            var turn = (MathF.Atan2(way.X, way.Z) * 180 / MathF.PI) - arena.Camera.Transform.EulerAngles.Y;
            Module.SetXYAngle(0, turn - (360 * MathF.Round(turn / 360)));
        }

        private void Run(Vector3 from)
        {
            arena.Host.HoldKey(Key.W);
            for (var frame = 0; frame < 20; frame++)
            {
                if (frame == 2)
                {
                    arena.Host.PressKey(Key.K);
                }

                arena.Host.Step();
                Judge("running and jumping", from);
            }

            arena.Host.ReleaseKey(Key.W);
            arena.Host.Step(2);
        }

        private void Judge(string when, Vector3 from)
        {
            samples++;
            if (Inside() is { } wall)
            {
                found++;
                if (spots.Add((from, what)) && spots.Count <= 16)
                {
                    faults.AppendLine(CultureInfo.InvariantCulture, $"{what}, {when}: at {Player.Position} {wall}, put down at {from} facing {heading}");
                }
            }
        }

        /// <summary>The structure that the body's capsule reaches into by more than the tolerance, and how deep.</summary>
        private string? Inside()
        {
            var body = Body;
            var scale = body.Transform.WorldScale;
            var radius = body.Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z));
            var halfLength = MathF.Max(0, (body.Height * MathF.Abs(scale.Y) / 2) - radius);
            var middle = body.Transform.TransformPoint(body.Center);
            var (deepest, where) = (Tolerance, (string?)null);
            foreach (var box in structures)
            {
                if (!box.IsActiveAndEnabled)
                {
                    continue;
                }

                for (var i = 0; i <= 16; i++)
                {
                    var point = middle + (Vector3.UnitY * halfLength * ((i / 8f) - 1));
                    var depth = radius - Distance(box, point);
                    if (depth > deepest)
                    {
                        (deepest, where) = (depth, $"{depth:0.000} into {box.SceneObject.Name}");
                    }
                }
            }

            return where;
        }

        /// <summary>From a point to a box; negative inside it, by how far the point lies from the nearest face.</summary>
        private static float Distance(BoxCollider box, Vector3 point)
        {
            var local = box.Transform.InverseTransformPoint(point) - box.Center;
            var scale = Vector3.Abs(box.Transform.WorldScale);
            var outside = (Vector3.Abs(local) - (box.Size / 2)) * scale;
            var beyond = Vector3.Max(outside, Vector3.Zero).Length();
            return beyond > 0 ? beyond : MathF.Max(outside.X, MathF.Max(outside.Y, outside.Z));
        }

        private static T Find<T>(Func<T, bool>? which = null)
            where T : Component
        {
            foreach (var root in Scenes.Roots)
            {
                foreach (var candidate in root.GetComponentsInChildren<T>(includeInactive: true))
                {
                    if (which?.Invoke(candidate) != false)
                    {
                        return candidate;
                    }
                }
            }

            throw new InvalidOperationException($"no {typeof(T).Name} on the map");
        }
    }
}
