using Clipper2Lib;

namespace KnurlPilot.Workbench;

/// <summary>An area of the plane that can be joined, cut and measured, and whose edge can be moved in or out.</summary>
internal sealed class Region
{
    private const float StepsPerUnit = 10_000;
    private const double ArcTolerance = 0.003 * StepsPerUnit;

    private readonly Paths64 _paths;

    private Region(Paths64 paths)
    {
        _paths = paths;
        Contours = [.. paths.Select(path => path.Select(point => new Vector2(point.X, point.Y) / StepsPerUnit).ToArray())];
        if (paths.Count > 0)
        {
            Min = Points.Aggregate(Vector2.Min);
            Max = Points.Aggregate(Vector2.Max);
        }
    }

    public static Region Empty { get; } = new([]);

    public IReadOnlyList<Vector2[]> Contours { get; }

    public IEnumerable<Vector2> Points => Contours.SelectMany(contour => contour);

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public float Area => (float)(Clipper.Area(_paths) / StepsPerUnit / StepsPerUnit);

    /// <summary>The centre of mass: a board hangs still from any point straight above it.</summary>
    public Vector2 Centroid
    {
        get
        {
            var moment = Vector2.Zero;
            foreach (var contour in Contours)
            {
                var from = contour[^1];
                foreach (var to in contour)
                {
                    moment += (from + to) * ((from.X * to.Y) - (to.X * from.Y));
                    from = to;
                }
            }

            return moment / (6 * Area);
        }
    }

    public static Region operator +(Region a, Region b) => new(Clipper.Union(a._paths, b._paths, FillRule.NonZero));

    public static Region operator -(Region a, Region b) => new(Clipper.Difference(a._paths, b._paths, FillRule.NonZero));

    public static Region operator &(Region a, Region b) => new(Clipper.Intersect(a._paths, b._paths, FillRule.NonZero));

    /// <summary>The area inside closed contours; a contour inside another is a window.</summary>
    public static Region Fill(params IEnumerable<IEnumerable<Vector2>> contours) =>
        new(Clipper.Union([.. contours.Select(ToPath)], FillRule.EvenOdd));

    public static Region Stroke(IEnumerable<Vector2> line, float width) => Offset([ToPath(line)], width / 2, EndType.Round);

    public static Region Union(IEnumerable<Region> regions) =>
        new(Clipper.Union([.. regions.SelectMany(region => region._paths)], FillRule.NonZero));

    /// <summary>The region with its edge moved outwards, or inwards for a negative distance.</summary>
    public Region Grown(float distance) => Offset(_paths, distance, EndType.Polygon);

    /// <summary>Rounds the outer corners and drops whatever is thinner than twice the radius.</summary>
    public Region Rounded(float radius) => Grown(-radius).Grown(radius);

    public Region Transformed(Matrix3x2 matrix) =>
        Fill(Contours.Select(contour => contour.Select(point => Vector2.Transform(point, matrix))));

    public Region Moved(Vector2 offset) => Transformed(Matrix3x2.CreateTranslation(offset));

    public Region Turned(float degrees) => Transformed(Figures.Turn(degrees));

    public Region Mirrored() => Transformed(Figures.Mirror);

    /// <summary>The parts that don't touch one another, each with its windows.</summary>
    public IEnumerable<Region> Pieces()
    {
        var tree = new PolyTree64();
        Clipper.BooleanOp(ClipType.Union, _paths, null, tree, FillRule.NonZero);
        return PiecesUnder(tree);
    }

    /// <summary>How far a point lies from the nearest edge: positive inside, negative outside.</summary>
    public float Depth(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        foreach (var contour in Contours)
        {
            var from = contour[^1];
            foreach (var to in contour)
            {
                var edge = to - from;
                var along = Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, from + (edge * along)));
                inside ^= (from.Y > point.Y) != (to.Y > point.Y) && point.X < from.X + (edge.X * (point.Y - from.Y) / edge.Y);
                from = to;
            }
        }

        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    /// <summary>A quick test by the bounds: false means that the point is farther away than the distance.</summary>
    public bool MayBeWithin(float distance, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Min, Max)) <= distance;

    private static IEnumerable<Region> PiecesUnder(PolyPath64 parent)
    {
        foreach (PolyPath64 outer in parent)
        {
            var windows = outer.Cast<PolyPath64>().ToList();
            yield return new Region([outer.Polygon!, .. windows.Select(window => window.Polygon!)]);
            foreach (var island in windows.SelectMany(PiecesUnder))
            {
                yield return island;
            }
        }
    }

    private static Region Offset(Paths64 paths, float distance, EndType ends)
    {
        var offset = new ClipperOffset(arcTolerance: ArcTolerance);
        offset.AddPaths(paths, JoinType.Round, ends);
        var result = new Paths64();
        offset.Execute(distance * StepsPerUnit, result);
        return new Region([.. Clipper.SimplifyPaths(result, ArcTolerance / 3).Where(path => path.Count > 2)]);
    }

    private static Path64 ToPath(IEnumerable<Vector2> points) =>
        [.. points.Select(point => new Point64(point.X * StepsPerUnit, point.Y * StepsPerUnit))];
}
