namespace Stillhunt.Client.Startup;

/// <summary>The store's age and play-time accounting. It calls back on the main thread.</summary>
public interface IPlayTimeService
{
    /// <summary>The player's age limit: 18 for an adult, -1 when there is none.</summary>
    int AgeLimit { get; }

    void Initialise(PlayTimeOptions options, Action<int, string?> onResult, Action<string> onException);

    void StartUp(bool useStoreLogin, string userId);

    void EnterGame();

    void LeaveGame();

    void LogOut();
}
