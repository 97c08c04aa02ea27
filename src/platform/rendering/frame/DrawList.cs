using System.Runtime.InteropServices;

namespace KnurlPilot.Platform;

/// <summary>What a frame shows, from back to front. Renderers add to it in their own coordinates, with y up.</summary>
public sealed partial class DrawList
{
    private readonly List<DrawCall> _calls = [];
    private readonly List<Cutout> _cutouts = [];
    private readonly Stack<(Rect Scissor, Cutout? Cutout)> _outerClips = [];
    private Matrix3x2 _worldToPixels;
    private Rect _scissor;
    private Cutout? _cutout;
    private int _cutoutsUsed;

    /// <summary>From the current coordinates to the surface's pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal float Opacity { get; set; } = 1;

    /// <summary>
    /// Adds nothing, but has the rasters of what it is asked to draw begun on other threads: they will be shown soon.
    /// </summary>
    internal bool IsForeseeing { get; set; }

    /// <summary>Pixels to a unit of whatever is drawn at its resting scale; sprites are rasterised for this.</summary>
    internal float RestingScale { get; set; }

    internal ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public void Fill(Rect rect, Color color) => Add(DrawKind.Fill, Matrix, rect, color);

    internal void Clear()
    {
        _calls.Clear();
        _outerClips.Clear();
        _cutoutsUsed = 0;
    }

    /// <summary>Makes an area of the world cover a rectangle of pixels, which is measured from the surface's top left.</summary>
    internal void Show(Rect area, Rect pixels)
    {
        Matrix = _worldToPixels = Matrices.Onto(area, pixels);
        (RestingScale, Opacity, _scissor, _cutout) = (pixels.Height / area.Height, 1, pixels, null);
    }

    internal void MoveTo(Node node) => Matrix = node.LocalToWorld * _worldToPixels;

    internal void MoveToWorld() => Matrix = _worldToPixels;

    internal void PushClip(Rect rect)
    {
        _outerClips.Push((_scissor, _cutout));
        _scissor = _scissor.Within(rect.Transformed(Matrix).Rounded());
        if (!Matrix.IsUpright())
        {
            Cut(null, rect, keepsOutside: false);
        }
    }

    internal void PushClip(Shape shape, bool keepOutside = false)
    {
        _outerClips.Push((_scissor, _cutout));
        if (!keepOutside)
        {
            _scissor = _scissor.Within(shape.Bounds.Transformed(Matrix).Grown(1).Rounded());
        }

        Cut(shape, shape.Bounds, keepOutside);
    }

    internal void PopClip() => (_scissor, _cutout) = _outerClips.Pop();

    internal void DrawLine(ReadOnlySpan<Vector2> points, Color color, float width)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var along = points[i] - points[i - 1];
            var placement = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) with { Translation = points[i - 1] };
            Add(DrawKind.Capsule, placement * Matrix, new Rect(0, 0, along.Length(), 0).Grown(width / 2), color);
        }
    }

    private bool CanShow(Rect rect, Matrix3x2 matrix, Color color) =>
        color.A * Opacity > 0 && rect.Transformed(matrix).Within(_scissor) is { Width: > 0, Height: > 0 };

    private void Add(DrawKind kind, Matrix3x2 matrix, Rect rect, Color color, Raster? raster = null)
    {
        if (!IsForeseeing && CanShow(rect, matrix, color))
        {
            _calls.Add(new DrawCall(kind, matrix, rect, color.WithAlpha(color.A * Opacity), raster, _scissor, _cutout));
        }
    }

    // Most are the same as in the frame before, and are used again so that a still frame allocates nothing.
    private void Cut(Shape? shape, Rect rect, bool keepsOutside)
    {
        CollectionsMarshal.SetCount(_cutouts, Math.Max(_cutouts.Count, _cutoutsUsed + 1));
        var earlier = _cutouts[_cutoutsUsed];
        var isSame = earlier is not null && (earlier.Shape, earlier.Rect, earlier.Matrix, earlier.KeepsOutside, earlier.Outer)
            == (shape, rect, Matrix, keepsOutside, _cutout);
        _cutout = _cutouts[_cutoutsUsed++] = isSame ? earlier! : new Cutout(shape, rect, Matrix, keepsOutside, _cutout);
    }
}
