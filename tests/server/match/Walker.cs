using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Startup;
using Stillhunt.Client.World;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Server.Content;
using Stillhunt.Server.Match;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>Walks the main player as a person does: W held, and the view turned by level drags across the middle of the screen.</summary>
internal sealed class Walker(GameWithServer game, MatchRoom room)
{
    private const float TooClose = 0.7f;

    /// <summary>A few steps: where a person stops to look at a prop before walking up to it.</summary>
    private const float StandOff = 3;

    /// <summary>Somewhat less than a walker covers in a frame.</summary>
    private const float StridePerFrame = 0.12f;

    private const float Arrived = 0.3f;

    /// <summary>How far to the right of the player the ring's line runs.</summary>
    private const float RingAside = 1;

    /// <summary>How far from a prop's middle the open floor about it begins, for the props that these tests walk to.</summary>
    private const float BesideProp = 0.9f;

    /// <summary>Level drags go across the lower middle of the screen, over the first-time card.</summary>
    private static readonly Vector2 DragStart = new(640, 300);

    private float degreesPerPixel = 0.2f;

    public float Pitch => Camera.EulerAngles.X;

    private static Transform Camera => SceneManager.mainCamera!.Transform;

    private static PlayerEntity Player => EntityManager.NetobjMainPlayer!;

    /// <summary>The kind whose nearest prop is the nearest walk away, that prop, and where to walk in on it from.</summary>
    public (string Kind, PlacedProp Prop, Vector3 Start) NearestOf(IEnumerable<string> kinds) => kinds
        .SelectMany(kind => room.Layout.Props.Where(prop => prop.Model == kind && prop.Position.Y < 0.1f))
        .SelectMany(prop => ApproachesTo(prop).Select(start => (prop.Model, prop, start)))
        .MinBy(choice => WalkLength(choice.start));

    /// <summary>The point that is the shortest walk away.</summary>
    public Vector3 Nearest(IEnumerable<Vector3> points) => points.MinBy(WalkLength);

    /// <summary>Follows the way round walls and props to the point.</summary>
    public void WalkTo(Vector3 point)
    {
        var way = room.Grid.Path(Player.Position, point) ?? throw new InvalidOperationException($"no way to {point}");
        foreach (var turn in way)
        {
            GoTo(turn);
        }
    }

    /// <summary>Rests the ring on the prop and walks in on it until the clone button offers its kind.</summary>
    public void ApproachUntilOffered(PlacedProp prop, string kind)
    {
        List<string> trace = [];
        for (var step = 0; step < 60 && !IsOffered(kind); step++)
        {
            Assert.True(Flat(Player.Position, prop.Position) > TooClose, $"walked up to {kind} at {prop.Position} without the offer:\n{string.Join("\n", trace)}");
            StepIn(prop, trace);
        }

        Assert.True(IsOffered(kind), $"{kind} at {prop.Position} was never offered:\n{string.Join("\n", trace)}");
    }

    /// <summary>Aims at the prop and takes a short step toward it.</summary>
    private void StepIn(PlacedProp prop, List<string> trace)
    {
        AimAt(prop.Position);
        trace.Add($"{Flat(Player.Position, prop.Position):0.0} m from it, the aim on {Aimed()}");
        game.HoldKey(Key.W);
        game.Step(2);
        game.ReleaseKey(Key.W);
        game.Step(2);
    }

    private static bool IsOffered(string kind) =>
        MatchGame.Touch.manifest.clone.SceneObject.ActiveSelf
        && HiderCompoment.ModelOf(Player.SceneObject.GetComponent<OutLineComponent>()?.GetPointName() ?? "") == kind;

    private static string Aimed() =>
        PhysicsWorld.Raycast(GameConvert.GetRay(), out var hit, 100, WorldLayers.HighlightMask) ? $"{hit.Collider.SceneObject.Name} {Flat(hit.Point, Player.Position):0.0} m away" : "nothing";

    /// <summary>
    /// Places a few steps from the prop from which the player can walk in on it with the ring on it: open floor all the
    /// way for the player, and for the ring's line, which runs beside the player's.
    /// </summary>
    private IEnumerable<Vector3> ApproachesTo(PlacedProp prop)
    {
        for (var turn = 0; turn < 24; turn++)
        {
            var away = new Vector3(MathF.Cos(turn * MathF.Tau / 24), 0, MathF.Sin(turn * MathF.Tau / 24));
            var (start, right, side) = (prop.Position + (away * StandOff), new Vector3(-away.Z, 0, away.X), prop.Position + (away * BesideProp));
            if (room.Grid.IsOpen(start) && room.Grid.IsClear(start, side - (right * RingAside)) && room.Grid.IsClear(start + (right * RingAside), side))
            {
                yield return start;
            }
        }
    }

    /// <summary>Turns toward the point with the keys let go, then walks a few steps at it, again and again until there.</summary>
    private void GoTo(Vector3 point)
    {
        var (last, stuck) = (Player.Position, 0);
        for (var step = 0; step < 200 && Flat(Player.Position, point) > Arrived; step++)
        {
            Face(point - Player.Position);
            game.HoldKey(Key.W);
            game.Step(Math.Clamp((int)(Flat(Player.Position, point) / StridePerFrame), 1, 6));
            game.ReleaseKey(Key.W);
            stuck = Flat(Player.Position, last) < StridePerFrame / 4 ? stuck + 1 : 0;
            Assert.True(stuck < 10, $"stuck at {Player.Position} on the way to {point}");
            last = Player.Position;
        }
    }

    /// <summary>Turns the view so that the ring, which lies to the right of the player, goes over the point.</summary>
    private void AimAt(Vector3 point)
    {
        for (var attempt = 0; attempt < 4; attempt++)
        {
            Face(point - Camera.Position);
        }
    }

    /// <summary>Drags level across the screen until the view looks along the direction, learning how far a pixel turns it.</summary>
    private void Face(Vector3 direction)
    {
        for (var attempt = 0; attempt < 4; attempt++)
        {
            var error = Maths.DeltaAngle(Yaw(Camera.Forward), Yaw(direction));
            if (MathF.Abs(error) < 1.5f)
            {
                return;
            }

            var pixels = Math.Clamp(error / degreesPerPixel, -400, 400);
            var before = Yaw(Camera.Forward);
            game.Drag(DragStart, DragStart + new Vector2(pixels, 0), 4);
            var turned = Maths.DeltaAngle(before, Yaw(Camera.Forward));
            if (MathF.Abs(turned) > 0.5f && MathF.Abs(pixels) > 10)
            {
                degreesPerPixel = turned / pixels;
            }
        }
    }

    private float WalkLength(Vector3 to)
    {
        if (room.Grid.Path(Player.Position, to) is not { } way)
        {
            return float.MaxValue;
        }

        var (at, length) = (Player.Position, 0f);
        foreach (var turn in way)
        {
            (length, at) = (length + Flat(at, turn), turn);
        }

        return length;
    }

    private static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI;

    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(a.XZ, b.XZ);
}
