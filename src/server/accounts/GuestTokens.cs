using System.Text.Json;

namespace Stillhunt.Server.Accounts;

/// <summary>
/// The desktop's guest sign-in as the server sees it. The account is "guest_" and an id of the device; the token carries
/// that id and a random secret that the device keeps, and only the secret makes it worth anything, since the id can be
/// read off the account's name. A token of the id alone, as guests signed in with before they had secrets, is refused:
/// anyone who saw the account's name could write it.
/// </summary>
public static class GuestTokens
{
    public const string AccountPrefix = "guest_";

    /// <summary>Below this a secret could be guessed.</summary>
    private const int LeastSecretLength = 32;

    public static bool IsGuest(int loginType, string account) => loginType != 0 && account.StartsWith(AccountPrefix, StringComparison.Ordinal);

    /// <summary>Whether the token is the account's own id with a secret long enough to stand for the device.</summary>
    public static bool HoldsSecret(string account, string token)
    {
        try
        {
            using var document = JsonDocument.Parse(token);
            return document.RootElement is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty("guest", out var id) && id.ValueKind == JsonValueKind.String && AccountPrefix + id.GetString() == account
                && root.TryGetProperty("secret", out var secret) && secret.ValueKind == JsonValueKind.String && secret.GetString()!.Length >= LeastSecretLength;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
