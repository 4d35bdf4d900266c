using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Content;
using Stillhunt.Server.Net;
using Stillhunt.Server.World;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    private void RegisterGuide() => On(C2SMsgEnum.CLIENT_CUSTOMMSG_GUIDE_COMPLETE, (session, _) => FinishLesson(session));

    /// <summary>A role that has never played starts in the lesson; every other one, and every later visit, in the lobby.</summary>
    private void EnterFirstScene(Session session)
    {
        if (session.Role is { NeedsLesson: true } && Data.Scenes.FirstOrDefault(scene => scene.SceneType == SceneTypes.Tutorial) is { } lesson)
        {
            EnterLesson(session, lesson.sceneID);
            return;
        }

        EnterLobby(session);
    }

    /// <summary>The lesson is the player's alone: a scene of its own, where the player starts as a seeker.</summary>
    private void EnterLesson(Session session, int sceneId)
    {
        var player = session.Player!;
        player.Position = Vector3.Zero;
        player.Facing = MathF.PI / 2;
        player.Set(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        Options.Log.WriteLine($"{session.Name} starts the lesson");
        session.EnterScene(new ServerObject(0, sceneId), []);
    }

    /// <summary>Finished or skipped, the lesson is over for good, and the player goes on to the lobby.</summary>
    private void FinishLesson(Session session)
    {
        if (session.Role is not { NeedsLesson: true } role || Data.Scenes.FirstOrDefault(scene => scene.sceneID == session.Scene?.ConfigId) is not { SceneType: SceneTypes.Tutorial })
        {
            return;
        }

        role.NeedsLesson = false;
        session.IsDirty = true;
        Options.Log.WriteLine($"{session.Name} has finished the lesson");
        EnterLobby(session);
    }
}
