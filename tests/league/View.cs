using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;

namespace Stillhunt.League;

/// <summary>Turns the camera by dragging the screen, as a thumb does, until a point of the world lies under the aim in the middle.</summary>
internal sealed class View(LeagueGame game)
{
    private const int Tries = 14;
    private const float MostDrag = 220;
    private const float Near = 8;

    /// <summary>Within this angle the view looks the way it was turned to.</summary>
    private const float Closely = 0.08f;

    /// <summary>Where a drag of the view starts: open screen, clear of every button.</summary>
    private static readonly Vector2 DragFrom = new(700, 300);

    /// <summary>How far the point moves on the screen for a pixel of drag, learnt from the drags so far, and how far the view turns.</summary>
    private Vector2 response = new(-1, -1);

    private float turnPerPixel = -0.005f;

    private float tiltPerPixel = 0.005f;

    /// <summary>The name of the placed prop that the aim rests on now, if any.</summary>
    public static string Pointed => LeagueGame.Player.SceneObject.GetComponent<OutLineComponent>()?.GetPointName() ?? "";

    /// <summary>Turns the view until the camera looks the way given across the floor, near enough.</summary>
    public void Face(Vector3 direction)
    {
        for (var attempt = 0; attempt < Tries && !TurnToward(direction, Closely); attempt++)
        {
        }
    }

    /// <summary>One drag toward looking the way given; true when the view already looks within the tolerance of it.</summary>
    public bool TurnToward(Vector3 direction, float tolerance)
    {
        var before = Heading();
        var off = Turned(MathF.Atan2(direction.Z, direction.X) - before);
        if (MathF.Abs(off) < tolerance)
        {
            return true;
        }

        var drag = Math.Clamp(off / turnPerPixel, -MostDrag, MostDrag);
        game.Host.Drag(DragFrom, DragFrom + new Vector2(drag, 0), 4);
        game.Step();
        game.Step();
        var turned = Turned(Heading() - before);
        turnPerPixel = MathF.Abs(turned) > 0.01f ? Math.Clamp(turned / drag, -0.05f, 0.05f) : turnPerPixel;
        return false;
    }

    /// <summary>Tilts the view until it looks down at the floor ahead by about the angle given, as one looks about a room.</summary>
    public void Tilt(float downward = 0.3f)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var before = Pitch();
            var off = -downward - before;
            if (MathF.Abs(off) < Closely)
            {
                return;
            }

            var drag = Math.Clamp(off / tiltPerPixel, -MostDrag, MostDrag);
            game.Host.Drag(DragFrom, DragFrom + new Vector2(0, drag), 4);
            game.Step();
            game.Step();
            var tilted = Pitch() - before;
            if (MathF.Abs(tilted) < 0.005f)
            {
                // At the end of the tilt.
                return;
            }

            tiltPerPixel = Math.Clamp(tilted / drag, -0.05f, 0.05f) is var learnt && MathF.Abs(learnt) > 0.0005f ? learnt : tiltPerPixel;
        }
    }

    private static float Pitch() => MathF.Asin(Math.Clamp(Client.Startup.SceneManager.mainCamera!.Transform.Forward.Y, -1, 1));

    private static float Heading()
    {
        var forward = Client.Startup.SceneManager.mainCamera!.Transform.Forward;
        return MathF.Atan2(forward.Z, forward.X);
    }

    private static float Turned(float angle) => MathF.IEEERemainder(angle, MathF.Tau);

    /// <summary>Drags the view toward the point until the condition holds; false when it does not after a good many drags.</summary>
    public bool Aim(Vector3 point, Func<bool> done)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var still = 0;
        for (var attempt = 0; attempt < Tries && still < 3; attempt++)
        {
            if (done())
            {
                return true;
            }

            var (before, ahead) = LeagueGame.OnScreen(point);

            var error = ahead ? middle - before : new Vector2(MostDrag, 0);
            if (error.Length() < Near)
            {
                // On the point and still nothing: a little lower, where the aim meets what stands on the floor.
                error = new Vector2(0, -Near * 2);
            }

            var drag = Vector2.Clamp(error / response, new Vector2(-MostDrag), new Vector2(MostDrag));
            game.Host.Drag(DragFrom, DragFrom + drag, 4);
            game.Step();
            game.Step();
            var (after, stillAhead) = LeagueGame.OnScreen(point);
            if (ahead && stillAhead)
            {
                Learn(after - before, drag);
            }

            // A view that no longer turns has come to the end of its tilt.
            still = Vector2.Distance(after, before) < 1 ? still + 1 : 0;
        }

        return done();
    }

    private void Learn(Vector2 moved, Vector2 drag)
    {
        if (MathF.Abs(drag.X) > 10 && MathF.Abs(moved.X) > 2)
        {
            response.X = Math.Clamp(moved.X / drag.X, -6, 6) is var x && MathF.Abs(x) > 0.05f ? x : response.X;
        }

        if (MathF.Abs(drag.Y) > 10 && MathF.Abs(moved.Y) > 2)
        {
            response.Y = Math.Clamp(moved.Y / drag.Y, -6, 6) is var y && MathF.Abs(y) > 0.05f ? y : response.Y;
        }
    }
}
