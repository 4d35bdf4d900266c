using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Startup;

/// <summary>
/// The second half of start-up. Once the updater activates it, it loads the configuration tables behind the loading
/// screen and then creates the managers.
/// </summary>
public sealed class GameLauncher : Component
{
    private const int FrameRate = 30;

    /// <summary>The seconds between two reports of the main player's movement.</summary>
    public float SyncInterval = 0.2f;

    private bool launchFinished;

    protected override void OnCreate()
    {
        Clock.FrameRateCap = FrameRate;
        AssetLoadManager.CreateInstance();
        PanelManager.CreateInstance();
        Attempt(() => ConfigManager.CreateInstance(), "加载configMnager失败");
        OpenLoadingScreen(StartupMessages.Current[StartupMessages.LoadingTables]);
        Attempt(FollowSystemLanguage, "获取当前语言出错");
        ReadAheadForLogin();
    }

    protected override void OnFrame()
    {
        if (!launchFinished && ConfigManager.isDone)
        {
            launchFinished = true;
            CreateManagers();
        }
    }

    private static void Attempt(Action step, string complaint)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Error(complaint + failure.Message);
        }
    }

    /// <summary>
    /// The login scene loads as soon as the tables are in, and the loading screen opens once more as it does: their files
    /// are read while the tables load, so that the scene's chain of packages arrives within the frame that asks for it.
    /// </summary>
    private static void ReadAheadForLogin()
    {
        AssetLoadManager.ReadAhead(PackageNames.Scene(SceneManager.LoginLevel));
        AssetLoadManager.ReadAhead(PackageNames.Panel(nameof(LoadingPanel)));
    }

    private static void OpenLoadingScreen(string message)
    {
        var args = NetworkParam.GetCustomParam();
        args.AddInt((int)LoadingEnum.Config);
        args.AddString(message);
        PanelManager.OpenUIDesignPanel(nameof(LoadingPanel), UILAYER.HIGH, args);
    }

    /// <summary>The game's language for the system's: each that it speaks, and English for every other.</summary>
    public static LanguageType LanguageOf(SystemLanguage language) => language switch
    {
        SystemLanguage.ChineseSimplified => LanguageType.Chinese,
        SystemLanguage.Japanese => LanguageType.Japanese,
        SystemLanguage.ChineseTraditional => LanguageType.TChinese,
        _ => LanguageType.English,
    };

    private static void FollowSystemLanguage() => GameParamManager.SetLanguage(LanguageOf(DeviceInfo.Language));

    /// <summary>The order matters: a manager sets itself up as it is created, and may use only those before it.</summary>
    private void CreateManagers()
    {
        InputManager.CreateInstance();
        NetworkManager.CreateInstance();
        NetworkManager.InstSocket(SyncInterval);
        NetworkObjectManager.CreateInstance();
        SceneManager.CreateInstance();
        EntityDefaultPropManager.CreateInstance();
        EventSystemManager.CreateInstance();
        EntityManager.CreateInstance();
        PlatformManager.CreateInstance();
        StageControllerManager.CreateInstance();
        ImageManager.CreateInstance();
        RenderTextureManager.CreateInstance();
        AudioManager.CreateInstance();
        ChatModuleManager.CreateInstance();
        EffectManager.CreateInstance();
        PathFindingManager.CreateInstance();
        RemoteSTimerManager.CreateInstance();
        DisconnectedManager.CreateInstance();
        GameParamManager.CreateInstance();

        Clock.FrameRateCap = FrameRate;
        Application.KeepScreenOn = true;

        StoreLoginManager.CreateInstance();
        AntiAddictionManager.CreateInstance();
        ADVManager.CreateInstance();
    }
}
