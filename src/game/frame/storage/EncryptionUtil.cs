using System.Buffers;
using System.Buffers.Text;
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

    // The record is encrypted at every change, so the cipher is set up once, and its text is always written into one buffer.
    private static readonly RunLocal<Aes> Cipher = new(NewCipher);
    private static readonly RunLocal<ArrayBufferWriter<byte>> Written = new(() => new());
    private static readonly RunLocal<RandomBytes> Vectors = new(() => new());

    private static string KEY => Settings.Current.SavePassPhrase;

    private static byte[] KEY_BYTES => KeyBytes.Value;

    public static string Encrypt(string? plainText)
    {
        if (string.IsNullOrEmpty(plainText))
        {
            return "";
        }

        return Encrypt(Encoding.UTF8.GetBytes(plainText));
    }

    /// <summary>Encrypts text that is already in UTF-8.</summary>
    public static string Encrypt(ReadOnlySpan<byte> plainText) => Encoding.ASCII.GetString(EncryptToUtf8(plainText));

    /// <summary>As <see cref="Encrypt(ReadOnlySpan{byte})"/>, in UTF-8, in a buffer that the next call writes over.</summary>
    public static ReadOnlySpan<byte> EncryptToUtf8(ReadOnlySpan<byte> plainText)
    {
        if (plainText.IsEmpty)
        {
            return [];
        }

        var cipher = Cipher.Value;
        var length = BlockSize + cipher.GetCiphertextLengthCbc(plainText.Length);
        var bytes = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            var iv = bytes.AsSpan(0, BlockSize);
            Vectors.Value.Fill(iv);
            cipher.EncryptCbc(plainText, iv, bytes.AsSpan(BlockSize..length));
            var text = Written.Value;
            text.ResetWrittenCount();
            var room = text.GetSpan(Base64.GetMaxEncodedToUtf8Length(length));
            Base64.EncodeToUtf8(bytes.AsSpan(0, length), room, out _, out var written);
            text.Advance(written);
            return text.WrittenSpan;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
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

    /// <summary>
    /// Bytes of the system's secure generator, drawn a few hundred vectors at a time: the record is encrypted at every shovel
    /// spent, and asking the system for each vector took a good share of a building frame.
    /// </summary>
    private sealed class RandomBytes
    {
        private const int DrawnAtOnce = 4096;

        private readonly byte[] _bytes = new byte[DrawnAtOnce];
        private int _used = DrawnAtOnce;

        public void Fill(Span<byte> vector)
        {
            if (_used + vector.Length > DrawnAtOnce)
            {
                RandomNumberGenerator.Fill(_bytes);
                _used = 0;
            }

            _bytes.AsSpan(_used, vector.Length).CopyTo(vector);

            // Nothing handed out stays behind to be read again.
            _bytes.AsSpan(_used, vector.Length).Clear();
            _used += vector.Length;
        }
    }
}
