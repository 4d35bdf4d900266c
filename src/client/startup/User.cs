using Stillhunt.Client.Config;

namespace Stillhunt.Client.Startup;

/// <summary>Who is logging in, and where. It lives in memory only.</summary>
public static class User
{
    /// <summary>The typed account, or the store's id of the player.</summary>
    public static string account = "";

    /// <summary>The typed password, or the store's access token as JSON.</summary>
    public static string password = "";

    /// <summary>The login channel's id after a store login.</summary>
    public static string sdkFlag = "";

    public static ServerListCfg? server;

    public static void Clear() => (account, password, server) = ("", "", null);

    /// <summary>Ends the store's sessions and forgets the login, if it came through the store.</summary>
    public static void LogOutOfStore()
    {
        if (PlatformManager.channelID == PlatformManager.StoreChannel)
        {
            AntiAddictionManager.Instance.onAntiAddictionLogout();
            StoreLoginManager.Instance.onLogout();
            Clear();
        }
    }
}
