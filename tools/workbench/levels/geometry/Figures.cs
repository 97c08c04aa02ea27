namespace KnurlPilot.Workbench;

/// <summary>The plain figures that motifs and patterns are drawn with.</summary>
internal static class Figures
{
    private const int OvalCorners = 96;
    private const int StepsPerSpan = 14;
    private const float PathDetail = 5;

    public static Matrix3x2 Mirror { get; } = Matrix3x2.CreateScale(-1, 1);

    /// <summary>An anticlockwise turn about the origin.</summary>
    public static Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));

    /// <summary>The point at a distance from the origin, turned anticlockwise from straight up.</summary>
    public static Vector2 Polar(float distance, float degrees) => Vector2.Transform(new Vector2(0, distance), Turn(degrees));

    public static Region Disc(Vector2 centre, float radius) => Oval(centre, new Vector2(radius), 0);

    public static Region Ring(Vector2 centre, float outer, float inner) => Disc(centre, outer) - Disc(centre, inner);

    public static Region Oval(Vector2 centre, Vector2 radii, float degrees) =>
        Region.Fill(Enumerable.Range(0, OvalCorners)
            .Select(i => centre + Vector2.Transform(Polar(1, 360f * i / OvalCorners) * radii, Turn(degrees))));

    public static Region Box(Vector2 from, Vector2 to, float cornerRadius = 0)
    {
        // A radius of half the width would leave nothing to grow the rounded box from.
        var radius = MathF.Min(cornerRadius, (MathF.Min(to.X - from.X, to.Y - from.Y) / 2) - 0.01f);
        var (low, high) = (from + new Vector2(radius), to - new Vector2(radius));
        return Polygon(low, new(high.X, low.Y), high, new(low.X, high.Y)).Grown(radius);
    }

    public static Region Polygon(params Vector2[] corners) => Region.Fill(corners);

    /// <summary>A star with one tip straight up; with equal radii it is a regular polygon of twice as many corners.</summary>
    public static Region Star(Vector2 centre, int tips, float outer, float inner) =>
        Region.Fill(Enumerable.Range(0, 2 * tips).Select(i => centre + Polar(i % 2 == 0 ? outer : inner, 180f * i / tips)));

    /// <summary>The area inside a smooth loop through the points.</summary>
    public static Region Blob(Vector2[] points) => Region.Fill(Spline([points[^1], .. points, points[0], points[1]]));

    /// <summary>A smooth stroke through the points, with round ends.</summary>
    public static Region Curve(Vector2[] points, float width) =>
        Region.Stroke([.. Spline([points[0], .. points, points[^1]]), points[^1]], width);

    /// <summary>The area inside SVG path data.</summary>
    public static Region Path(string data) => Region.Fill(Shape.Parse(data).FineContours(PathDetail));

    /// <summary>Copies of a region spread evenly round the origin.</summary>
    public static IEnumerable<Region> Around(Region region, int copies) =>
        Enumerable.Range(0, copies).Select(i => region.Turned(360f * i / copies));

    // A Catmull-Rom spline: the first and the last point only steer its ends.
    private static IEnumerable<Vector2> Spline(Vector2[] points)
    {
        for (var span = 0; span + 3 < points.Length; span++)
        {
            var (a, b, c, d) = (points[span], points[span + 1], points[span + 2], points[span + 3]);
            for (var step = 0; step < StepsPerSpan; step++)
            {
                var t = (float)step / StepsPerSpan;
                yield return b + (t / 2 * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
            }
        }
    }
}
