using System.Globalization;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class LoginPanel
{
    /// <summary>
    /// Opens the account box with the last user name. The password is never kept on the device, since this platform has no
    /// protected store for it, so the player types it each time.
    /// </summary>
    [Bindable]
    public void ShowLogin(TriggerEventType kind, SceneObject control)
    {
        SetActive(manifest.logintTra, true);
        manifest.username.Value = Preferences.GetString(PreferenceKeys.UserName);
        manifest.password.Value = "";
    }

    [Bindable]
    public void CloseClick(TriggerEventType kind, SceneObject control) => SetActive(manifest.logintTra, false);

    /// <summary>Logs in with the typed account on the chosen server. It does not ask for the acceptance.</summary>
    private void StartClick(TriggerEventType kind, SceneObject control)
    {
        (username, password) = (manifest.username.Value, manifest.password.Value);
        if (username.Length == 0 || password.Length == 0 || serverLoader?.GetConfig(servername) is not { } server)
        {
            return;
        }

        Preferences.SetString(PreferenceKeys.UserName, username);
        Preferences.SetString(PreferenceKeys.Server, servername);
        (User.account, User.password, User.server) = (username, password, server);
        if (int.TryParse(server.s_port, NumberStyles.None, CultureInfo.InvariantCulture, out var port))
        {
            NetworkManager.Connect(server.s_ip, port);
        }
    }
}
