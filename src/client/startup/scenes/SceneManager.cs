using System.Collections;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Startup;

/// <summary>
/// Changes scenes: to the login scene, or to one that the server names. Only one change runs at a time; a new one
/// ends the one before it.
/// </summary>
public sealed partial class SceneManager : ManagerBase<SceneManager>
{
    public const string LoginLevel = "MainSence";

    private static SceneListCfgLoader? sceneListConfigLoader;
    private static string? lastSceneBundleName;
    private static float m_progress;
    private static Camera? m_mainCamera;
    private static Transform? m_mainCameraTransform;
    private static Routine? change;

    private AudioCfgLoader? audioLoader;

    /// <summary>How far the change has got, from 0 to 1.</summary>
    public static float progress => m_progress;

    public static Camera? mainCamera
    {
        get => m_mainCamera is { IsAlive: true } ? m_mainCamera : mainCamera = Camera.Main;
        set => (m_mainCamera, m_mainCameraTransform) = (value, value?.Transform);
    }

    public static void ChangeScene(int sceneId)
    {
        LeaveScene();
        change = Instance.StartRoutine(sceneListConfigLoader?.GetConfig(sceneId) is { } scene
            ? Instance.EnterServerScene(sceneId, scene.AssetPath)
            : RetreatToLogin(sceneId));
    }

    public static void ChangeLoginScene()
    {
        LeaveScene();
        change = Instance.StartRoutine(EnterLoginScene());
    }

    public static void PlayBGM(int soundId)
    {
        if (soundId != 0 && mainCamera is not null)
        {
            AudioManager.PlayAudio(soundId, m_mainCameraTransform!);
        }
    }

    protected override void InitManager()
    {
        sceneListConfigLoader = ConfigManager.GetCustomParam<SceneListCfgLoader>();
        audioLoader = ConfigManager.GetCustomParam<AudioCfgLoader>();
    }

    private static void LeaveScene()
    {
        // The change that ends here may have been holding the bus.
        change?.Stop();
        EventSystemManager.EnableEventFiring = true;

        AssetLoadManager.OnDispose();
        EventSystemManager.RaiseEvent(EventSystemEnums.ExitScene);
        if (lastSceneBundleName is not null)
        {
            AssetLoadManager.UnLoadAssetPackage(lastSceneBundleName);
            lastSceneBundleName = null;
        }

        // The scene that is left goes now, with what only it drew, so that the change never holds two scenes at once.
        Scenes.Close();
        Resources.FreeUnused();

        m_progress = 0;
    }

    private static AssetLoadOperation LoadLevel(string level)
    {
        lastSceneBundleName = PackageNames.Scene(level);
        return AssetLoadManager.LoadLevelAsync(lastSceneBundleName, level, isAdditive: false);
    }

    private static IEnumerator EnterLoginScene()
    {
        for (var load = LoadLevel(LoginLevel); !load.IsDone;)
        {
            m_progress = load.Progress;
            yield return null;
        }

        mainCamera = Camera.Main;
        PlayBGM(SoundIds.LobbyMusic);
        Announce(sceneId: 0);
    }

    private static void Announce(int sceneId)
    {
        EventSystemManager.RaiseEventWith(EventSystemEnums.EnterScene, new NetworkData(sceneId));
        Resources.FreeUnused();
    }
}
