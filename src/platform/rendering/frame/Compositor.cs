/*
 * Carries out a frame's draw calls with Skia, in the order given, on one area of pixels. The
 * public Draw skips calls that do not reach the area, renews the clip when it changes, and passes
 * each remaining call to the private Draw, which picks the Skia operation by kind. One paint and
 * one store of tint filters serve all calls, so an instance must not draw on two threads at once.
 */
using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>Carries out draw calls on a canvas.</summary>
internal sealed class Compositor : IDisposable
{
    private const int MostTintsKept = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);

    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    /// <summary>
    /// Draws those of the calls that reach these pixels, and touches no others. Given the surface, it tells it of each call's
    /// pixels as they are drawn, so that OpenGL paints them while the rest of the frame is prepared.
    /// </summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<DrawCall> calls, Rect pixels, DrawingSurface? handsOverTo = null)
    {
        var unclipped = canvas.Save();
        var gl = canvas.Context as GRContext;
        (Rect Scissor, Cutout? Cutout) clip = default;
        foreach (ref readonly var call in calls)
        {
            if (!call.Reach.Overlaps(pixels))
            {
                continue;
            }

            if (clip != (call.Scissor, call.Cutout))
            {
                clip = (call.Scissor, call.Cutout);
                // A Skia clip can only shrink, so a different one has to start from the unclipped
                // state. The scissor is in surface pixels, hence the matrix is reset before it is
                // applied.
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(clip.Scissor.Within(pixels).ToSkia());
                Cut(canvas, clip.Cutout);
            }

            Draw(canvas, call, gl);
            handsOverTo?.Drawn(call.Reach.Within(pixels));
        }

        canvas.RestoreToCount(unclipped);
    }

    public void Dispose()
    {
        _paint.Dispose();
        ForgetTints();
    }

    private static void Cut(SKCanvas canvas, Cutout? cutout)
    {
        // Each clip narrows those before it, so walking outwards from the innermost outline leaves
        // only what all of them allow.
        for (; cutout is not null; cutout = cutout.Outer)
        {
            canvas.SetMatrix(cutout.Matrix.ToSkia());
            if (cutout.Shape is { } shape)
            {
                canvas.ClipPath(shape.Path, cutout.KeepsOutside ? SKClipOperation.Difference : SKClipOperation.Intersect, true);
            }
            else
            {
                canvas.ClipRect(cutout.Rect.ToSkia());
            }
        }
    }

    private void Draw(SKCanvas canvas, in DrawCall call, GRContext? gl)
    {
        // Opacity stays in the paint's colour and out of the filter: a white tint at half alpha
        // needs no filter, and a fading picture keeps using one.
        var (rect, tint) = (call.Rect.ToSkia(), call.Color.WithAlpha(1));
        canvas.SetMatrix(call.Matrix.ToSkia());
        _paint.Color = call.Color.ToSkia();

        // A picture's pixels take only the alpha of the paint's colour, except a white one's, which take all of it.
        var isFiltered = call.Raster is { IsAlphaOnly: false } && tint != Color.White;
        _paint.ColorFilter = isFiltered ? TintFilter(tint.ToSkia()) : null;
        _paint.IsAntialias = call.Kind == DrawKind.Capsule;
        switch (call.Kind, call.Raster)
        {
            case (DrawKind.Fill, _):
                canvas.DrawRect(rect, _paint);
                break;
            case (DrawKind.Capsule, _):
                canvas.DrawRoundRect(rect, rect.Height / 2, rect.Height / 2, _paint);
                break;
            case (DrawKind.Sliced, { } raster):
                canvas.DrawImageNinePatch(raster.ImageFor(gl), raster.StretchedMiddle, rect, SKFilterMode.Linear, _paint);
                break;
            case (DrawKind.Repeated, { } raster):
                using (_paint.Shader = raster.ImageFor(gl).ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth))
                {
                    canvas.DrawRect(rect, _paint);
                    // The shader is disposed when this block ends, so the shared paint lets go of
                    // it first and later calls are not filled with it.
                    _paint.Shader = null;
                }

                break;
            case (_, { } raster):
                canvas.DrawImage(raster.ImageFor(gl), 0, 0, call.Kind == DrawKind.Exact ? Sharp : Smooth, _paint);
                break;
        }
    }

    private SKColorFilter TintFilter(SKColor color)
    {
        if (!_tints.TryGetValue(color, out var filter))
        {
            // A 257th colour empties the whole store; colours still in use get a new filter at
            // their next call.
            if (_tints.Count >= MostTintsKept)
            {
                ForgetTints();
            }

            _tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var tint in _tints.Values)
        {
            tint.Dispose();
        }

        _tints.Clear();
    }
}
