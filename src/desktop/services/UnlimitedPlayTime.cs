using Stillhunt.Client.Startup;

namespace Stillhunt.Desktop.Services;

/// <summary>Stands in for the store's age and play-time accounting: every player is an adult with no limit.</summary>
internal sealed class UnlimitedPlayTime : IPlayTimeService
{
    private const int Adult = 18;
    private const int MayPlay = 500;

    private Action<int, string?>? onResult;

    public int AgeLimit => Adult;

    public void Initialise(PlayTimeOptions options, Action<int, string?> onResult, Action<string> onException) => this.onResult = onResult;

    public void StartUp(bool useStoreLogin, string userId) => onResult?.Invoke(MayPlay, null);

    public void EnterGame()
    {
    }

    public void LeaveGame()
    {
    }

    public void LogOut()
    {
    }
}
