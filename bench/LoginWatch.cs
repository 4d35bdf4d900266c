using System.Globalization;
using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Desktop;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Bench;

/// <summary>
/// Tells on standard output when the first frame of a login screen that takes input was presented: the login panel is
/// open and nothing loads over it at the end of a frame, and the host then shows that frame. Then it ends the game.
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

    /// <summary>The line that a part of the bench prints when its first frame is presented, with that moment's timestamp.</summary>
    public static void SayReady(long shownAt) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Ready} {shownAt}"));

    protected override void OnFrame()
    {
        // The host shows a frame after its last hook; the next frame reads when that was.
        if (isShown)
        {
            SayReady(DesktopHost.LastFrame.Shown);
            Application.Quit();
        }
    }

    protected override void OnLateFrame() =>
        isShown = ConfigManager.isDone && PanelManager.IsOpen(nameof(LoginPanel)) && !PanelManager.IsOpen(nameof(LoadingPanel));
}
