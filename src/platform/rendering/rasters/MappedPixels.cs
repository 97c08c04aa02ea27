using System.Runtime.InteropServices;
using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>
/// Pixels in pages of their own, mapped from the system and given back to it as soon as the last bitmap on them goes.
/// </summary>
/// <remarks>
/// Rasters are painted on worker threads, which the C library serves from heaps of their own. Pixels smaller than the blocks
/// that it maps by itself come from those heaps, and leave holes there when they go, between the small blocks that stay: the
/// heaps would grow with every new picture the game meets. An opaque raster's pixels are lent under that description too,
/// rather than copied.
/// </remarks>
internal sealed partial class MappedPixels
{
    // Smaller pixels would waste much of their last page, and soon find a hole in a heap.
    private const long LeastBytes = 64 << 10;

    private const int ReadAndWrite = 0x1 | 0x2;
    private const int PrivateAndAnonymous = 0x02 | 0x20;
    private const nint Failed = -1;

    private static readonly SKBitmapReleaseDelegate LetGoOf = static (_, pixels) => ((MappedPixels)pixels).LetGo();

    private readonly nint _address;
    private readonly nuint _bytes;
    private int _holders;

    private MappedPixels(nint address, nuint bytes) => (_address, _bytes) = (address, bytes);

    /// <summary>Zeroed pixels of that size, or null where they would better come from the heap.</summary>
    public static MappedPixels? For(SKImageInfo info)
    {
        var bytes = (nuint)info.BytesSize64;
        return OperatingSystem.IsLinux() && info.BytesSize64 >= LeastBytes
            && Map(0, bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0) is var address && address != Failed
                ? new MappedPixels(address, bytes)
                : null;
    }

    /// <summary>A bitmap on the pixels, described as given, such as opaque once they are known to be. Each holds them.</summary>
    public SKBitmap Lend(SKImageInfo info)
    {
        Interlocked.Increment(ref _holders);
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(info, _address, info.RowBytes, LetGoOf, this);
        return bitmap;
    }

    private void LetGo()
    {
        if (Interlocked.Decrement(ref _holders) == 0)
        {
            _ = Unmap(_address, _bytes);
        }
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nuint bytes, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint bytes);
}
