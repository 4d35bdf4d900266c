/*
 * Drives the change to a scene named by the server, as routines that advance frame by frame.
 * ChangeScene starts EnterServerScene when the table knows the scene, and RetreatToLogin
 * otherwise. The first loads the level with the event bus held, opens the bus, waits for the main
 * player, and only then reports ready and announces the scene. It counts on LeaveScene having
 * reset the progress and stopped the earlier change.
 */
using System.Collections;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.World;
using Stillhunt.Engine.Audio;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Startup;

public sealed partial class SceneManager
{
    private const string UnknownSceneNotice = "error_unknown_scene";

    public static void SetupMainPlayer()
    {
        if (EntityManager.NetobjMainPlayer is not { } player)
        {
            return;
        }

        player.SceneObject.AddComponent<MovementObserver>();
        player.OpenComponent<PlayerInputCompoment>();
        player.OpenComponent<EntityMoveCompoment>();
        if (!NetworkObjectManager.IsCombatScene)
        {
            player.OpenComponent<HobbyCameraComponent>();
        }
    }

    private IEnumerator EnterServerScene(int sceneId, string level)
    {
        // The messages that follow describe the new scene, and have nowhere to go until its level is there.
        EventSystemManager.EnableEventFiring = false;
        for (var load = LoadLevel(level); !load.IsDone;)
        {
            CreepOn(perSecond: 0.2f, limit: 0.5f);
            yield return null;
        }

        EventSystemManager.EnableEventFiring = true;
        // Yields before the first test, so at least one frame passes with the bus open before the
        // player is looked for.
        do
        {
            yield return null;
            CreepOn(perSecond: 0.15f, limit: 0.8f);
        }
        while (EntityManager.NetobjMainPlayer is not { IsComplete: true });

        m_progress = 0.9f;
        SetupMainPlayer();
        m_progress = 1;
        NetworkManager.SendReady();
        yield return null;

        StageControllerManager.ChangeState(StateEnum.WORLD);
        PlayBGM(NetworkObjectManager.IsCombatScene ? audioLoader?.GetRandomSceneAudio() ?? 0 : SoundIds.LobbyMusic);
        PrepareCamera();
        Announce(sceneId);
    }

    /// <summary>The server names a scene that this client does not have: there is no playing on.</summary>
    private static IEnumerator RetreatToLogin(int sceneId)
    {
        Log.Error($"The scene table has no scene {sceneId}");
        NetworkManager.Abandon();

        // What is still queued for that scene is delivered first, so that the next change sweeps it away.
        yield return null;
        yield return null;
        // A separate routine, because a new scene change stops the one held in change, which is
        // this one, and the notice would be lost with it.
        Instance.StartRoutine(ExplainAtLogin());
    }

    private static IEnumerator ExplainAtLogin()
    {
        StageControllerManager.ChangeState(StateEnum.LOGIN);
        // Read after the state change, so that the wait is for the change that is then current and
        // the notice follows it.
        yield return change;
        GameItemUtil.ShowSystemMessageByLanguage(UnknownSceneNotice);
    }

    /// <summary>
    /// Time stands in for real progress: from 0 at 0.2 a second, the limit of 0.5 is reached after
    /// 2.5 seconds and then held until the caller's wait ends.
    /// </summary>
    private static void CreepOn(float perSecond, float limit) => m_progress = Math.Min(limit, m_progress + (perSecond * Clock.DeltaTime));

    private static void PrepareCamera()
    {
        if ((mainCamera = Camera.Main) is not { } camera)
        {
            return;
        }

        // Clears the bit of this one layer and leaves the others: a mask of 1111 without 0100
        // becomes 1011.
        camera.CullingMask &= ~Layers.Mask(LayerNames.HideLayer);
        if (camera.GetComponent<AudioListener>() is null)
        {
            camera.SceneObject.AddComponent<AudioListener>();
        }
    }
}
