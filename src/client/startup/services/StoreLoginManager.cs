/*
 * Takes a player from the store's sign-in to a connection with the game server, in one routine.
 * LogIn gets a token through GetStoreAccessToken, which falls back to BeginStoreLogin, then the
 * profile, writes both to User through FillSession and calls Connect. Routines return no value, so
 * the steps hand their results on in the static accessToken and profile, which LogIn checks after
 * each step. InitManager initialises the store with the client id.
 */
using System.Collections;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Startup;

/// <summary>Logs in through the store: its token becomes the password, and its id of the player the account.</summary>
public sealed class StoreLoginManager : ManagerBase<StoreLoginManager>
{
    private const string Unset = "null";

    private Routine? login;

    public static StoreAccessToken? accessToken { get; private set; }

    public static StoreProfile? profile { get; private set; }

    private static IStoreLoginService Store => GameEntry.StoreLogin;

    /// <summary>Starts the login, unless one is still waiting for the store.</summary>
    public void onLogin()
    {
        // No routine yet and a finished one both pass; a running one holds a second login back.
        if (login is not { IsDone: false })
        {
            login = StartRoutine(LogIn());
        }
    }

    public void onLogout()
    {
        (accessToken, profile) = (null, null);
        Store.LogOut();
    }

    protected override void InitManager() => Store.Initialise(GameInfoManager.GetAttibute(ConfigKeys.StoreClientId));

    private static IEnumerator LogIn()
    {
        yield return GetStoreAccessToken();
        if (accessToken is not { } token)
        {
            yield break;
        }

        yield return GetStoreProfile();
        if (profile is not null && FillSession(profile, token))
        {
            Connect();
        }
    }

    private static IEnumerator GetStoreAccessToken()
    {
        var request = Store.GetAccessToken();
        yield return Until(request);
        if (request.IsCompletedSuccessfully)
        {
            Log.Info("已登录");
#pragma warning disable RS0030 // The routine has waited for the request, so reading it does not block.
            accessToken = request.Result;
#pragma warning restore RS0030
            yield break;
        }

        // Having no valid earlier token is an ordinary case, so a failed request leads to asking
        // the player instead of ending the login.
        yield return BeginStoreLogin();
        Log.Info("当前未登录");
    }

    private static IEnumerator BeginStoreLogin()
    {
        // Cleared first, so that after a failed sign-in LogIn finds null and stops, instead of
        // going on with the token of an earlier login.
        accessToken = null;
        var request = Store.LogIn();
        yield return Until(request);
        if (request.IsCompletedSuccessfully)
        {
            Log.Info("The store login succeeded");
#pragma warning disable RS0030 // The routine has waited for the request, so reading it does not block.
            accessToken = request.Result;
#pragma warning restore RS0030
            yield break;
        }

        // The task wraps its failure in an AggregateException, so the store's own exception is the
        // inner one. A cancelled task has no exception at all; refusal is then null and the
        // general failure text is logged.
        var refusal = request.Exception?.InnerException as StoreLoginException;
        if (refusal is not null)
        {
            Log.Info($"encounter exception:{refusal.Code} message:{refusal.Message}");
        }

        Log.Info(refusal?.Code == StoreLoginException.Cancelled ? "登录取消" : "登录失败");
    }

    /// <summary>A failure is thrown, which logs it and ends the whole login.</summary>
    private static IEnumerator GetStoreProfile()
    {
        var request = Store.FetchProfile();
        yield return Until(request);
#pragma warning disable RS0030 // The routine has waited for the request; this rethrows its failure, if any.
        profile = request.GetAwaiter().GetResult();
#pragma warning restore RS0030
        Log.Info("The store profile arrived");
    }

    private static IEnumerator Until(Task answer)
    {
        // Polled once a frame, so that the caller goes on in its routine whichever thread ends the
        // task. Failed and cancelled tasks count as completed too, so the caller must look at the
        // outcome.
        while (!answer.IsCompleted)
        {
            yield return null;
        }
    }

    /// <summary>
    /// The session is written before it is checked, so a false result leaves the new values in User
    /// and only keeps LogIn from connecting. The channel comes first: when the table lacks it, the
    /// account and password are not tested.
    /// </summary>
    private static bool FillSession(StoreProfile player, StoreAccessToken token)
    {
        (User.account, User.password, User.sdkFlag) = (player.openid, token.ToJson(), $"{PlatformManager.StoreChannel}");
        return PlatformManager.GetCurrentPlatformMessage(PlatformManager.StoreChannel)
            && IsGiven(User.account, "User.account is null or empty!")
            && IsGiven(User.password, "User.password is null or empty!");
    }

    private static bool IsGiven(string value, string complaint)
    {
        if (string.IsNullOrEmpty(value))
        {
            Log.Error(complaint);
            return false;
        }

        return true;
    }

    private static void Connect()
    {
        // The server chosen in the session wins over the stored preference, for host and port
        // separately. With neither, the host is the Unset text and no connection is tried.
        var host = User.server?.s_ip ?? Preferences.GetString(PreferenceKeys.Host, Unset);
        var port = GameConvert.IntConvert(User.server?.s_port ?? Preferences.GetString(PreferenceKeys.Port, Unset));
        if (port != 0 && host != Unset)
        {
            NetworkManager.Connect(host, port);
        }
    }
}
