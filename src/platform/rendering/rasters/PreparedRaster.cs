using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>The pixels of one sprite for the current screen, made by whichever thread gets to them first.</summary>
internal sealed class PreparedRaster(Sprite sprite, Vector2 designSize) : IDisposable
{
    private Lazy<SKImage>? _current;
    private SKImage? _outdated;
    private Vector2 _screen;
    private volatile bool _isDisposed;

    /// <summary>While the window is being resized, the pixels for its earlier size stand in.</summary>
    public SKImage Image
    {
        get
        {
            _current ??= Order();
            return _current.IsValueCreated ? _current.Value : _outdated ?? _current.Value;
        }
    }

    /// <summary>The work that another thread should do now, if there is any.</summary>
    public Action? TakeWork()
    {
        if (_current is not null && (_screen == Screen.Size || !_current.IsValueCreated))
        {
            return null;
        }

        _outdated?.Dispose();
        _outdated = _current?.Value;
        return Making(_current = Order());
    }

    public void Dispose()
    {
        _isDisposed = true;
        _outdated?.Dispose();
        if (_current is { IsValueCreated: true })
        {
            _current.Value.Dispose();
        }
    }

    private Action Making(Lazy<SKImage> image) => () => _ = _isDisposed ? null : image.Value;

    private Lazy<SKImage> Order()
    {
        _screen = Screen.Size;
        var ratio = _screen / designSize;
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * Math.Min(ratio.X, ratio.Y)), Vector2.One);
        return new Lazy<SKImage>(() => RasterCache.Rasterise(sprite, (int)pixels.X, (int)pixels.Y));
    }
}
