using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Startup;

/// <summary>Where a host starts the game, once the engine runs. It keeps the outside services that the host brought.</summary>
public static class GameEntry
{
    /// <summary>The built-in scene of the updater and the launcher.</summary>
    public const string FirstScene = "Start";

    internal static IStoreLoginService StoreLogin { get; private set; } = null!;

    internal static IPlayTimeService PlayTime { get; private set; } = null!;

    internal static IAdvertService Adverts { get; private set; } = null!;

    /// <summary>
    /// What the start can do on any thread before the engine's first frame: the types made known to the engine, and the
    /// first scene and the interface's frame read from the built-in resources, so that the main thread finds them ready.
    /// </summary>
    public static void Prepare()
    {
        GameTypes.Register();
        Resources.Load<SceneAsset>(FirstScene);
        Resources.Load<Template>(PanelManager.RES_UISYSTEM);
    }

    /// <returns>False when the built-in content is missing, which has been logged.</returns>
    public static bool Start(IStoreLoginService storeLogin, IPlayTimeService playTime, IAdvertService adverts)
    {
        (StoreLogin, PlayTime, Adverts) = (storeLogin, playTime, adverts);
        GameTypes.Register();
        return Scenes.Load(FirstScene);
    }
}
