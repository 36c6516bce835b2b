/*
 * Pins the text format of Cipher in both directions against fixed AES-CBC results, and separates
 * failures that give an empty text from those that throw.
 */
using System.Security.Cryptography;

namespace GostopApp.Tests.Foundation;

public class CipherTests
{
    /// <summary>
    /// Used as text, its 32 characters give the 256 bits that the cipher is built for.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef";

    private readonly Cipher _cipher = new(256, 128, "abcdefghijklmnop"u8.ToArray());

    // The cipher texts come from another AES implementation: values stored by earlier versions must stay readable.
    [Theory]
    [InlineData("", "TWkY3TalJ/hqCpHj3ubz7A==")]
    [InlineData("쓰리고에 피박, 900경", "iv8z9uBnuMVXerP6MA8Joi55oJQNmxTN0hsyPiofuWM=")]
    public void Texts_encode_as_plain_aes_cbc(string text, string encoded)
    {
        Assert.Equal(encoded, _cipher.Encode(text, Key));
        Assert.Equal(text, _cipher.Decode(encoded, Key));
    }

    [Fact]
    public void Failed_decryption_gives_an_empty_text_but_bad_arguments_throw()
    {
        var encoded = _cipher.Encode("secret", Key);

        // A wrong key of the right length and data shorter than one 16-byte block both fail
        // quietly, whereas malformed Base64 and a key of the wrong length throw.
        Assert.Equal("", _cipher.Decode(encoded, new string('x', 32)));
        Assert.Equal("", _cipher.Decode(Convert.ToBase64String(new byte[5]), Key));
        Assert.Throws<FormatException>(() => _cipher.Decode("not base64!", Key));
        Assert.Throws<CryptographicException>(() => _cipher.Decode(encoded, "short"));
    }
}
