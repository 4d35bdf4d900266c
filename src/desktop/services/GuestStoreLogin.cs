using System.Text.Json;
using Stillhunt.Client.Config;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Device;

namespace Stillhunt.Desktop.Services;

/// <summary>
/// Stands in for the store's sign-in: one click signs in this device's guest, and the player can call it off. It talks to
/// no network. The guest is a random id and a random secret, made at the first sign-in and kept in the data folder; the
/// game server sees the token, which carries both, as the password, so only this device can sign in as its guest.
/// </summary>
internal sealed class GuestStoreLogin : IStoreLoginService
{
    private const string QuestionKey = "guest_question";

    private StoreAccessToken? token;
    private GuestSecret? guest;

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
            () => SignIn(answer),
            () => answer.TrySetException(new StoreLoginException(StoreLoginException.Cancelled, "The player called the sign-in off")),
            GameItemUtil.GetLanguage(QuestionKey));
        return answer.Task;
    }

    public Task<StoreProfile?> FetchProfile() =>
        Task.FromResult<StoreProfile?>(token is null || guest is null ? null : new StoreProfile($"guest_{guest.Id}"));

    public void LogOut() => token = null;

    private void SignIn(TaskCompletionSource<StoreAccessToken?> answer)
    {
        try
        {
            guest = GuestSecret.KeptIn(Application.DataFolder);
            answer.TrySetResult(token = new StoreAccessToken(JsonSerializer.Serialize(new GuestToken(guest.Id, guest.Secret), GuestJson.Default.GuestToken)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            answer.TrySetException(new StoreLoginException(0, $"The guest's secret cannot be kept in the data folder: {failure.Message}"));
        }
    }
}
