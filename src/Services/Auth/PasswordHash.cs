using System.Security.Cryptography;

namespace Services.Auth;

/// <summary>The stored form of a password: a random salt followed by the key derived from both, in Base64.</summary>
internal static class PasswordHash
{
    private const int SaltBytes = 16;
    private const int KeyBytes = 64;
    private const int Iterations = 210_000;

    public static string Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return Convert.ToBase64String([.. salt, .. Derive(password, salt)]);
    }

    public static bool Matches(string stored, string password)
    {
        var bytes = Convert.FromBase64String(stored);
        return CryptographicOperations.FixedTimeEquals(bytes.AsSpan(SaltBytes), Derive(password, bytes[..SaltBytes]));
    }

    private static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA512, KeyBytes);
}
