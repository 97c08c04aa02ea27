/*
 * Draws sprites by rasterising them at a fitting pixel size and laying the images on the canvas.
 * Draw sends a sprite with a border to DrawSliced and lays others whole, while DrawWindow repeats
 * one as a tiled shader. Density picks the pixels per unit, and PixelsOnto maps an image's pixels,
 * y down, onto a rectangle whose y points up. These routes share one paint, which ImagePaint sets
 * anew just before each use.
 */
using SkiaSharp;

namespace KnurlPilot.Platform;

partial class Painter
{
    private const int LargestRaster = 4096;
    private const int MostTintsKept = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint _imagePaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    public void Draw(Sprite sprite, Rect rect) => Draw(sprite, rect, Color.White);

    /// <summary>Draws the sprite over the rectangle, its colours multiplied by the tint.</summary>
    public void Draw(Sprite sprite, Rect rect, Color tint) => Draw(sprite, rect, tint, rect.Size * Density());

    internal void Draw(Sprite sprite, Rect rect, Color tint, Vector2 rasterSize)
    {
        if (tint.A * Opacity <= 0 || rect.Width <= 0 || rect.Height <= 0 || !CanShow(rect))
        {
            return;
        }

        if (sprite.Border != Vector2.Zero)
        {
            DrawSliced(sprite, rect, tint);
            return;
        }

        var image = Rasterise(sprite, rasterSize);
        var size = new Vector2(image.Width, image.Height);
        var matrix = PixelsOnto(rect, size);

        // A picture at its own size is laid on whole pixels, which is both sharper and quicker.
        var isOneToOne = matrix.M12 == 0 && matrix.M21 == 0
            && Math.Abs(matrix.M11 - 1) * size.X <= 0.51f && Math.Abs(matrix.M22 - 1) * size.Y <= 0.51f;
        // Rasterise rounds to whole pixels, so image and rectangle may differ by half a pixel: a
        // width of 100.3 gives an image of 100 and a scale of 1.003, off by 0.3 in all, which
        // still counts as one to one.
        _canvas.SetMatrix((isOneToOne ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)) : matrix).ToSkia());
        _canvas.DrawImage(image, 0, 0, isOneToOne ? Exact : Smooth, ImagePaint(tint, tints: true));
    }

    /// <summary>Covers the rectangle with a window of the sprite, given in fractions of it; beyond its edges the sprite repeats.</summary>
    internal void DrawWindow(Sprite sprite, Rect rect, Rect window, Color tint)
    {
        // A window 0.5 wide over a rectangle 2 units wide makes the whole sprite 4 units wide; if
        // the window starts at 0.25, the tile starts 1 unit left of the rectangle.
        var whole = rect.Size / window.Size;
        var image = Rasterise(sprite, whole * Density());
        var tile = new Rect(rect.Min - (window.Min * whole), whole);
        var placement = new Matrix3x2(whole.X / image.Width, 0, 0, -whole.Y / image.Height, tile.X, tile.Max.Y);
        using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, placement.ToSkia());
        var paint = ImagePaint(tint, tints: true);
        paint.Shader = tiles;
        _canvas.SetMatrix(Matrix.ToSkia());
        _canvas.DrawRect(rect.ToSkia(), paint);
        // The paint outlives this call, but the shader does not.
        paint.Shader = null;
    }

    /// <summary>Pixels to rasterise for each unit. Near the resting scale it is just that, so that a bounce rasterises nothing.</summary>
    internal float Density()
    {
        var scale = MathF.Sqrt(Math.Max(new Vector2(Matrix.M11, Matrix.M12).LengthSquared(), new Vector2(Matrix.M21, Matrix.M22).LengthSquared()));
        var relative = scale / RestingScale;
        // Outside that range the relative scale goes up to a power of two, so that a long zoom
        // needs few raster sizes: 1.5 gives 2, and 0.3 gives 0.5. The floor of 1e-4 keeps the
        // logarithm finite at scale zero.
        return RestingScale * (relative is > 0.5f and <= 1.3f ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(relative, 1e-4f)))));
    }

    private static SKImage Rasterise(Sprite sprite, Vector2 size)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestRaster));
        return RasterCache.Current.Get(sprite, (int)pixels.X, (int)pixels.Y);
    }

    private Matrix3x2 PixelsOnto(Rect rect, Vector2 pixels) =>
        new Matrix3x2(rect.Width / pixels.X, 0, 0, -rect.Height / pixels.Y, rect.X, rect.Max.Y) * Matrix;

    private void DrawSliced(Sprite sprite, Rect rect, Color tint)
    {
        var image = Rasterise(sprite, sprite.Size * Density());
        // Measured from the image, as rounding and clamping may have changed its size. At 100
        // pixels a unit, a border of 0.25 stays 25 pixels however far the rectangle stretches the
        // middle.
        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        var border = sprite.Border * density;
        var (left, top) = ((int)border.X, (int)border.Y);
        var stretched = rect.Size * density;
        _canvas.SetMatrix(PixelsOnto(rect, stretched).ToSkia());
        _canvas.DrawImageNinePatch(
            image,
            new SKRectI(left, top, image.Width - left, image.Height - top),
            SKRect.Create(stretched.X, stretched.Y),
            SKFilterMode.Linear,
            ImagePaint(tint, tints: true));
    }

    private SKPaint ImagePaint(Color color, bool tints)
    {
        // Skia uses only a paint's alpha when it draws such an image, so the colour itself must go
        // through a filter.
        _imagePaint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        _imagePaint.ColorFilter = tints && color.WithAlpha(1) != Color.White ? TintFilter(color.WithAlpha(1).ToSkia()) : null;
        return _imagePaint;
    }

    private SKColorFilter TintFilter(SKColor color)
    {
        if (!_tints.TryGetValue(color, out var filter))
        {
            // At the limit all the filters are dropped, and made again as they are asked for.
            if (_tints.Count >= MostTintsKept)
            {
                _tints.Clear();
            }

            _tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }
}
