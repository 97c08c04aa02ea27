/*
 * Turns curves into points, and measures and rounds closed polygons. Conic and Cubic estimate from
 * the control points how far a curve turns, and Sample cuts it into edges to match. A polygon's
 * last point joins its first without repeating it. RoundCorners puts conic arcs in place of sharp
 * corners.
 */
namespace KnurlPilot.Platform;

/// <summary>The arithmetic of curves and closed polygons behind <see cref="Shape"/>.</summary>
internal static class Outlines
{
    // A curve is cut so that each edge turns by about this many radians.
    private const float TurnPerEdge = 0.17f;
    private const float SamePoint = 1e-3f;

    /// <summary>The points of a conic after its first.</summary>
    public static IEnumerable<Vector2> Conic(Vector2 from, Vector2 control, Vector2 to, float weight, float detail = 1) =>
        Sample(detail * Turn(from, control, to), t =>
        {
            var (a, b, c) = ((1 - t) * (1 - t), 2 * t * (1 - t) * weight, t * t);
            return ((a * from) + (b * control) + (c * to)) / (a + b + c);
        });

    /// <summary>
    /// The sum is 0 when both control points coincide, as each turn then has a leg without length;
    /// the turn through their midpoint still sees the bend.
    /// </summary>
    public static IEnumerable<Vector2> Cubic(Vector2 from, Vector2 first, Vector2 second, Vector2 to, float detail) =>
        Sample(detail * Math.Max(Turn(from, first, second) + Turn(first, second, to), Turn(from, (first + second) / 2, to)), t =>
        {
            var s = 1 - t;
            return (s * s * s * from) + (3 * s * s * t * first) + (3 * s * t * t * second) + (t * t * t * to);
        });

    /// <summary>
    /// Compares each point with its successor, the last with the first, so a run of repeats keeps
    /// its final point.
    /// </summary>
    public static Vector2[] WithoutRepeats(List<Vector2> points) =>
        [.. points.Where((point, i) => Vector2.Distance(point, points[(i + 1) % points.Count]) > SamePoint)];

    public static float Distance(Vector2[] contour, Vector2 point)
    {
        var nearest = float.MaxValue;
        var from = contour[^1];
        foreach (var to in contour)
        {
            var edge = to - from;
            // An edge without length would make this 0 / 0, and the NaN would reach the result, so
            // the contour must hold no repeats.
            var along = Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.DistanceSquared(point, from + (edge * along)));
            from = to;
        }

        return MathF.Sqrt(nearest);
    }

    public static Vector2[] RoundCorners(Vector2[] contour, float radius, float sharpTurn)
    {
        var count = contour.Length;
        Vector2 PointAt(int i) => contour[((i % count) + count) % count];
        float TurnAt(int i) => Turn(PointAt(i - 1), PointAt(i), PointAt(i + 1));

        // Walks from a corner along the outline, never past halfway to the next corner.
        float Room(int corner, int direction)
        {
            var (length, i) = (0f, corner);
            // The starting corner is sharp itself, so the walk ends there at the latest.
            do
            {
                length += Vector2.Distance(PointAt(i), PointAt(i + direction));
                i += direction;
            }
            while (TurnAt(i) < sharpTurn);
            return length / 2;
        }

        var isCut = new bool[count];
        Vector2 CutBack(int corner, int direction, float distance)
        {
            for (var i = corner; ; i += direction)
            {
                isCut[((i % count) + count) % count] = true;
                var edge = Vector2.Distance(PointAt(i), PointAt(i + direction));
                if (edge >= distance)
                {
                    return Vector2.Lerp(PointAt(i), PointAt(i + direction), distance / edge);
                }

                distance -= edge;
            }
        }

        var arcs = new Vector2[]?[count];
        foreach (var corner in Enumerable.Range(0, count).Where(i => TurnAt(i) >= sharpTurn))
        {
            // The cap keeps the tangent small enough to use where the outline doubles back. A
            // right angle has a half turn of 0.785 and a tangent of 1, so its arc starts one
            // radius from the corner, room permitting.
            var halfTurn = Math.Min(TurnAt(corner) / 2, 1.5f);
            var reach = Math.Min(radius * MathF.Tan(halfTurn), Math.Min(Room(corner, -1), Room(corner, 1)));
            var from = CutBack(corner, -1, reach);
            arcs[corner] = [from, .. Conic(from, contour[corner], CutBack(corner, 1, reach), MathF.Cos(halfTurn))];
        }

        // Points that an arc passed over are dropped, and arcs that meet halfway share a point
        // that must not stay twice.
        return WithoutRepeats([.. contour.SelectMany((point, i) => arcs[i] ?? (isCut[i] ? [] : [point]))]);
    }

    private static float Turn(Vector2 before, Vector2 at, Vector2 after)
    {
        var (a, b) = (at - before, after - at);
        return MathF.Abs(MathF.Atan2((a.X * b.Y) - (a.Y * b.X), Vector2.Dot(a, b)));
    }

    /// <summary>
    /// Ends exactly at t = 1, the curve's last point. A quarter turn, 1.571 / 0.17 = 9.24, gives 10
    /// edges.
    /// </summary>
    private static IEnumerable<Vector2> Sample(float turn, Func<float, Vector2> curve)
    {
        var edges = Math.Max(2, (int)MathF.Ceiling(turn / TurnPerEdge));
        return Enumerable.Range(1, edges).Select(i => curve((float)i / edges));
    }
}
