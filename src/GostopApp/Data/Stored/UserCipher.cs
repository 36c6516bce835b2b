using System.Text.Unicode;

namespace GostopApp.Data.Stored;

/// <summary>Encrypts stored texts under a key made from the id of the user they belong to.</summary>
internal static class UserCipher
{
    private const int KeyBytes = 32;

    private static readonly Cipher Aes = new(keySize: KeyBytes * 8, blockSize: 128, initialVector: new byte[16]);

    public static string Encrypt(string text, string? userId) => Aes.Encode(text, checkKey(userId));

    /// <summary>A damaged text is logged and reads as empty.</summary>
    public static string Decrypt(string stored, string? userId)
    {
        try
        {
            return Aes.Decode(stored, checkKey(userId));
        }
        catch (FormatException error)
        {
            Debug.LogException(error);
            return "";
        }
    }

    /// <summary>As much of the id as fits the key, filled up from the appender.</summary>
    private static string checkKey(string? userId)
    {
        var id = userId ?? "";
        Utf8.FromUtf16(id, stackalloc byte[KeyBytes], out var charsTaken, out var bytesTaken);
        return id[..charsTaken] + DeploymentSettings.Instance.keyAppender[..(KeyBytes - bytesTaken)];
    }
}
