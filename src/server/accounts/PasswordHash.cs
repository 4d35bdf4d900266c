using System.Security.Cryptography;
using System.Text;

namespace Stillhunt.Server.Accounts;

/// <summary>A salted, stretched hash of a password: what an account keeps instead of the password itself.</summary>
public sealed record PasswordHash(string Salt, string Hash, int Iterations)
{
    private const int DefaultIterations = 100_000;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static PasswordHash Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new PasswordHash(Convert.ToBase64String(salt), Convert.ToBase64String(Derive(password, salt, DefaultIterations)), DefaultIterations);
    }

    public bool Matches(string password)
    {
        try
        {
            var expected = Convert.FromBase64String(Hash);
            return Iterations > 0
                && CryptographicOperations.FixedTimeEquals(Derive(password, Convert.FromBase64String(Salt), Iterations), expected);
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
