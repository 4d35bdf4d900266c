/*
 * Stands in for the three platform services that FrontEnd hands to GameEntry, answering at once
 * with fixed values; the login count is its only state.
 */
using Stillhunt.Client.Startup;

namespace Stillhunt.Game.Tests.Frontend;

/// <summary>Store, play-time and advert services that ask nothing of the player and count the store logins.</summary>
internal sealed class QuietServices : IStoreLoginService, IPlayTimeService, IAdvertService
{
    public int StoreLogins { get; private set; }

    public int AgeLimit => 18;

    public void Initialise(string clientId)
    {
    }

    /// <summary>
    /// LogIn comes through here too, so either call adds one to StoreLogins. LoginTests expects
    /// exactly 1 after a store login, which a game that asked for the token twice would miss.
    /// </summary>
    public Task<StoreAccessToken?> GetAccessToken()
    {
        StoreLogins++;
        return Task.FromResult<StoreAccessToken?>(new StoreAccessToken("store-token-1"));
    }

    public Task<StoreAccessToken?> LogIn() => GetAccessToken();

    public Task<StoreProfile?> FetchProfile() => Task.FromResult<StoreProfile?>(new StoreProfile("guest-7"));

    public void LogOut()
    {
    }

    /// <summary>
    /// Neither callback is ever called, so the game must get on without a result.
    /// </summary>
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
