namespace KnurlPilot.Platform;

partial class DrawList
{
    private const int LargestRaster = 4096;

    public void Draw(Sprite sprite, Rect rect) => Draw(sprite, rect, Color.White);

    /// <summary>Draws the sprite over the rectangle, its colours multiplied by the tint.</summary>
    public void Draw(Sprite sprite, Rect rect, Color tint) => Draw(sprite, rect, tint, rect.Size * Density());

    internal void Draw(Sprite sprite, Rect rect, Color tint, Vector2 rasterSize)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || !CanShow(rect, Matrix, tint))
        {
            return;
        }

        if (sprite.Border != Vector2.Zero)
        {
            var corners = RasterOf(sprite, sprite.Size * Density());
            var stretched = new Rect(Vector2.Zero, rect.Size * corners.Size / sprite.Size);
            Add(DrawKind.Sliced, Matrices.Onto(stretched, rect) * Matrix, stretched, tint, corners);
            return;
        }

        var raster = RasterOf(sprite, rasterSize);
        var pixels = new Rect(Vector2.Zero, raster.Size);
        var matrix = Matrices.Onto(pixels, rect) * Matrix;

        // A picture at its own size is laid on whole pixels, which is both sharper and quicker.
        var stretch = Vector2.Abs(new Vector2(matrix.M11, matrix.M22) - Vector2.One) * pixels.Size;
        if (matrix.IsUpright() && Math.Max(stretch.X, stretch.Y) <= 0.51f)
        {
            Add(DrawKind.Exact, Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)), pixels, tint, raster);
        }
        else
        {
            Add(DrawKind.Resampled, matrix, pixels, tint, raster);
        }
    }

    /// <summary>
    /// Covers the rectangle with a window of the sprite, given in fractions of it; beyond its edges the sprite repeats.
    /// </summary>
    internal void DrawWindow(Sprite sprite, Rect rect, Rect window, Color tint)
    {
        var raster = RasterOf(sprite, rect.Size / window.Size * Density());
        var pixels = new Rect(new Vector2(window.X, 1 - window.Max.Y) * raster.Size, window.Size * raster.Size);
        Add(DrawKind.Repeated, Matrices.Onto(pixels, rect) * Matrix, pixels, tint, raster);
    }

    /// <summary>
    /// Pixels to rasterise for each unit. Near the resting scale it is just that, so that a bounce rasterises nothing.
    /// </summary>
    internal float Density()
    {
        var scale = Math.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());
        var relative = Math.Max(scale / RestingScale, 1e-4f);
        return RestingScale * (relative is > 0.5f and <= 1.3f ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(relative))));
    }

    /// <summary>The whole pixels of the raster that a sprite gets for that many pixels of the surface.</summary>
    internal static Vector2 RasterSize(Vector2 pixels) => Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestRaster));

    private Raster RasterOf(Sprite sprite, Vector2 size) =>
        IsForeseeing ? RasterCache.Current.Foresee(sprite, RasterSize(size)) : RasterCache.Current.Get(sprite, RasterSize(size));
}
