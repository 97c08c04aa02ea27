using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>Paints a picture of shapes, text and other sprites, with y up. It may be at work on any thread.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKCanvas _canvas;
    private readonly SKPaint _shapePaint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    internal Painter(SKCanvas canvas, Matrix3x2 toPixels) => (_canvas, Matrix) = (canvas, toPixels);

    /// <summary>From the current coordinates to the surface's pixels.</summary>
    private Matrix3x2 Matrix { get; set; }

    public void Fill(Shape shape, Brush brush) => Draw(shape, brush, SKPaintStyle.Fill, 0);

    public void Stroke(Shape shape, Brush brush, float width) => Draw(shape, brush, SKPaintStyle.Stroke, width);

    /// <summary>Fills whole pixels, leaving no soft edge.</summary>
    public void Fill(Rect rect, Color color)
    {
        using var paint = new SKPaint { Color = color.ToSkia() };
        _canvas.SetMatrix(Matrix.ToSkia());
        _canvas.DrawRect(rect.ToSkia(), paint);
    }

    public void Draw(Sprite sprite, Rect rect) => Draw(sprite, rect, Color.White);

    /// <summary>Paints the sprite, stretched evenly over the rectangle, its colours multiplied by the tint.</summary>
    public void Draw(Sprite sprite, Rect rect, Color tint)
    {
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        var placement = Matrix3x2.CreateTranslation(-sprite.Bounds.Min) * Matrix3x2.CreateScale(rect.Size / sprite.Size)
            * Matrix3x2.CreateTranslation(rect.Min);

        // On a layer of its own, so that what it erases is only its own.
        _canvas.SetMatrix(Matrix.ToSkia());
        _canvas.SaveLayer(rect.ToSkia(), paint);
        Transformed(placement, () => sprite.Paint(this));
        _canvas.Restore();
    }

    /// <summary>Paints only inside the shape.</summary>
    public void Inside(Shape shape, Action paint)
    {
        _canvas.Save();
        _canvas.SetMatrix(Matrix.ToSkia());
        _canvas.ClipPath(shape.Path, antialias: true);
        paint();
        _canvas.Restore();
    }

    public void Transformed(Matrix3x2 transform, Action paint)
    {
        var outer = Matrix;
        Matrix = transform * outer;
        paint();
        Matrix = outer;
    }

    public void Dispose() => _shapePaint.Dispose();

    internal void DrawPicture(SKData packed, Rect bounds)
    {
        using var picture = SKPicture.Deserialize(packed);
        _canvas.SetMatrix((new Matrix3x2(1, 0, 0, -1, bounds.X, bounds.Max.Y) * Matrix).ToSkia());
        _canvas.DrawPicture(picture);
    }

    private void Prepare(Color color, SKPaintStyle style, float width)
    {
        _shapePaint.Color = color.ToSkia();
        _shapePaint.Style = style;
        _shapePaint.StrokeWidth = width;
    }

    private void Draw(Shape shape, Brush brush, SKPaintStyle style, float width)
    {
        using var gradient = brush.ShaderFor(shape.Bounds);
        using var blur = brush.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, brush.Blur) : null;
        Prepare(gradient is null ? brush.From : Color.White, style, width);
        (_shapePaint.Shader, _shapePaint.MaskFilter) = (gradient, blur);
        _shapePaint.BlendMode = brush.Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver;
        _canvas.SetMatrix(Matrix.ToSkia());
        _canvas.DrawPath(shape.Path, _shapePaint);
        (_shapePaint.Shader, _shapePaint.MaskFilter, _shapePaint.BlendMode) = (null, null, SKBlendMode.SrcOver);
    }
}
