using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>
/// The pixels of the calls at the back of a frame that have stood still for a while, from which a patch can start.
/// </summary>
/// <remarks>
/// A screen that celebrates lies over the level, nearly opaque, and turns its rays in every frame: without this, each frame
/// would draw the level and the backdrop again under the rays before it came to what moves.
/// </remarks>
internal sealed class StillLayer(Rect whole, Func<SKSurface> createSurface) : IDisposable
{
    // Long enough that a screen which changes now and then is not kept again and again.
    private const int FramesStillBeforeKept = 30;

    // Below this many layers of pixels in the patches, drawing the calls costs little more than drawing the layer does.
    private const float LeastOverdrawSaved = 2;

    // Keeping the calls draws them over the whole surface once, which the patches of a few frames must make up for.
    private const float LeastShareOfKeepingSaved = 0.5f;

    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);

    private readonly SKPaint _copying = new() { BlendMode = SKBlendMode.Src };
    private DrawCall[] _kept = [];
    private DrawCall[] _previous = [];
    private int _previousCount;
    private int _stillCount;
    private int _framesStill;
    private SKSurface? _surface;
    private SKImage? _pixels;

    /// <summary>How many calls at the back of the frame the layer shows; none while it holds no pixels.</summary>
    public int Count => _pixels is null ? 0 : _kept.Length;

    /// <summary>Follows a new frame: forgets the pixels if their calls have changed, and keeps new ones where that pays.</summary>
    public void Follow(ReadOnlySpan<DrawCall> calls, List<DamageGrid.Patch> patches, Compositor compositor)
    {
        if (Count > 0 && calls.CommonPrefixLength(_kept) < _kept.Length)
        {
            Forget();
        }

        var still = calls.CommonPrefixLength(_previous.AsSpan(0, _previousCount));
        (_framesStill, _stillCount) = (still == _stillCount ? Math.Min(_framesStill + 1, FramesStillBeforeKept) : 0, still);
        Remember(calls);
        if (Count == 0 && still > 0 && _framesStill >= FramesStillBeforeKept && PaysToKeep(calls[..still], patches))
        {
            Keep(calls[..still], compositor);
        }
    }

    /// <summary>Copies the layer's pixels into that rectangle of the canvas, over whatever it held.</summary>
    public void Draw(SKCanvas canvas, Rect pixels)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(pixels.ToSkia());
        canvas.DrawImage(_pixels, 0, 0, Sharp, _copying);
        canvas.Restore();
    }

    public void Dispose()
    {
        Forget();
        _surface?.Dispose();
        _copying.Dispose();
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private static bool PaysToKeep(ReadOnlySpan<DrawCall> calls, List<DamageGrid.Patch> patches)
    {
        var (patched, drawn) = (0f, 0f);
        foreach (var patch in patches)
        {
            patched += Area(patch.Pixels);
            foreach (ref readonly var call in calls[Math.Min(patch.FirstCall, calls.Length)..])
            {
                drawn += Area(call.Reach.Within(patch.Pixels));
            }
        }

        var keeping = 0f;
        foreach (ref readonly var call in calls)
        {
            keeping += Area(call.Reach);
        }

        return drawn >= LeastOverdrawSaved * patched && drawn >= LeastShareOfKeepingSaved * keeping;
    }

    private void Remember(ReadOnlySpan<DrawCall> calls)
    {
        if (_previous.Length < calls.Length)
        {
            _previous = new DrawCall[calls.Length * 2];
        }

        calls.CopyTo(_previous);
        _previousCount = calls.Length;
    }

    private void Keep(ReadOnlySpan<DrawCall> calls, Compositor compositor)
    {
        _surface ??= createSurface();
        compositor.Draw(_surface.Canvas, calls, whole);
        (_kept, _pixels) = (calls.ToArray(), _surface.Snapshot());
    }

    private void Forget()
    {
        _pixels?.Dispose();
        (_kept, _pixels) = ([], null);
    }
}
