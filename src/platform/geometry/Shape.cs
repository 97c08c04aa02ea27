using SkiaSharp;

namespace KnurlPilot.Platform;

/// <summary>An outline that never changes, filled even-odd: a contour inside another is a window.</summary>
public sealed class Shape
{
    private const float SharpCorner = 0.45f;

    private Shape(SKPath path)
    {
        Path = path;
        path.FillType = SKPathFillType.EvenOdd;
        var bounds = path.TightBounds;
        Bounds = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
    }

    public Rect Bounds { get; }

    /// <summary>The outline as closed polygons, its curves cut into short edges.</summary>
    public IReadOnlyList<Vector2[]> Contours => field ??= Flatten(detail: 1);

    internal SKPath Path { get; }

    /// <summary>The area as the convex pieces that the physics solver takes, cut on whichever thread asks first.</summary>
    internal IReadOnlyList<Vector2[]> ConvexParts => field ??= ConvexPieces.Of(Contours);

    /// <summary>Reads SVG path data, taking its numbers as they stand, with y up.</summary>
    public static Shape Parse(string pathData) => SKPath.ParseSvgPathData(pathData) is { IsEmpty: false } path
        ? new Shape(path)
        : throw new FormatException($"\"{pathData}\" is not an outline.");

    public static Shape Polygon(params IEnumerable<Vector2> corners) => Polygons([[.. corners]]);

    public static Shape Polygons(IEnumerable<Vector2[]> contours) => Built(path =>
    {
        foreach (var contour in contours)
        {
            path.AddPoly([.. contour.Select(ToSkia)], close: true);
        }
    });

    /// <summary>An open line, for stroking.</summary>
    public static Shape Line(params IEnumerable<Vector2> points) =>
        Built(path => path.AddPoly([.. points.Select(ToSkia)], close: false));

    public static Shape Circle(Vector2 center, float radius) => Built(path => path.AddCircle(center.X, center.Y, radius));

    public static Shape Box(Rect rect, float radius = 0)
    {
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        return Built(path => path.AddRoundRect(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height), radius, radius));
    }

    /// <summary>A star or a knurled rim, with one point straight up.</summary>
    public static Shape Star(Vector2 center, int points, float outerRadius, float innerRadius) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return center + (new Vector2(sin, cos) * (i % 2 == 0 ? outerRadius : innerRadius));
        }));

    /// <summary>Like <see cref="Contours"/>, with that many times more edges along curves.</summary>
    public IReadOnlyList<Vector2[]> FineContours(float detail) => Flatten(detail);

    public bool Contains(Vector2 point) => Path.Contains(point.X, point.Y);

    public Shape Transformed(Matrix3x2 matrix)
    {
        var path = new SKPath();
        Path.Transform(matrix.ToSkia(), path);
        return new Shape(path);
    }

    public Shape Moved(Vector2 offset) => Transformed(Matrix3x2.CreateTranslation(offset));

    public Shape Plus(Shape other) => Combined(other, SKPathOp.Union);

    public Shape Minus(Shape other) => Combined(other, SKPathOp.Difference);

    public Shape Within(Shape other) => Combined(other, SKPathOp.Intersect);

    /// <summary>The same outline with its sharp corners turned into arcs, as far as the edges have room.</summary>
    public Shape Rounded(float radius) =>
        radius <= 0 ? this : Polygons(Contours.Select(contour => Outlines.RoundCorners(contour, radius, SharpCorner)));

    private static SKPoint ToSkia(Vector2 point) => new(point.X, point.Y);

    private static Shape Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new Shape(builder.Detach());
    }

    // Skia's path operations are tuned for pixel-sized numbers, and world units are far smaller.
    private Shape Combined(Shape other, SKPathOp operation)
    {
        const float zoom = 64;
        var enlarge = Matrix3x2.CreateScale(zoom);
        var combined = Transformed(enlarge).Path.Op(other.Transformed(enlarge).Path, operation) ?? new SKPath();
        return new Shape(combined).Transformed(Matrix3x2.CreateScale(1 / zoom));
    }

    private List<Vector2[]> Flatten(float detail)
    {
        List<List<Vector2>> contours = [];
        var raw = new SKPoint[4];
        using var segments = Path.CreateIterator(forceClose: true);
        for (var verb = segments.Next(raw); verb != SKPathVerb.Done; verb = segments.Next(raw))
        {
            var p = Array.ConvertAll(raw, point => new Vector2(point.X, point.Y));
            switch (verb)
            {
                case SKPathVerb.Move:
                    contours.Add([p[0]]);
                    break;
                case SKPathVerb.Line:
                    contours[^1].Add(p[1]);
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    var weight = verb == SKPathVerb.Conic ? segments.ConicWeight() : 1;
                    contours[^1].AddRange(Outlines.Conic(p[0], p[1], p[2], weight, detail));
                    break;
                case SKPathVerb.Cubic:
                    contours[^1].AddRange(Outlines.Cubic(p[0], p[1], p[2], p[3], detail));
                    break;
            }
        }

        return [.. contours.Select(Outlines.WithoutRepeats).Where(contour => contour.Length >= 3)];
    }
}
