using System.Runtime.InteropServices;

namespace KnurlPilot.Desktop;

/// <summary>
/// Until it is disposed, keeps small the C library's heap, which holds small rasters, software OpenGL's textures and the
/// drawing library's letters.
/// </summary>
/// <remarks>
/// On Linux each thread that has rasterised gets a heap of its own, and what is freed there is seldom used again or given
/// back: that comes to a hundred megabytes after a few dozen levels.
/// </remarks>
internal sealed partial class NativeHeap : IDisposable
{
    private const int SpareBytesKept = -1;
    private const int SmallestMappedBlock = -3;
    private const int MostHeaps = -8;

    // A text is painted into a raster of its own for each size it shows at, and again only once the raster cache has let that
    // raster go; between screens, only the letters of texts that change, such as a count, are painted again soon. A megabyte
    // of letters' pixels keeps those and the letters of a screen that opens, where the drawing library would keep two.
    private const long LetterBytesKept = 1 << 20;

    public static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(5);

    private readonly Timer? _trimming;

    public NativeHeap()
    {
        DrawingSurface.KeepLetterPixels(LetterBytesKept);
        if (OperatingSystem.IsLinux())
        {
            SetOption(MostHeaps, 2);
            SetOption(SmallestMappedBlock, 256 << 10);

            // Software OpenGL takes and frees a few megabytes in every frame, which must not go back to the system each time.
            SetOption(SpareBytesKept, 8 << 20);
            _trimming = new Timer(static _ => Trim(0), null, TrimInterval, TrimInterval);
        }
    }

    /// <summary>The bytes that the C library's heaps hand out now, and those they hold free; none where that is not known.</summary>
    public static (long InUse, long Free) Usage()
    {
        if (!OperatingSystem.IsLinux())
        {
            return (0, 0);
        }

        var usage = ReadHeapInfo();
        return ((long)usage.InUse, (long)usage.Free);
    }

    public void Dispose() => _trimming?.Dispose();

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial void Trim(nuint spareBytes);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapInfo ReadHeapInfo();

    /// <summary>The C library's account of its heaps, of which only the bytes in use and free are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        public readonly nuint Arena, FreeChunks, FastChunks, MappedChunks, MappedBytes, MostEver, FastFree, InUse, Free, Top;
    }
}
