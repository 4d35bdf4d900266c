using System.Security.Cryptography;
using System.Text;

namespace Stillhunt.Server.Accounts;

/// <summary>A salted, stretched hash of a password: what an account keeps instead of the password itself.</summary>
public sealed record PasswordHash(string Salt, string Hash, int Iterations)
{
    public const int DefaultIterations = 100_000;

    /// <summary>
    /// The most stretching that a saved hash may ask for. The count is read from the account's file, and a check that took
    /// minutes would hold up everyone who signs in after it.
    /// </summary>
    public const int MaxIterations = 1_000_000;

    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static PasswordHash Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new PasswordHash(Convert.ToBase64String(salt), Convert.ToBase64String(Derive(password, salt, DefaultIterations)), DefaultIterations);
    }

    /// <summary>What makes the saved hash unusable, or null.</summary>
    public string? Problem()
    {
        if (Iterations is < 1 or > MaxIterations)
        {
            return $"its password hash asks for {Iterations} rounds, outside 1 to {MaxIterations}";
        }

        try
        {
            return Convert.FromBase64String(Salt ?? "").Length == 0 || Convert.FromBase64String(Hash ?? "").Length != HashBytes
                ? "its password hash is incomplete"
                : null;
        }
        catch (FormatException)
        {
            return "its password hash is not written as base 64";
        }
    }

    /// <summary>Slow on purpose; run it off the logic thread.</summary>
    public bool Matches(string password) =>
        Problem() is null
        && CryptographicOperations.FixedTimeEquals(Derive(password, Convert.FromBase64String(Salt), Iterations), Convert.FromBase64String(Hash));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
