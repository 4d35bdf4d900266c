namespace Stillhunt.Client.Startup;

/// <summary>The store's sign-in. Its tasks may end on any thread; a refusal is a <see cref="StoreLoginException"/>.</summary>
public interface IStoreLoginService
{
    void Initialise(string clientId);

    /// <summary>The token of an earlier login that is still valid. Fails when there is none.</summary>
    Task<StoreAccessToken?> GetAccessToken();

    /// <summary>Asks the player to sign in.</summary>
    Task<StoreAccessToken?> LogIn();

    Task<StoreProfile?> FetchProfile();

    void LogOut();
}
