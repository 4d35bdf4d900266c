/*
 * Stands in for the store, play-time and advert services with fixed answers. Store calls return
 * tasks that are already complete, so a caller never waits, and the remaining actions do nothing.
 */
namespace Stillhunt.Tour;

/// <summary>Store, play-time and advert services for pictures: the store signs in a guest at once, and no advert is ever ready.</summary>
internal sealed class TourServices : IStoreLoginService, IPlayTimeService, IAdvertService
{
    public int AgeLimit => 18;

    public void Initialise(string clientId)
    {
    }

    public Task<StoreAccessToken?> GetAccessToken() => Task.FromResult<StoreAccessToken?>(new StoreAccessToken("tour"));

    /// <summary>
    /// Logging in gives the same token as asking for one, so it can't be refused or cancelled.
    /// </summary>
    public Task<StoreAccessToken?> LogIn() => GetAccessToken();

    public Task<StoreProfile?> FetchProfile() => Task.FromResult<StoreProfile?>(new StoreProfile("tour-guest"));

    public void LogOut()
    {
    }

    /// <summary>
    /// Neither callback is kept or called, so nothing may wait for a play-time result.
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

    /// <summary>
    /// With no advert ready, the empty Show and the listener that is never told have nothing to
    /// report.
    /// </summary>
    public bool IsReady(AdvertPlacement placement) => false;

    public void Show(AdvertPlacement placement)
    {
    }
}
