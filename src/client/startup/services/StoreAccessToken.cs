namespace Stillhunt.Client.Startup;

/// <summary>The store's proof of a login. It is a secret, and so no record: printing it shows nothing.</summary>
public sealed class StoreAccessToken(string json)
{
    /// <summary>The form in which the game server takes it as the password.</summary>
    public string ToJson() => json;
}
