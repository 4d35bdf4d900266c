using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using static Stillhunt.Harness.ScriptedLobby;

namespace Stillhunt.Tour;

/// <summary>A new player's lesson: its first card, the move and look bubbles, the chair to find and to become, and the skip box.</summary>
internal sealed class GuideStop : ITourStop
{
    private const int LessonScene = 2;

    public void Visit(Photographer photographer)
    {
        using var game = new FrontDoor(photographer.Options);
        game.SignIn();
        EnterLobby(game.Server, "Rosie", ("Level", 1), ("ModelName", "Role_Girl"));
        EnterScene(game.Server, LessonScene);
        AddPlayer(game.Server, "Rosie", ("Level", 1), ("ModelName", "Role_Girl"));
        game.WaitFor("NewGuidePanel");
        game.Host.Run(1);
        photographer.Take("NewGuidePanel");

        game.Host.Click("BigOk");
        game.Host.Run(1);
        photographer.Take("NewGuidePanel-move");

        var stick = game.Host.PointOf("movestick");
        game.Host.PressAt(stick);
        game.Host.Step();
        game.Host.MoveTo(stick + new Vector2(0, 60));
        game.Host.Step(2);
        game.Host.ReleaseAt(stick + new Vector2(0, 60));
        game.Host.Run(1);
        photographer.Take("NewGuidePanel-look");

        var lesson = SceneObject.Find("Lesson")!.GetComponent<GuideLesson>()!;
        var look = new Vector2(Screen.Width * 0.7f, Screen.Height * 0.5f);
        game.Host.PressAt(look);
        game.Host.Step();
        game.Host.MoveTo(look + new Vector2(-40, 0));
        game.Host.Step(2);
        game.Host.ReleaseAt(look + new Vector2(-40, 0));
        game.Host.WaitUntil(() => lesson.Current?.Name == "find");
        game.Host.Run(1);
        photographer.Take("NewGuidePanel-find");

        // The step after the chair is found: the player turns hider, and the chair to become lights up.
        EventSystemManager.RaiseEvent(EventSystemEnums.ChangeGuideModel);
        game.Host.Run(1);
        photographer.Take("NewGuidePanel-chair");

        game.Host.Click("skip");
        game.Host.Run(1);
        photographer.Take("NewGuidePanel-skip");
    }
}
