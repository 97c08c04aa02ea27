using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace KnurlPilot.Platform;

/// <summary>A mono, 16-bit WAV file of the content folder. It never changes, so all runs share it.</summary>
public sealed class AudioClip
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Pcm = 1;

    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    private readonly ReadOnlyMemory<byte> _data;

    private AudioClip(string file)
    {
        var bytes = Content.ReadBytes(file);
        var isWave = bytes.Length >= FileHeaderSize
            && bytes.AsSpan().StartsWith("RIFF"u8) && bytes.AsSpan(8).StartsWith("WAVE"u8);
        Content.Require(isWave, file, "it is not a WAV file");

        var format = Chunk(bytes, "fmt "u8).Span;
        Content.Require(format.Length >= FormatSize, file, "its format is missing");
        var (encoding, channels, bits) =
            (ReadInt16LittleEndian(format), ReadInt16LittleEndian(format[2..]), ReadInt16LittleEndian(format[14..]));
        SampleRate = ReadInt32LittleEndian(format[4..]);
        Content.Require((encoding, channels, bits) is (Pcm, 1, 16) && SampleRate > 0, file, "it must be mono, 16-bit PCM");

        _data = Chunk(bytes, "data"u8);
        Content.Require(!Samples.IsEmpty, file, "its samples are missing or cut short");
        Name = Path.GetFileNameWithoutExtension(file);
    }

    /// <summary>The file's name without folder or extension, such as "BoltIn".</summary>
    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>The samples as the file holds them; the mixer converts each as it plays it.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_data.Span);

    /// <summary>The clip at a path under content/, such as "audio/BoltIn.wav".</summary>
    public static AudioClip Load(string file)
    {
        Content.Require(Content.Exists(file), file, "the file is missing");
        return Loaded.GetOrAdd(file, static file => new AudioClip(file));
    }

    private static ReadOnlyMemory<byte> Chunk(byte[] bytes, ReadOnlySpan<byte> id)
    {
        for (var at = FileHeaderSize; at + ChunkHeaderSize <= bytes.Length;)
        {
            var size = ReadInt32LittleEndian(bytes.AsSpan(at + id.Length));
            var start = at + ChunkHeaderSize;
            if (size < 0 || size > bytes.Length - start)
            {
                break;
            }

            if (bytes.AsSpan(at).StartsWith(id))
            {
                return bytes.AsMemory(start, size);
            }

            at = start + size + (size % 2);
        }

        return default;
    }
}
