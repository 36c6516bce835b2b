using System.Security.Cryptography;
using System.Text;

namespace GostopApp.Foundation.Utilities;

/// <summary>
/// A text cipher over AES-CBC. Every operation uses the same initial vector, which stored values depend on.
/// A key is a text of 16, 24 or 32 UTF-8 bytes; its length decides the strength, whatever <see cref="KeySize"/> says.
/// </summary>
public sealed class Cipher(int keySize, int blockSize, byte[] initialVector)
{
    public int KeySize => keySize;

    /// <summary>Encrypts a text to Base64.</summary>
    public string Encode(string Input, string key) => Convert.ToBase64String(AESEncrypt256(Encoding.UTF8.GetBytes(Input), key));

    /// <summary>Decrypts Base64 to a text; "" when decryption fails. Bad Base64 or a bad key length throws.</summary>
    public string Decode(string Input, string key) =>
        Encoding.UTF8.GetString(AESDecrypt256(Convert.FromBase64String(Input), key));

    public byte[] AESEncrypt256(byte[] Input, string key)
    {
        using var aes = CreateAlgorithm(key);
        return aes.EncryptCbc(Input, aes.IV, PaddingMode.PKCS7);
    }

    /// <summary>Gives an empty array when the key is wrong or the input is not whole blocks.</summary>
    public byte[] AESDecrypt256(byte[] Input, string key)
    {
        using var aes = CreateAlgorithm(key);
        try
        {
            return aes.DecryptCbc(Input, aes.IV, PaddingMode.PKCS7);
        }
        catch (CryptographicException exception)
        {
            Debug.LogException(exception);
            return [];
        }
    }

    private Aes CreateAlgorithm(string key)
    {
        var aes = Aes.Create();
        aes.KeySize = keySize;
        aes.BlockSize = blockSize;
        aes.Key = Encoding.UTF8.GetBytes(key);
        aes.IV = initialVector;
        return aes;
    }
}
