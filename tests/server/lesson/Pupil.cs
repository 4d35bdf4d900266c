using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>A new player in the lesson, who does what the screen asks with the mouse and the keys.</summary>
internal sealed class Pupil(GameWithServer game)
{
    private static readonly Key[] WalkKeys = [Key.W, Key.A, Key.S, Key.D];

    /// <summary>Makes a role on a server that teaches new roles, and waits for the lesson's first card.</summary>
    public static (GameWithServer Game, Pupil Pupil) Arrive()
    {
        var game = new GameWithServer(teachNewRoles: true);
        var roleLists = 0;
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineLoginSuccess, (_, _) => roleLists++);
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => roleLists == 1);
        NetworkManager.CreateRole(0, "Ann", 2);
        game.WaitForThreads(() => NetworkObjectManager.IsGuideScene && PanelManager.IsOpen(GuideLesson.PanelName));
        return (game, new Pupil(game));
    }

    public static Camera Camera => SceneManager.mainCamera!;

    public static Vector3 Position => EntityManager.NetobjMainPlayer!.Position;

    /// <summary>How far the player stands from where the lesson started.</summary>
    public float Walked => Position.Length();

    /// <summary>Holds the mouse down on a point, draws it along for some frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        game.PressAt(from);
        game.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            game.MoveTo(from + (by * frame / frames));
            game.Step();
        }

        game.ReleaseAt(from + by);
        game.Step();
    }

    /// <summary>Walks with the keys toward a point of the floor, as someone watching the screen would, until the lesson agrees.</summary>
    public void WalkTo(Vector3 target, Func<bool> arrived, float seconds = 30)
    {
        var end = Clock.Time + seconds;
        while (!arrived())
        {
            Assert.True(Clock.Time < end, $"Could not walk to {target} from {Position}");
            var forward = Camera.Transform.Forward with { Y = 0 };
            var right = Camera.Transform.Right with { Y = 0 };
            var way = (target - Position) with { Y = 0 };
            Hold(Vector3.Dot(way, forward) > 0.05f ? Key.W : Vector3.Dot(way, forward) < -0.05f ? Key.S : null,
                Vector3.Dot(way, right) > 0.05f ? Key.D : Vector3.Dot(way, right) < -0.05f ? Key.A : null);
            game.Step();
        }

        Hold(null, null);
        game.Step();
    }

    /// <summary>
    /// Walks toward a thing as someone new to the game does: keeps it in the middle of the view with small drags and holds
    /// W, pressing it again whenever the player has stopped, until the lesson agrees.
    /// </summary>
    public void WalkKeepingInTheMiddle(Vector3 target, Func<bool> arrived, float seconds = 30)
    {
        TurnToward(target);
        var end = Clock.Time + seconds;
        var (was, still) = (Position, 0);
        game.HoldKey(Key.W);
        while (!arrived())
        {
            Assert.True(Clock.Time < end, $"Walking with {target} in the middle of the view never reached it from {Position}");
            var turn = TurnLeftToRight(target);
            if (MathF.Abs(turn) > 1.5f)
            {
                Drag(new Vector2(Screen.Width * 0.6f, Screen.Height * 0.6f), new Vector2(Math.Clamp(turn * 9, -150, 150), 0), frames: 2);
            }
            else
            {
                game.Step();
            }

            (still, was) = (Vector3.Distance(was, Position) < 1e-3f ? still + 1 : 0, Position);
            if (still > 10)
            {
                PressAgain(Key.W);
                still = 0;
            }
        }

        game.ReleaseKey(Key.W);
        game.Step();
    }

    /// <summary>Drags the view round until the player faces the point, as someone about to walk straight into it.</summary>
    public void Face(Vector3 point)
    {
        for (var turn = 0; turn < 60; turn++)
        {
            var (forward, right) = (Camera.Transform.Forward with { Y = 0 }, Camera.Transform.Right with { Y = 0 });
            var way = (point - Position) with { Y = 0 };
            var degrees = float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(way, right), Vector3.Dot(way, forward)));
            if (MathF.Abs(degrees) < 3)
            {
                return;
            }

            Drag(new Vector2(Screen.Width * 0.6f, Screen.Height * 0.6f), new Vector2(Math.Clamp(degrees * 9, -150, 150), 0), frames: 2);
        }

        Assert.Fail($"Could not face {point}");
    }

    /// <summary>Degrees to turn the view to the right to have the point in the middle of the view, seen from above.</summary>
    private static float TurnLeftToRight(Vector3 point)
    {
        var (forward, right) = (Camera.Transform.Forward with { Y = 0 }, Camera.Transform.Right with { Y = 0 });
        var way = (point - Camera.Transform.Position) with { Y = 0 };
        return float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(way, right), Vector3.Dot(way, forward)));
    }

    /// <summary>Lets go of a key and presses it again, as a player does whose character has stopped.</summary>
    public void PressAgain(Key key)
    {
        game.ReleaseKey(key);
        game.Step();
        game.HoldKey(key);
        game.Step();
    }

    /// <summary>Drags the view round until the thing stands in the middle third of the screen.</summary>
    public void TurnToward(Vector3 point)
    {
        for (var turn = 0; turn < 60; turn++)
        {
            var seen = Camera.WorldToScreenPoint(point);
            if (seen.Z > 0 && seen.X > Screen.Width / 3f && seen.X < Screen.Width * 2 / 3f)
            {
                return;
            }

            var toRight = seen.Z > 0 ? seen.X > Screen.Width / 2f : Vector3.Dot(point - Camera.Transform.Position, Camera.Transform.Right) > 0;
            Drag(new Vector2(Screen.Width * 0.6f, Screen.Height * 0.6f), new Vector2(toRight ? 80 : -80, 0), frames: 4);
        }

        Assert.Fail($"Could not turn toward {point}");
    }

    public Vector2 ScreenPointOf(Vector3 point) => Camera.WorldToScreenPoint(point).XY;

    private void Hold(Key? along, Key? across)
    {
        foreach (var key in WalkKeys)
        {
            game.ReleaseKey(key);
        }

        game.Step();
        foreach (var key in (Key?[])[along, across])
        {
            if (key is { } held)
            {
                game.HoldKey(held);
            }
        }
    }
}
