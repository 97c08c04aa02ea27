using System.Numerics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>Pixels to draw on: in memory, or in the current OpenGL context. They are kept from frame to frame.</summary>
public sealed class DrawingSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    // The alpha is the highest byte of a pixel.
    private const uint MostOpaqueOfTheTranslucent = 0xFEFFFFFF;

    // The rasters hold their own textures, so OpenGL keeps only what it makes for itself: the stencil, at four bytes a pixel,
    // and a little for vertices and masks. A larger allowance would fill up with the textures of rasters let go.
    private const int GlBytesPerPixel = 6;

    private readonly GRContext? _gl;
    private readonly nint _glFlush;
    private readonly SKPaint? _copying;
    private SKSurface? _backBuffer;
    private DamageGrid? _damage;
    private StillLayer? _still;
    private float _pixelsSinceHandOver;

    // In memory the pixels are a bitmap with a canvas of its own: a surface's canvas costs a kilobyte of garbage, and every
    // new text's raster is painted on a surface made for it.
    private SKBitmap? _memory;
    private MappedPixels? _mapped;
    private SKSurface? _onGl;

    private DrawingSurface(GRContext? gl, int width, int height, nint glFlush = 0)
    {
        (_gl, _glFlush, _copying) = (gl, glFlush, gl is null ? null : new SKPaint { BlendMode = SKBlendMode.Src });
        Create(width, height);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The pixels of a surface in memory, row after row, as premultiplied BGRA bytes.</summary>
    public nint Pixels
    {
        get
        {
            using var pixels = Memory.PeekPixels();
            return pixels.GetPixels();
        }
    }

    internal SKCanvas Canvas { get; private set; } = null!;

    private SKBitmap Memory => _memory ?? throw new InvalidOperationException("The pixels are in OpenGL.");

    /// <summary>Knows which frame the pixels show.</summary>
    internal DamageGrid Damage => _damage ??= new DamageGrid(Width, Height);

    /// <summary>Holds what stands still at the back of the frames drawn here.</summary>
    internal StillLayer Still => _still ??= new StillLayer(new Rect(0, 0, Width, Height), NewLayer);

    public static DrawingSurface InMemory(int width, int height) => new(null, width, height);

    /// <summary>Null when the context cannot be drawn on. It must have been made with 8 stencil bits.</summary>
    public static DrawingSurface? OnOpenGl(int width, int height, Func<string, nint> findFunction) =>
        GRGlInterface.Create(name => findFunction(name)) is { } functions && GRContext.CreateGl(functions) is { } gl
            ? new DrawingSurface(gl, width, height, findFunction("glFlush"))
            : null;

    /// <summary>Sets how many bytes of letters' pixels the drawing library keeps, for every surface of the process.</summary>
    public static void KeepLetterPixels(long bytes) => SKGraphics.SetFontCacheLimit(bytes);

    /// <summary>What OpenGL's context keeps for itself; none for a surface in memory.</summary>
    internal (int Entries, long Bytes)? OpenGlCache()
    {
        if (_gl is null)
        {
            return null;
        }

        _gl.GetResourceCacheUsage(out var entries, out var bytes);
        return (entries, bytes);
    }

    public void Resize(int width, int height)
    {
        if ((width, height) != (Width, Height))
        {
            Release();
            Create(width, height);
        }
    }

    /// <summary>Paints with the given area, whose y points up, covering the whole surface.</summary>
    public void Paint(Rect area, Action<Painter> paint)
    {
        using var painter = new Painter(Canvas, Matrices.Onto(area, new Rect(0, 0, Width, Height)));
        paint(painter);
        _damage = null;
    }

    /// <summary>Copies another surface onto this one, with its top left corner at that pixel.</summary>
    public void Paste(DrawingSurface source, int x, int y)
    {
        Canvas.DrawBitmap(source.Memory, x, y, SKSamplingOptions.Default);
        _damage = null;
    }

    public void SavePng(string path)
    {
        using var image = Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public Color PixelAt(int x, int y)
    {
        using var pixels = Memory.PeekPixels();
        var color = (SKColorF)pixels.GetPixelColor(x, y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public void Dispose()
    {
        Release();
        _backBuffer?.Dispose();
        _copying?.Dispose();
        _gl?.Dispose();
    }

    /// <summary>
    /// As <see cref="Paint"/> on a surface in memory, but in so many level bands at once, each on its own thread.
    /// </summary>
    internal void PaintInBands(Rect area, Action<Painter> paint, int bands)
    {
        using var whole = Memory.PeekPixels();
        try
        {
            Parallel.For(0, bands, band =>
            {
                var (top, bottom) = (Height * band / bands, Height * (band + 1) / bands);
                using var pixels = whole.ExtractSubset(new SKRectI(0, top, Width, bottom));
                using var surface = SKSurface.Create(pixels);
                using var painter = new Painter(surface.Canvas, Matrices.Onto(area, new Rect(0, -top, Width, Height)));
                paint(painter);
            });
        }
        catch (AggregateException faults)
        {
            ExceptionDispatchInfo.Throw(faults.InnerExceptions[0]);
        }
    }

    /// <summary>Has OpenGL take a raster's pixels as a texture now, rather than in the first frame that draws it.</summary>
    internal void Preload(Raster raster)
    {
        if (_gl is not null)
        {
            _ = raster.ImageFor(_gl);
        }
    }

    /// <summary>
    /// Counts pixels drawn in this frame, and at each screenful has OpenGL begin to paint what has been drawn so far. Without a
    /// graphics card it paints on the other cores, which would otherwise wait for the end of the frame while this thread
    /// prepares the rest of it.
    /// </summary>
    internal unsafe void Drawn(Rect pixels)
    {
        if ((_pixelsSinceHandOver += pixels.Width * pixels.Height) < Width * Height)
        {
            return;
        }

        _pixelsSinceHandOver = 0;
        if (_gl is not null && _glFlush != 0)
        {
            _gl.Flush();
            ((delegate* unmanaged<void>)_glFlush)();
        }
    }

    /// <summary>Copies the pixels to OpenGL's back buffer, which does not keep its own once they have been shown.</summary>
    internal void Flush()
    {
        _pixelsSinceHandOver = 0;
        if (_onGl is not null)
        {
            _backBuffer?.Canvas.DrawSurface(_onGl, 0, 0, _copying);
        }

        _gl?.Flush();
    }

    /// <summary>The pixels of a surface in memory. Marked as opaque, they are drawn without blending.</summary>
    internal SKImage Snapshot(bool isOpaque = false)
    {
        if (_onGl is not null)
        {
            return _onGl.Snapshot();
        }

        var pixels = Memory;
        var info = isOpaque ? pixels.Info.WithAlphaType(SKAlphaType.Opaque) : pixels.Info;
        return SKImage.FromPixelCopy(info, pixels.GetPixels(), pixels.RowBytes);
    }

    /// <summary>
    /// As <see cref="Snapshot"/>, for the last use of a surface in memory: the picture keeps its pixels, unless it is opaque and
    /// small enough to have come from the heap, when they are copied.
    /// </summary>
    internal SKImage Finish(bool isOpaque)
    {
        if (isOpaque && _mapped is null)
        {
            return Snapshot(isOpaque);
        }

        // A bitmap that is drawn on no more lends its pixels to a picture instead of copying them.
        using var opaque = isOpaque ? _mapped!.Lend(Memory.Info.WithAlphaType(SKAlphaType.Opaque)) : null;
        var finished = opaque ?? Memory;
        finished.SetImmutable();
        return SKImage.FromBitmap(finished);
    }

    /// <summary>
    /// As <see cref="Finish"/>, for pixels that are white wherever they show: the picture keeps only how much each shows, and
    /// is drawn in the colour of its paint.
    /// </summary>
    internal SKImage FinishAlphaOnly()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var alpha = MappedPixels.For(info)?.Lend(info) ?? new SKBitmap(info);
        using (var pixels = Memory.PeekPixels())
        {
            pixels.ReadPixels(info, alpha.GetPixels(), alpha.RowBytes);
        }

        alpha.SetImmutable();
        return SKImage.FromBitmap(alpha);
    }

    /// <summary>Whether every pixel of a surface in memory is white, however much it shows.</summary>
    internal bool IsWhite()
    {
        // Premultiplied, a white pixel has its alpha in each of its four bytes.
        var all = MemoryMarshal.Cast<byte, uint>(Memory.GetPixelSpan());
        var vectors = MemoryMarshal.Cast<uint, Vector<uint>>(all);
        var spread = new Vector<uint>(0x01010101);
        foreach (var pixels in vectors)
        {
            if (pixels != Vector.ShiftRightLogical(pixels, 24) * spread)
            {
                return false;
            }
        }

        foreach (var pixel in all[(vectors.Length * Vector<uint>.Count)..])
        {
            if (pixel != (pixel >> 24) * 0x01010101)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The width of the narrowest margin round a surface in memory inside which every pixel is opaque.</summary>
    internal int TranslucentMargin()
    {
        var all = MemoryMarshal.Cast<byte, uint>(Memory.GetPixelSpan());
        var margin = 0;
        for (var y = 0; y < Height; y++)
        {
            var row = all.Slice(y * Width, Width);
            while (margin <= Math.Min(y, Height - 1 - y) && 2 * margin < Width
                && row[margin..^margin].ContainsAnyInRange(0u, MostOpaqueOfTheTranslucent))
            {
                margin++;
            }
        }

        return margin;
    }

    private void Create(int width, int height)
    {
        (Width, Height, _damage) = (width, height, null);
        if (_gl is null)
        {
            var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _mapped = MappedPixels.For(info);
            _memory = _mapped?.Lend(info) ?? new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
            Canvas = new SKCanvas(_memory);
        }
        else
        {
            _onGl = CreateOnGl(_gl);
            Canvas = _onGl.Canvas;
        }
    }

    private void Release()
    {
        _still?.Dispose();
        _still = null;
        if (_memory is not null)
        {
            Canvas.Dispose();
            _memory.Dispose();
            _mapped = null;
        }

        _onGl?.Dispose();
    }

    // Pixels of the same kind and size, to draw a part of a frame on.
    private SKSurface NewLayer()
    {
        var info = new SKImageInfo(Width, Height, _gl is null ? SKColorType.Bgra8888 : SKColorType.Rgba8888, SKAlphaType.Premul);
        return _gl is null ? SKSurface.Create(info) : SKSurface.Create(_gl, budgeted: false, info);
    }

    private SKSurface CreateOnGl(GRContext gl)
    {
        using var window = new GRBackendRenderTarget(Width, Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        _backBuffer?.Dispose();
        _backBuffer = SKSurface.Create(gl, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        gl.SetResourceCacheLimit((long)GlBytesPerPixel * Width * Height);
        return SKSurface.Create(gl, budgeted: false, new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }
}
