/*
 * Holds back destruction until EngineLoop.Frame calls Bury after the late-frame hooks, so a doomed
 * object still takes part in the rest of its frame.
 */
namespace Stillhunt.Engine.Scene;

/// <summary>The objects and components whose destruction waits for the end of a frame.</summary>
internal static class Graveyard
{
    private static readonly List<(object Doomed, double Due)> Waiting = [];

    public static void Add(object doomed, float afterSeconds = 0) => Waiting.Add((doomed, Clock.Elapsed + afterSeconds));

    public static void Bury()
    {
        var kept = 0;
        // Count is read on every pass, so whatever a destruction hook adds without delay is buried
        // in this same call.
        for (var i = 0; i < Waiting.Count; i++)
        {
            switch (Waiting[i])
            {
                case (SceneObject { IsAlive: false }, _): break;
                case var later when later.Due > Clock.Elapsed: Waiting[kept++] = later; break;
                case (SceneObject sceneObject, _): sceneObject.DestroyNow(); break;
                case (Component component, _): component.RemoveNow(); break;
            }
        }

        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }
}
