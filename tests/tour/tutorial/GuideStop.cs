using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using static Stillhunt.Harness.ScriptedLobby;

namespace Stillhunt.Tour;

/// <summary>
/// A new player's lesson, a picture at every step: the first card, the move and look bubbles, the chair to find and to hit,
/// the card after it, the chair to reach and become, the corner to hide in, the lock, the policeman on his way, the catch,
/// the last card, and the skip box. The walks are made short by putting the player where the step wants it.
/// </summary>
internal sealed class GuideStop : ITourStop
{
    private const int LessonScene = 2;

    private HeadlessHost host = null!;

    public void Visit(Photographer photographer)
    {
        using var door = new FrontDoor(photographer.Options);
        door.SignIn();
        EnterLobby(door.Server, "Rosie", ("Level", 1), ("ModelName", "Role_Girl"));
        EnterScene(door.Server, LessonScene);
        AddPlayer(door.Server, "Rosie", ("Level", 1), ("ModelName", "Role_Girl"));
        door.WaitFor("NewGuidePanel");
        host = door.Host;
        var lesson = SceneObject.Find("Lesson")!.GetComponent<GuideLesson>()!;
        host.Run(1);
        photographer.Take("NewGuidePanel");

        host.Click("skip");
        host.Run(1);
        photographer.Take("NewGuidePanel-skip");
        host.Click("ui_cancel");
        host.Run(1);

        host.Click("BigOk");
        AtStep(lesson, "move");
        photographer.Take("NewGuidePanel-move");

        Drag(host.PointOf("movestick"), new Vector2(0, 60));
        AtStep(lesson, "look");
        photographer.Take("NewGuidePanel-look");

        Drag(new Vector2(Screen.Width * 0.7f, Screen.Height * 0.5f), new Vector2(-40, 0));
        AtStep(lesson, "find");
        photographer.Take("NewGuidePanel-find");

        var chair = SceneObject.Find(GuideLesson.Chair)!.Transform;
        Player.SetPosition(chair.Position + new Vector3(0, 0, -3.5f));
        AtStep(lesson, "hit");
        photographer.Take("NewGuidePanel-hit");

        host.ClickAt(SceneManager.mainCamera!.WorldToScreenPoint(chair.Position + new Vector3(0, 0.45f, 0)).XY);
        AtStep(lesson, "caught one");
        photographer.Take("NewGuidePanel-found");

        host.Click("BigOk");
        AtStep(lesson, "reach the chair");
        photographer.Take("NewGuidePanel-reach");

        Player.SetPosition(chair.Position + new Vector3(0, 0, -0.6f));
        AtStep(lesson, "become it");
        photographer.Take("NewGuidePanel-become");

        host.Click("BubbleOk");
        AtStep(lesson, "hide");
        photographer.Take("NewGuidePanel-hide");

        Player.SetPosition(SceneObject.Find(GuideLesson.HidePoint)!.Transform.Position);
        AtStep(lesson, "lock");
        host.Run(0.3f);
        photographer.Take("NewGuidePanel-lock");

        host.Click("locktra");
        AtStep(lesson, "police");
        host.Run(3);
        photographer.Take("NewGuidePanel-police");

        var overlay = PanelManager.GetPanel<NewGuidePanel>(GuideLesson.PanelName)!.manifest;
        host.WaitUntil(() => overlay.catchhint.SceneObject.ActiveInHierarchy, 40);
        host.Run(0.5f);
        photographer.Take("NewGuidePanel-catch");

        AtStep(lesson, "caught");
        photographer.Take("NewGuidePanel-caught");
    }

    private static PlayerEntity Player => EntityManager.NetobjMainPlayer!;

    private void AtStep(GuideLesson lesson, string step)
    {
        host.WaitUntil(() => lesson.Current?.Name == step, 20);
        host.Run(1);
    }

    /// <summary>Holds the mouse down on a point, draws it along over a few frames, and lets go.</summary>
    private void Drag(Vector2 from, Vector2 by)
    {
        host.PressAt(from);
        host.Step();
        host.MoveTo(from + by);
        host.Step(2);
        host.ReleaseAt(from + by);
        host.Step();
    }
}
