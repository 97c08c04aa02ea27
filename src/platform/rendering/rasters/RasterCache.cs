using System.Collections.Concurrent;

namespace KnurlPilot.Platform;

/// <summary>The pixels of the sprites shown lately, each at the sizes it was shown at.</summary>
internal sealed class RasterCache : IDisposable
{
    // Beyond this many screenfuls, the rasters that were shown longest ago are dropped, down to the lower number.
    private const int MostScreensKept = 5;
    private const int ScreensKeptBySweep = 4;
    private const int BytesPerPixel = 4;

    // What was shown this lately is kept whatever it takes, or a crowded screen would rasterise it again and again.
    private const int FramesAlwaysKept = 60;

    // A raster made ahead of a view that will open counts as shown for this long, so that the screen before it keeps it.
    private const int FramesCountedAsShownAhead = 600;

    // A few countdowns that tick together are not worth waking other threads for.
    private const int MostMadeInTurn = 3;

    // Long enough for a popup to close over the screen that keeps them, short enough to be gone early in a level.
    private const int FramesKeptUnshown = 120;

    private static readonly RunLocal<RasterCache> OfRun = new(() => new RasterCache());

    private readonly Dictionary<(Sprite Sprite, Vector2 Size), Raster> _rasters = [];
    private readonly OrderedDictionary<Sprite, PreparedRaster> _prepared = [];
    private readonly HashSet<Raster> _missing = [];
    private readonly List<Raster> _ahead = [];
    private readonly List<Raster> _sending = [];
    private readonly List<Raster> _foreseen = [];
    private readonly List<(Sprite Sprite, Vector2 Size)> _unshown = [];
    private readonly List<Raster> _idle = [];
    private Task _preparing = Task.CompletedTask;
    private long _bytes;
    private int _nextSweep;

    public static RasterCache Current => OfRun.Value;

    public int Count => _rasters.Count;

    /// <summary>The bytes of the rasters that have been shown, whose sum the cache holds within its limit.</summary>
    public long Bytes => _bytes;

    public void Prepare(Sprite sprite, Vector2 designSize) => _prepared.TryAdd(sprite, new PreparedRaster(sprite, designSize));

    /// <summary>
    /// Has the sprite rasterised at that size on another thread before it is first shown, for a view that will open. The raster
    /// counts as shown for a while, and is then kept, and let go, like any other.
    /// </summary>
    public void MakeAhead(Sprite sprite, Vector2 size)
    {
        if (Order(sprite, size, mayGoUnshown: false) is { } raster)
        {
            raster.LastFrameShown = Time.Frame + FramesCountedAsShownAhead;
        }
    }

    /// <summary>Has the surface take a raster made ahead in the next frame drawn, if the raster is ready.</summary>
    public void SendAhead(Sprite sprite, Vector2 size)
    {
        if (_rasters.GetValueOrDefault((sprite, size)) is { IsMade: true } raster)
        {
            _sending.Add(raster);
        }
    }

    public void Unprepare(Sprite sprite)
    {
        _prepared.Remove(sprite, out var prepared);
        prepared?.Dispose();
    }

    /// <summary>
    /// Has a raster made on another thread for a screen that may open soon, and keeps it as if it were shown in this frame.
    /// </summary>
    public void KeepReady(Sprite sprite, Vector2 size)
    {
        Order(sprite, size, mayGoUnshown: true);
        _rasters[(sprite, size)].LastFrameShown = Time.Frame;
    }

    /// <summary>A raster for this frame to show, which may not have been made yet.</summary>
    public Raster Get(Sprite sprite, Vector2 size)
    {
        var raster = Known(sprite, size);
        if (raster is null)
        {
            _rasters.Add((sprite, size), raster = new Raster(sprite, size));
            _bytes += raster.Bytes;
        }

        if (!raster.IsMade)
        {
            _missing.Add(raster);
        }

        if (raster.IsAhead)
        {
            raster.IsAhead = false;
            _bytes += raster.Bytes;
        }

        raster.LastFrameShown = Time.Frame;
        return raster;
    }

    /// <summary>
    /// A raster that a frame soon will show. If it is not made, other threads begin it when this frame ends; until it is shown,
    /// it is kept as one made for a screen that may open, which goes soon after the last frame that foresaw it.
    /// </summary>
    public Raster Foresee(Sprite sprite, Vector2 size)
    {
        var raster = Known(sprite, size);
        if (raster is null)
        {
            _rasters.Add((sprite, size), raster = new Raster(sprite, size) { IsAhead = true });
            _unshown.Add((sprite, size));
        }

        if (!raster.IsMade)
        {
            _foreseen.Add(raster);
        }

        if (raster.IsAhead)
        {
            raster.LastFrameShown = Time.Frame;
        }

        return raster;
    }

    /// <summary>Makes the rasters that have been asked for, side by side: a screen that opens lacks a hundred at once.</summary>
    public void MakeMissing()
    {
        if (_missing.Count <= MostMadeInTurn)
        {
            foreach (var raster in _missing)
            {
                raster.Make();
            }
        }
        else
        {
            var largestFirst = _missing.OrderByDescending(static raster => raster.Bytes);
            Parallel.ForEach(
                Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering), static raster => raster.Make());
        }

        _missing.Clear();
    }

    /// <summary>Gives the surface the rasters that were sent ahead, before the frame in which their view opens.</summary>
    public void Send(DrawingSurface surface)
    {
        foreach (var raster in _sending)
        {
            if (!raster.IsDisposed)
            {
                surface.Preload(raster);
            }
        }

        _sending.Clear();
    }

    public void EndFrame()
    {
        // Preparing and making ahead begin with a drawn frame, so that a run that never draws does none of it.
        foreach (var (_, prepared) in _prepared)
        {
            if (prepared.TakeWork() is { } raster)
            {
                MakeInBackground(raster);
            }
        }

        foreach (var raster in _ahead)
        {
            MakeInBackground(raster);
        }

        _ahead.Clear();
        MakeForeseen();
        DropUnshown();

        var screenful = (long)BytesPerPixel * Screen.Width * Screen.Height;
        if (_bytes > MostScreensKept * screenful && Time.Frame >= _nextSweep)
        {
            _nextSweep = Time.Frame + FramesAlwaysKept;
            SweepDownTo(ScreensKeptBySweep * screenful);
        }
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values.Concat<IDisposable>(_prepared.Values))
        {
            raster.Dispose();
        }
    }

    // A raster that the cache lacks is made at the end of the frame, on another thread; null if it has one already.
    // A render texture and a prepared sprite have one raster for every size.
    private Raster? Known(Sprite sprite, Vector2 size) =>
        (sprite as RenderTexture)?.Raster
        ?? (_prepared.TryGetValue(sprite, out var prepared) ? prepared.Raster : null)
        ?? _rasters.GetValueOrDefault((sprite, size));

    private Raster? Order(Sprite sprite, Vector2 size, bool mayGoUnshown)
    {
        if (_rasters.ContainsKey((sprite, size)))
        {
            return null;
        }

        // Until it is shown, a raster for a screen that may open counts against no limit, and goes by a rule of its own.
        var raster = new Raster(sprite, size) { IsAhead = mayGoUnshown };
        _rasters.Add((sprite, size), raster);
        _ahead.Add(raster);
        if (mayGoUnshown)
        {
            _unshown.Add((sprite, size));
        }
        else
        {
            _bytes += raster.Bytes;
        }

        return raster;
    }

    private void MakeInBackground(Raster raster) =>
        _preparing = _preparing.ContinueWith(_ => raster.Make(), TaskScheduler.Default);

    // Side by side, as the frame that shows them would make them.
    private void MakeForeseen()
    {
        if (_foreseen.Count > 0)
        {
            Raster[] rasters = [.. _foreseen];
            _foreseen.Clear();
            Task.Run(() => Parallel.ForEach(rasters, static raster => raster.Make()));
        }
    }

    // Made for a screen that did not open, a raster soon goes, so that a level does not hold the pixels of every screen.
    private void DropUnshown()
    {
        for (var i = _unshown.Count - 1; i >= 0; i--)
        {
            var key = _unshown[i];
            if (_rasters.GetValueOrDefault(key) is not { IsAhead: true } raster)
            {
                _unshown.RemoveAt(i);
            }
            else if (Time.Frame - raster.LastFrameShown > FramesKeptUnshown)
            {
                _unshown.RemoveAt(i);
                _rasters.Remove(key);
                raster.Dispose();
            }
        }
    }

    // Without queries over the cache's keys, whose code would be compiled in the frame that first sweeps.
    private void SweepDownTo(long bytes)
    {
        foreach (var raster in _rasters.Values)
        {
            if (!raster.IsAhead && Time.Frame - raster.LastFrameShown > FramesAlwaysKept)
            {
                _idle.Add(raster);
            }
        }

        _idle.Sort(static (a, b) => a.LastFrameShown.CompareTo(b.LastFrameShown));
        foreach (var raster in _idle)
        {
            if (_bytes <= bytes)
            {
                break;
            }

            _rasters.Remove((raster.Sprite!, raster.Size));
            _bytes -= raster.Bytes;
            raster.Dispose();
        }

        _idle.Clear();
    }
}
