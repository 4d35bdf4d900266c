using Stillhunt.Desktop.Services;

namespace Stillhunt.Desktop;

/// <summary>The client on its own, for whichever servers its list names.</summary>
internal static class Program
{
    private static int Main() => DesktopHost.Run(StartGame);

    /// <summary>Starts the game with the stand-ins for the store and the advertising network.</summary>
    public static void StartGame()
    {
        if (!GameEntry.Start(new GuestStoreLogin(), new UnlimitedPlayTime(), new PlaceholderAdverts()))
        {
            Application.Quit();
        }
    }
}
