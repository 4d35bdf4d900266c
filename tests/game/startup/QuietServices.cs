/*
 * Answers the calls of three service interfaces without acting on them: lookups give null, adverts
 * are never ready, and callbacks and listeners passed in are dropped uncalled. It keeps no state,
 * so one instance can fill all three roles, as UpdaterHost does when it starts the game.
 */
namespace Stillhunt.Game.Tests.Startup;

/// <summary>A store, play-time service and advertising network that are there and do nothing, for starts that never log in.</summary>
internal sealed class QuietServices : IStoreLoginService, IPlayTimeService, IAdvertService
{
    public int AgeLimit => -1;

    public void Initialise(string clientId)
    {
    }

    /// <summary>
    /// The task is already complete, so a caller that awaits it goes on at once with no token.
    /// </summary>
    public Task<StoreAccessToken?> GetAccessToken() => Task.FromResult<StoreAccessToken?>(null);

    public Task<StoreAccessToken?> LogIn() => Task.FromResult<StoreAccessToken?>(null);

    public Task<StoreProfile?> FetchProfile() => Task.FromResult<StoreProfile?>(null);

    public void LogOut()
    {
    }

    public void Initialise(PlayTimeOptions options, Action<int, string?> onResult, Action<string> onException)
    {
    }

    public void StartUp(bool useStoreLogin, string userId)
    {
    }

    public void EnterGame()
    {
    }

    public void LeaveGame()
    {
    }

    public void Initialise(string appId, string appKey)
    {
    }

    public void SetListener(AdvertPlacement placement, IAdvertListener listener)
    {
    }

    public void Load(AdvertPlacement placement, IReadOnlyDictionary<string, string> extra)
    {
    }

    public bool IsReady(AdvertPlacement placement) => false;

    public void Show(AdvertPlacement placement)
    {
    }
}
