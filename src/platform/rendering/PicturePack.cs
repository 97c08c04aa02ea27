using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>
/// The art's pictures as the SVG parser makes them, packed into one file when the game is built. Parsed on a player's machine,
/// they took seconds of a core, and the garbage left by the parser had the collector pause the first screens' frames.
/// </summary>
/// <remarks>
/// Each picture is kept beside a hash of the file that it was made from, so that a file changed since is parsed again, and
/// the pack beside the drawing library's version, whose format the pictures are in. A pack that is not whole is not used.
/// </remarks>
public sealed class PicturePack : IDisposable
{
    /// <summary>Where a build puts the pack, in its content.</summary>
    public const string FileName = "art.pack";

    private const string Heading = "Knurl Pilot pictures 2";

    private readonly SafeFileHandle _file;
    private readonly Dictionary<string, Entry> _entries;

    private PicturePack(SafeFileHandle file, Dictionary<string, Entry> entries) => (_file, _entries) = (file, entries);

    public int Count => _entries.Count;

    private static string Format => $"{Heading}, Skia {SkiaSharpVersion.Native}";

    /// <summary>The pack in that file, or none if there is no file or it is not one that this build can read whole.</summary>
    public static PicturePack? Open(string path)
    {
        SafeFileHandle file;
        try
        {
            file = File.OpenHandle(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (IndexOf(file) is { } entries)
        {
            return new PicturePack(file, entries);
        }

        file.Dispose();
        return null;
    }

    /// <summary>Parses the SVG files in that folder and those within it, and packs their pictures into that file.</summary>
    /// <exception cref="ContentException">A file holds no picture that the parser can read.</exception>
    public static void Make(string folder, string path)
    {
        var pictures = SvgSprite.NamesIn(folder).Select(name =>
        {
            var text = File.ReadAllText(Path.Combine(folder, $"{name}.svg"));
            return (name, text, SvgSprite.Parse(SvgSprite.FileOf(name), text));
        }).ToList();
        try
        {
            Write(path, pictures);
        }
        finally
        {
            pictures.ForEach(static picture => picture.Item3.Dispose());
        }
    }

    /// <summary>Whether the pack has a picture by that name that was made from a file with that text.</summary>
    public bool Holds(string name, string text)
    {
        using var picture = Find(name, text);
        return picture is not null;
    }

    // Each picture under the name it is loaded by, with the text of the file that it was made from.
    private static void Write(string path, List<(string Name, string Text, SKData Picture)> all)
    {
        // Written whole or not at all, so that a build cut short leaves no pack that a game would half read.
        var partial = path + ".partial";
        using (var writer = new BinaryWriter(File.Create(partial), Encoding.UTF8))
        {
            writer.Write(Format);
            writer.Write(all.Count);
            var offset = 0L;
            foreach (var (name, text, picture) in all)
            {
                writer.Write(name);
                writer.Write(HashOf(text));
                writer.Write(SHA256.HashData(picture.AsSpan()));
                writer.Write(offset);
                writer.Write((int)picture.Size);
                offset += picture.Size;
            }

            foreach (var (_, _, picture) in all)
            {
                writer.Write(picture.AsSpan());
            }
        }

        File.Move(partial, path, overwrite: true);
    }

    /// <summary>The picture packed under that name, if it was made from a file with that text.</summary>
    /// <remarks>Safe to call on several threads at once.</remarks>
    internal SKData? Find(string name, string text)
    {
        if (EntryFor(name, text) is not { } entry)
        {
            return null;
        }

        var picture = SKData.Create(entry.Length);
        try
        {
            // A file damaged on the disc may keep its length: each picture's own hash tells.
            if (ReadInto(picture, entry) == entry.Length && SHA256.HashData(picture.AsSpan()).SequenceEqual(entry.PictureHash))
            {
                return picture;
            }
        }
        catch (IOException)
        {
            // Parsed instead, as if it had not been packed.
        }

        picture.Dispose();
        return null;
    }

    public void Dispose() => _file.Dispose();

    // The index of the pictures in the file, or none if it is not one that this build can read whole.
    private static Dictionary<string, Entry>? IndexOf(SafeFileHandle file)
    {
        try
        {
            using var reader = new BinaryReader(new FileStream(file, FileAccess.Read), Encoding.UTF8, leaveOpen: true);
            if (reader.ReadString() != Format)
            {
                return null;
            }

            var index = new List<(string Name, Entry Entry)>();
            for (var count = reader.ReadInt32(); index.Count < count;)
            {
                var (name, text, picture) = (reader.ReadString(), ReadHash(reader), ReadHash(reader));
                index.Add((name, new Entry(text, picture, reader.ReadInt64(), reader.ReadInt32())));
            }

            // The offsets count from the end of the index.
            var (start, length) = (reader.BaseStream.Position, RandomAccess.GetLength(file));
            var entries = index.ToDictionary(
                named => named.Name, named => named.Entry with { Offset = start + named.Entry.Offset });
            return entries.Values.Any(entry => entry.Length <= 0 || entry.Offset < start || entry.Offset > length - entry.Length)
                ? null
                : entries;
        }
        catch (Exception fault) when (fault is IOException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    private Entry? EntryFor(string name, string text) =>
        _entries.TryGetValue(name, out var entry) && entry.Hash.AsSpan().SequenceEqual(HashOf(text)) ? entry : null;

    private unsafe int ReadInto(SKData picture, Entry entry) =>
        RandomAccess.Read(_file, new Span<byte>((void*)picture.Data, entry.Length), entry.Offset);

    private static byte[] HashOf(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    private static byte[] ReadHash(BinaryReader reader) => reader.ReadBytes(SHA256.HashSizeInBytes);

    private readonly record struct Entry(byte[] Hash, byte[] PictureHash, long Offset, int Length);
}
