using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>The pixels of the sprites shown lately, each at the sizes it was shown at.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 40 << 20;
    private const int FramesBetweenSweeps = 60;
    private const int FramesKeptUnused = 1200;

    private static readonly RunLocal<RasterCache> OfRun = new(() => new RasterCache());

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Raster> _rasters = [];
    private readonly OrderedDictionary<Sprite, PreparedRaster> _prepared = [];
    private readonly Queue<Sprite> _toRead = [];
    private Task _preparing = Task.CompletedTask;
    private long _bytes;
    private int _frame;

    public static RasterCache Current => OfRun.Value;

    public static SKImage Rasterise(Sprite sprite, int width, int height)
    {
        using var surface = DrawingSurface.InMemory(width, height);
        surface.Paint(sprite.Bounds, sprite.Paint);
        return surface.Snapshot();
    }

    public void Prepare(Sprite sprite, Vector2 designSize) => _prepared.TryAdd(sprite, new PreparedRaster(sprite, designSize));

    public void ReadAhead(Sprite sprite) => _toRead.Enqueue(sprite);

    public void Unprepare(Sprite sprite)
    {
        _prepared.Remove(sprite, out var prepared);
        prepared?.Dispose();
    }

    public SKImage Get(Sprite sprite, int width, int height)
    {
        if (sprite is RenderTexture texture)
        {
            return texture.Image;
        }

        if (_prepared.TryGetValue(sprite, out var prepared))
        {
            return prepared.Image;
        }

        if (!_rasters.TryGetValue((sprite, width, height), out var raster))
        {
            _rasters.Add((sprite, width, height), raster = new Raster(Rasterise(sprite, width, height)));
            _bytes += 4L * width * height;
        }

        raster.LastUsed = _frame;
        return raster.Image;
    }

    public void EndFrame()
    {
        // Preparing begins with a drawn frame, so that a run that never draws does none of it.
        foreach (var (_, prepared) in _prepared)
        {
            if (prepared.TakeWork() is { } work)
            {
                _preparing = _preparing.ContinueWith(static (_, work) => ((Action)work!)(), work, TaskScheduler.Default);
            }
        }

        while (_toRead.TryDequeue(out var sprite))
        {
            _preparing = _preparing.ContinueWith(
                static (_, sprite) => Rasterise((Sprite)sprite!, 1, 1).Dispose(), sprite, TaskScheduler.Default);
        }

        if (++_frame % FramesBetweenSweeps == 0)
        {
            var keptFor = _bytes > BudgetBytes ? FramesBetweenSweeps : FramesKeptUnused;
            foreach (var (key, raster) in _rasters)
            {
                if (_frame - raster.LastUsed > keptFor)
                {
                    raster.Image.Dispose();
                    _rasters.Remove(key);
                    _bytes -= 4L * key.Width * key.Height;
                }
            }
        }
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
        {
            raster.Image.Dispose();
        }

        foreach (var prepared in _prepared.Values)
        {
            prepared.Dispose();
        }
    }

    private sealed record Raster(SKImage Image)
    {
        public int LastUsed { get; set; }
    }
}
