using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Desktop;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Bench;

/// <summary>
/// Tells on standard output when the login screen takes input: the login panel is open, nothing loads over it, and a
/// frame of it has been shown. Then it ends the game.
/// </summary>
internal sealed class LoginWatch : Component
{
    public const string Ready = "ready";

    private bool isShown;

    /// <summary>Starts the game as the desktop program does, and watches it.</summary>
    public static void Start()
    {
        var watcher = new SceneObject(nameof(LoginWatch));
        watcher.KeepAcrossScenes();
        watcher.AddComponent<LoginWatch>();
        DesktopGame.Start();
    }

    protected override void OnFrame()
    {
        // The host draws after the frame in which the panel was found open, so the next frame finds it on the screen.
        if (isShown)
        {
            Console.WriteLine(Ready);
            Application.Quit();
        }

        isShown = ConfigManager.isDone && PanelManager.IsOpen(nameof(LoginPanel)) && !PanelManager.IsOpen(nameof(LoadingPanel));
    }
}
