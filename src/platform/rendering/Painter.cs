using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>Draws shapes, sprites and text, in the coordinates of whatever is being drawn, with y up.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKCanvas _canvas;
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Stack<Rect> _outerClips = [];
    private Matrix3x2 _worldToPixels;
    private Rect _clip;

    internal Painter(SKCanvas canvas) => _canvas = canvas;

    /// <summary>From the current coordinates to the surface's pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal float Opacity { get; set; } = 1;

    /// <summary>Pixels to a unit of whatever is drawn at its resting scale; sprites are rasterised for this.</summary>
    internal float RestingScale { get; set; }

    public void Fill(Shape shape, Brush brush) => Draw(shape, brush, SKPaintStyle.Fill, 0);

    public void Stroke(Shape shape, Brush brush, float width) => Draw(shape, brush, SKPaintStyle.Stroke, width);

    public void Fill(Rect rect, Color color)
    {
        _canvas.SetMatrix(Matrix.ToSkia());
        _canvas.DrawRect(rect.ToSkia(), ImagePaint(color, tints: false));
    }

    /// <summary>Paints only inside the shape.</summary>
    public void Inside(Shape shape, Action paint)
    {
        PushClip(shape);
        paint();
        PopClip();
    }

    public void Transformed(Matrix3x2 transform, Action paint)
    {
        var outer = Matrix;
        Matrix = transform * outer;
        paint();
        Matrix = outer;
    }

    public void Dispose()
    {
        _shapePaint.Dispose();
        _imagePaint.Dispose();
        _font?.Dispose();
        foreach (var tint in _tints.Values)
        {
            tint.Dispose();
        }
    }

    /// <summary>Makes an area of the world cover a rectangle of pixels, which is measured from the surface's top left.</summary>
    internal void Show(Rect area, Rect pixels)
    {
        var scale = pixels.Size / area.Size;
        Matrix = _worldToPixels = Matrix3x2.CreateTranslation(-area.X, -area.Max.Y)
            * Matrix3x2.CreateScale(scale.X, -scale.Y) * Matrix3x2.CreateTranslation(pixels.Min);
        (RestingScale, Opacity, _clip) = (scale.Y, 1, pixels);
    }

    internal void MoveTo(Node node) => Matrix = node.LocalToWorld * _worldToPixels;

    internal void MoveToWorld() => Matrix = _worldToPixels;

    internal bool CanShow(Rect bounds) => bounds.Transformed(Matrix).Overlaps(_clip);

    internal void PushClip(Rect rect)
    {
        BeginClip(rect);
        _canvas.ClipRect(rect.ToSkia());
    }

    internal void PushClip(Shape shape, bool keepOutside = false)
    {
        BeginClip(keepOutside ? null : shape.Bounds);
        _canvas.ClipPath(shape.Path, keepOutside ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
    }

    internal void PopClip()
    {
        _canvas.Restore();
        _clip = _outerClips.Pop();
    }

    internal void DrawLine(ReadOnlySpan<Vector2> points, Color color, float width)
    {
        _canvas.SetMatrix(Matrix.ToSkia());
        Prepare(color, SKPaintStyle.Stroke, width);
        for (var i = 1; i < points.Length; i++)
        {
            _canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, _shapePaint);
        }
    }

    internal void DrawPicture(SKPicture picture, Rect bounds)
    {
        _canvas.SetMatrix((new Matrix3x2(1, 0, 0, -1, bounds.X, bounds.Max.Y) * Matrix).ToSkia());
        _canvas.DrawPicture(picture);
    }

    private void BeginClip(Rect? bounds)
    {
        _outerClips.Push(_clip);
        if (bounds?.Transformed(Matrix) is { } inner)
        {
            var min = Vector2.Max(inner.Min, _clip.Min);
            _clip = new Rect(min, Vector2.Max(Vector2.Min(inner.Max, _clip.Max) - min, Vector2.Zero));
        }

        _canvas.Save();
        _canvas.SetMatrix(Matrix.ToSkia());
    }

    private void Prepare(Color color, SKPaintStyle style, float width)
    {
        _shapePaint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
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
