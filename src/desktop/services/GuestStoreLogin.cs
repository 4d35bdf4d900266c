using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Stillhunt.Client.Config;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Device;

namespace Stillhunt.Desktop.Services;

/// <summary>
/// Stands in for the store's sign-in: one click signs in a guest whose account is derived from this device, and the
/// player can call it off. It talks to no network and keeps no secret; the game server sees the guest token as a password.
/// </summary>
internal sealed class GuestStoreLogin : IStoreLoginService
{
    private const string QuestionKey = "guest_question";

    private StoreAccessToken? token;

    private static string GuestId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"guest\n{DeviceInfo.UniqueIdentifier}")), 0, 12);

    public void Initialise(string clientId)
    {
    }

    public Task<StoreAccessToken?> GetAccessToken() => token is null
        ? Task.FromException<StoreAccessToken?>(new StoreLoginException(0, "Nobody has signed in on this device yet"))
        : Task.FromResult<StoreAccessToken?>(token);

    public Task<StoreAccessToken?> LogIn()
    {
        var answer = new TaskCompletionSource<StoreAccessToken?>();
        var question = PanelManager.OpenUIDesignPanel<CommonMessagePanel>(nameof(CommonMessagePanel), UILAYER.HIGH);
        if (question is null)
        {
            answer.SetException(new StoreLoginException(0, "The sign-in card did not open"));
            return answer.Task;
        }

        question.InitPanel(
            () => answer.TrySetResult(token = new StoreAccessToken(JsonSerializer.Serialize(new { guest = GuestId }))),
            () => answer.TrySetException(new StoreLoginException(StoreLoginException.Cancelled, "The player called the sign-in off")),
            GameItemUtil.GetLanguage(QuestionKey));
        return answer.Task;
    }

    public Task<StoreProfile?> FetchProfile() => Task.FromResult<StoreProfile?>(token is null ? null : new StoreProfile($"guest_{GuestId}"));

    public void LogOut() => token = null;
}
