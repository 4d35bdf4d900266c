/*
 * Takes the client from the login scene to a chosen role by answering events. Enter registers the
 * handlers and then changes the scene; the EnterScene event opens the login panel. A successful
 * login delivers the role list, which either leads to the role creation panel or has one role
 * chosen at once. Exit removes the same handlers, so they answer only while this stage is current.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Device;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Startup;

/// <summary>The login scene and screen, up to the choice or creation of a role.</summary>
public sealed class LoginState : IState
{
    private const string LoginScreen = "LoginPanel";
    private const string RoleScreen = "CreatRolePanel";

    public void Enter()
    {
        // Registered before the scene change, so that an event raised during the change already
        // finds its handler.
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineLoginSuccess, OnRoleList);
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineServerErrorCode, OnError);
        EventSystemManager.RegisterEvent(EventSystemEnums.EnterScene, OnEnterScene);
        SceneManager.ChangeLoginScene();
        ChatModuleManager.ClearAllChatDatas();

        // The loading screen that the change has just opened again lets go of their shared pictures as the login screen opens.
        AssetLoadManager.ReadAhead(PackageNames.Panel(LoginScreen));
    }

    public void Exit()
    {
        EventSystemManager.UnregisterEvent(EventSystemEnums.EngineLoginSuccess, OnRoleList);
        EventSystemManager.UnregisterEvent(EventSystemEnums.EngineServerErrorCode, OnError);
        EventSystemManager.UnregisterEvent(EventSystemEnums.EnterScene, OnEnterScene);
    }

    private static void OnEnterScene(EventSystemEnums eventType, NetworkParam? args) =>
        PanelManager.OpenUIDesignPanel(LoginScreen, UILAYER.NORMAL);

    private static void OnError(EventSystemEnums eventType, NetworkParam? args) => Log.Info("登陆失败");

    private static void OnRoleList(EventSystemEnums eventType, NetworkParam? args)
    {
        using var reader = NetReceiver.From(args);
        if (reader is null)
        {
            return;
        }

        var roles = new List<RoleInfo>();
        // The list starts with its length, followed by that many roles; a length of zero or less
        // leaves the list empty.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            roles.Add(RoleInfo.Read(reader));
        }

        if (roles.Count == 0)
        {
            PanelManager.ClosePanel(LoginScreen, true);
            PanelManager.OpenUIDesignPanel(RoleScreen, UILAYER.NORMAL, -1, 0);
            return;
        }

        var lastPlayed = Preferences.GetString(PreferenceKeys.RoleName);
        // Find gives null when no role bears the saved name, and the first role is taken instead:
        // with roles A and B, a saved B picks B, and a saved C picks A. The index is valid because
        // an empty list has returned above.
        var chosen = roles.Find(role => role.RoleName == lastPlayed) ?? roles[0];
        NetworkManager.ChooseRole(chosen);
        Preferences.SetString(PreferenceKeys.RoleName, chosen.RoleName);
    }
}
