using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Client.World;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;

namespace Stillhunt.League;

/// <summary>The on-screen move stick under a scripted thumb: held toward a way across the floor, as the camera sees it.</summary>
internal sealed class Stick(HeadlessHost host)
{
    private Vector2? held;

    /// <summary>Holds the stick so that the player runs the way given, on the level.</summary>
    public void Push(Vector3 direction)
    {
        var stick = LeagueGame.Touch.SceneObject.GetComponentsInChildren<JoyStickCtr>().First(control => control.joyType == JoyType.Pos);
        var area = ((RectTransform)stick.Transform).ScreenRect;
        var radius = stick.joy.ScreenRect.Width / 2;
        var camera = SceneManager.mainCamera!.Transform;
        var (right, ahead) = (Level(camera.Right), Level(camera.Forward));
        var axes = new Vector2(Vector3.Dot(direction, right), Vector3.Dot(direction, ahead));
        axes = axes.LengthSquared() > 0 ? Vector2.Normalize(axes) : axes;
        if (held is { } pressed && InputManager.GetAxis(InputManager.horizontalAxisName) == 0 && InputManager.GetAxis(InputManager.verticalAxisName) == 0)
        {
            // A tap elsewhere, such as on a card's button, lifted the thumb.
            host.ReleaseAt(pressed);
            held = null;
        }

        if (held is not { } centre)
        {
            centre = area.Center;
            host.PressAt(centre);
            held = centre;
        }

        host.MoveTo(centre + (axes * radius * 0.95f));
    }

    public void Release()
    {
        if (held is { } centre)
        {
            host.ReleaseAt(centre);
            held = null;
        }
    }

    private static Vector3 Level(Vector3 direction)
    {
        direction.Y = 0;
        return direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitZ;
    }
}
