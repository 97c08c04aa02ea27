using System.Text;

namespace KnurlPilot.Platform;

/// <summary>
/// A stored text kept in UTF-8, as SQLite keeps it, and written over by the next value: a large text that is saved at every
/// change then makes no string for the store nor a copy of it for the file.
/// </summary>
internal sealed class Utf8Text(ReadOnlySpan<byte> bytes)
{
    private byte[] _bytes = bytes.ToArray();

    public ReadOnlySpan<byte> Bytes => _bytes.AsSpan(0, Length);

    public int Length { get; private set; } = bytes.Length;

    public void Replace(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > _bytes.Length)
        {
            // A record grows by little at a time, so room for more spares it a new buffer at each of its steps.
            _bytes = new byte[Math.Max(bytes.Length, 2 * _bytes.Length)];
        }

        bytes.CopyTo(_bytes);
        Length = bytes.Length;
    }

    public override string ToString() => Encoding.UTF8.GetString(Bytes);
}
