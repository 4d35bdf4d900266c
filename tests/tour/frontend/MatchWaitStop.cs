/*
 * Builds a waiting match out of scripted frames and photographs its panel. The scene and the
 * player go first, then the member rows and two chat lines, and the panel is opened only when the
 * client has them in place.
 */
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using static Stillhunt.Harness.ScriptedLobby;
using static Stillhunt.Harness.ServerFrames;

namespace Stillhunt.Tour;

/// <summary>A classic match on the office map that waits for its players.</summary>
internal sealed class MatchWaitStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var game = new FrontDoor(photographer.Options);
        game.EnterLobby();
        EnterScene(game.Server, 1001, ("GameMode", 1), ("CloneState", 0), ("EndCloneTime", Clock.UtcMilliseconds + 42_000));
        AddPlayer(game.Server, "Rosie", ("ModelName", "Role_Girl"), ("Hat", "Role_Girl_Face"));
        // Four rows of five values each, 20 in all. Cyrus and Dee have an empty hat, so the
        // picture also covers members without one.
        game.Server.Send(
            AddRows("AllObjRec", 0, 4, true, 1L, "Rosie", 7, "Role_Girl_Face", 1, 2L, "Bea", 4, "Role_Boy_Face", 2, 3L, "Cyrus", 12, "", 2, 4L, "Dee", 2, "", 1),
            Custom(90, 2, "Bea", "hi everyone! .02. .05.", 0),
            Custom(90, 2, "Rosie", "ready when you are", 0));
        game.Host.WaitForThreads(() => EntityManager.NetobjMainPlayer is { IsComplete: true } && NetworkObjectManager.IsCombatScene);
        PanelManager.OpenUIDesignPanel("MatchWaitPanel");
        game.WaitFor("MatchWaitPanel");
        // This is the last line sent, so the earlier one has been sent before it too.
        game.Host.WaitForThreads(() => game.Host.IsShown("ready when you are"));
        game.Host.Run(1);
        photographer.Take("MatchWaitPanel");
    }
}
