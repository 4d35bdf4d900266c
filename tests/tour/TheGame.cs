using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Desktop;
using Stillhunt.Harness;

namespace Stillhunt.Tour;

/// <summary>The game as a player starts it, on the virtual clock.</summary>
internal static class TheGame
{
    /// <summary>Starts it as the desktop program does, with the program's stand-ins for the store and the adverts.</summary>
    public static HeadlessHost Start(Photographer photographer)
    {
        var host = new HeadlessHost(photographer.Options);
        DesktopGame.Start();
        return host;
    }

    /// <summary>Starts it and waits until the configuration has loaded and the login scene is up.</summary>
    public static HeadlessHost AtLogin(Photographer photographer)
    {
        var host = Start(photographer);
        host.WaitUntil(() => ConfigManager.isDone && !PanelManager.IsOpen(nameof(LoadingPanel)), seconds: 60);
        host.Step(10);
        return host;
    }
}
