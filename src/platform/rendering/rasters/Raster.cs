using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>The pixels of one sprite at one size, made by whichever thread gets to them first.</summary>
/// <remarks>
/// Once drawn on OpenGL, a painted raster's pixels are kept there alone: software OpenGL holds a texture in the same memory as
/// the raster, so keeping both would hold every picture on the screen twice.
/// </remarks>
internal sealed class Raster : IDisposable
{
    private const int BytesPerPixel = 4;

    // A whole screen's scenery would take one core several frames' time.
    private const int BytesPerBand = 400_000;
    private const int MostBands = 8;

    private readonly Lazy<SKImage> _image;
    private volatile bool _isDisposed;

    // A canvas in memory that later wants pixels given to OpenGL has them painted again; a raster of given pixels keeps both.
    private SKImage? _onGl;
    private SKImage? _inMemory;
    private bool _wasGivenAway;

    public Raster(Sprite sprite, Vector2 size)
    {
        (Sprite, Size) = (sprite, size);
        _image = new Lazy<SKImage>(() => Paint(sprite));
        var border = sprite.Border * (size / sprite.Size);
        var (left, top) = ((int)border.X, (int)border.Y);
        StretchedMiddle = new SKRectI(left, top, (int)size.X - left, (int)size.Y - top);
    }

    public Raster(SKImage image) => (Size, _image) = (new Vector2(image.Width, image.Height), new Lazy<SKImage>(image));

    /// <summary>The sprite that paints the pixels; none for pixels that were given.</summary>
    public Sprite? Sprite { get; }

    public Vector2 Size { get; }

    public long Bytes => BytesPerPixel * (long)Size.X * (long)Size.Y;

    /// <summary>The pixels inside a sliced sprite's border.</summary>
    public SKRectI StretchedMiddle { get; }

    public bool IsMade => _image.IsValueCreated;

    public bool IsDisposed => _isDisposed;

    /// <summary>Nothing shows through further than this from its edges, however it is sliced. Known once made.</summary>
    public int? TranslucentMargin { get; private set; }

    /// <summary>White wherever it shows, its pixels take the colour that it is drawn in. Known once made.</summary>
    public bool IsAlphaOnly { get; private set; }

    public int LastFrameShown { get; set; }

    /// <summary>Made for a screen that may open, and not shown yet.</summary>
    public bool IsAhead { get; set; }

    private SKImage InMemory => _inMemory ??= _wasGivenAway ? Paint(Sprite!) : _image.Value;

    /// <summary>Makes the pixels now, on any thread. A fault is kept for whoever asks for them.</summary>
    public void Make()
    {
        try
        {
            _ = _isDisposed ? null : _image.Value;
        }
        catch (ContentException)
        {
        }

        // Let go while it was being made, it must not keep the pixels.
        if (_isDisposed && IsMade)
        {
            _image.Value.Dispose();
        }
    }

    /// <summary>The pixels for a canvas on that OpenGL context, or in memory for none. On the main thread, once made.</summary>
    public SKImage ImageFor(GRContext? gl)
    {
        if (gl is null)
        {
            return InMemory;
        }

        if (_onGl is null && InMemory.ToTextureImage(gl, mipmapped: false, budgeted: false) is { } texture)
        {
            _onGl = texture;
            if (Sprite is not null)
            {
                InMemory.Dispose();
                (_inMemory, _wasGivenAway) = (null, true);
            }
        }

        return _onGl ?? InMemory;
    }

    public void Dispose()
    {
        _isDisposed = true;
        _onGl?.Dispose();
        if (_wasGivenAway)
        {
            _inMemory?.Dispose();
        }
        else if (IsMade)
        {
            _image.Value.Dispose();
        }
    }

    private SKImage Paint(Sprite sprite)
    {
        using var surface = DrawingSurface.InMemory((int)Size.X, (int)Size.Y);
        if (Bytes / BytesPerBand is > 1 and var bands)
        {
            surface.PaintInBands(sprite.Bounds, sprite.Paint, (int)Math.Min(bands, MostBands));
        }
        else
        {
            surface.Paint(sprite.Bounds, sprite.Paint);
        }

        var margin = surface.TranslucentMargin();
        var keepsItsWidth = sprite.Border == Vector2.Zero || margin <= Math.Min(StretchedMiddle.Left, StretchedMiddle.Top);
        TranslucentMargin = keepsItsWidth ? margin : null;
        IsAlphaOnly = surface.IsWhite();
        return IsAlphaOnly ? surface.FinishAlphaOnly() : surface.Finish(isOpaque: margin == 0);
    }
}
