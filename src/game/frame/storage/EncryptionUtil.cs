using System.Security.Cryptography;
using System.Text;

namespace Nimbral;

/// <summary>
/// Turns text into the Base64 of a fresh initialisation vector followed by its AES-256-CBC cipher text, and back.
/// </summary>
public static class EncryptionUtil
{
    private const int BlockSize = 16;
    private const char ByteOrderMark = '\uFEFF';

    private static readonly RunLocal<byte[]> KeyBytes = new(() => Encoding.UTF8.GetBytes(KEY));

    private static string KEY => Settings.Current.SavePassPhrase;

    private static byte[] KEY_BYTES => KeyBytes.Value;

    public static string Encrypt(string? plainText)
    {
        if (string.IsNullOrEmpty(plainText))
        {
            return "";
        }

        using var cipher = NewCipher();
        var iv = RandomNumberGenerator.GetBytes(BlockSize);
        return Convert.ToBase64String([.. iv, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), iv)]);
    }

    /// <summary>Damaged text raises a <see cref="FormatException"/> or a <see cref="CryptographicException"/>.</summary>
    public static string Decrypt(string? cipherText)
    {
        if (string.IsNullOrEmpty(cipherText))
        {
            return "";
        }

        var bytes = Convert.FromBase64String(cipherText).AsSpan();
        if (bytes.Length <= BlockSize)
        {
            throw new CryptographicException("The cipher text is cut short.");
        }

        using var cipher = NewCipher();
        var text = Encoding.UTF8.GetString(cipher.DecryptCbc(bytes[BlockSize..], bytes[..BlockSize]));
        return text.StartsWith(ByteOrderMark) ? text[1..] : text;
    }

    private static Aes NewCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = KEY_BYTES;
        return cipher;
    }
}
