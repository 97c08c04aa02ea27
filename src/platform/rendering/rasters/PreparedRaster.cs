namespace KnurlPilot.Platform;

/// <summary>The raster of one sprite for the current screen, which is made ahead of need.</summary>
internal sealed class PreparedRaster(Sprite sprite, Vector2 designSize) : IDisposable
{
    private Raster? _current;
    private Raster? _outdated;
    private Vector2 _screen;

    /// <summary>While the window is being resized, the pixels for its earlier size stand in.</summary>
    public Raster Raster
    {
        get
        {
            _current ??= Order();
            return _current.IsMade ? _current : _outdated ?? _current;
        }
    }

    /// <summary>The raster that another thread should make now, if there is one.</summary>
    public Raster? TakeWork()
    {
        if (_current is not null && (_screen == Screen.Size || !_current.IsMade))
        {
            return null;
        }

        _outdated?.Dispose();
        _outdated = _current;
        return _current = Order();
    }

    public void Dispose()
    {
        _outdated?.Dispose();
        _current?.Dispose();
    }

    private Raster Order()
    {
        _screen = Screen.Size;
        var ratio = _screen / designSize;
        return new Raster(sprite, Vector2.Max(Vector2.Round(sprite.Size * Math.Min(ratio.X, ratio.Y)), Vector2.One));
    }
}
