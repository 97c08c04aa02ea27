using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>Pixels to draw on: in memory, or the back buffer of the current OpenGL context.</summary>
public sealed class DrawingSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    private readonly GRContext? _gl;
    private SKSurface _surface;

    private DrawingSurface(GRContext? gl, int width, int height)
    {
        _gl = gl;
        _surface = Create(width, height);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The pixels of a surface in memory, row after row, as premultiplied BGRA bytes.</summary>
    public nint Pixels
    {
        get
        {
            using var pixels = _surface.PeekPixels();
            return pixels.GetPixels();
        }
    }

    internal SKCanvas Canvas { get; private set; } = null!;

    public static DrawingSurface InMemory(int width, int height) => new(null, width, height);

    /// <summary>Null when the context cannot be drawn on. It must have been made with 8 stencil bits.</summary>
    public static DrawingSurface? OnOpenGl(int width, int height, Func<string, nint> findFunction) =>
        GRGlInterface.Create(name => findFunction(name)) is { } functions && GRContext.CreateGl(functions) is { } gl
            ? new DrawingSurface(gl, width, height)
            : null;

    public void Resize(int width, int height)
    {
        if ((width, height) != (Width, Height))
        {
            _surface.Dispose();
            _surface = Create(width, height);
        }
    }

    /// <summary>Paints with the given area, whose y points up, covering the whole surface.</summary>
    public void Paint(Rect area, Action<Painter> paint)
    {
        using var painter = new Painter(Canvas);
        painter.Show(area, new Rect(0, 0, Width, Height));
        paint(painter);
    }

    /// <summary>Copies another surface onto this one, with its top left corner at that pixel.</summary>
    public void Paste(DrawingSurface source, int x, int y) => Canvas.DrawSurface(source._surface, x, y);

    public void Flush() => _gl?.Flush();

    public void SavePng(string path)
    {
        using var image = Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public Color PixelAt(int x, int y)
    {
        using var pixels = _surface.PeekPixels();
        var color = (SKColorF)pixels.GetPixelColor(x, y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public void Dispose()
    {
        _surface.Dispose();
        _gl?.Dispose();
    }

    internal SKImage Snapshot() => _surface.Snapshot();

    private SKSurface Create(int width, int height)
    {
        (Width, Height) = (width, height);
        using var target = _gl is null ? null : new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        var surface = _gl is null
            ? SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul))
            : SKSurface.Create(_gl, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        Canvas = surface.Canvas;
        return surface;
    }
}
