using Stillhunt.Client.Startup;
using Stillhunt.Desktop.Services;
using Stillhunt.Engine.Device;

namespace Stillhunt.Desktop;

/// <summary>The game as the desktop plays it: with stand-ins for the store, the play-time service and the advertising network.</summary>
public static class DesktopGame
{
    /// <summary>Hand it to <see cref="DesktopHost.Run"/> to be done while the window opens.</summary>
    public static void Prepare() => GameEntry.Prepare();

    /// <summary>Hand it to <see cref="DesktopHost.Run"/>.</summary>
    public static void Start()
    {
        if (!GameEntry.Start(new GuestStoreLogin(), new UnlimitedPlayTime(), new PlaceholderAdverts()))
        {
            Application.Quit();
        }
    }
}
