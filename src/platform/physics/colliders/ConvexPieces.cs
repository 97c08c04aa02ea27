/*
 * Turns closed contours into convex polygons. Of simplifies the contours, cuts the plane at each
 * height where a corner lies, and pairs the edges that cross a strip from left to right, so
 * windows stay empty. A strip then extends the pile right beneath it if the result is still
 * usable, or else starts a pile of its own.
 */
namespace KnurlPilot.Platform;

/// <summary>
/// Cuts an even-odd outline into level strips, and stacks the strips into convex pieces that the solver can take.
/// </summary>
internal static class ConvexPieces
{
    private const int MostCorners = 8;
    private const float Tolerance = 0.015f;
    private const float Grid = 1f / 64;
    /// <summary>
    /// Far smaller than Grid, so a pile's top matches only a strip that starts at that very height.
    /// </summary>
    private const float SamePoint = 1e-3f;
    private const float SmallestArea = 1e-3f;

    /// <summary>Each piece runs anticlockwise.</summary>
    public static List<Vector2[]> Of(IEnumerable<Vector2[]> contours)
    {
        var edges = contours.Select(Simplified)
            .SelectMany(contour => contour.Select((from, i) => (From: from, To: contour[(i + 1) % contour.Count])))
            .ToList();
        var heights = edges.Select(edge => edge.From.Y).Distinct().Order().ToList();
        List<Pile> piles = [];
        foreach (var (bottom, top) in heights.Zip(heights.Skip(1)))
        {
            // Only edges that span the whole strip count. Level edges never do, as top is above
            // bottom, which also keeps Cross from dividing by zero.
            var sides = edges
                .Where(edge => Math.Min(edge.From.Y, edge.To.Y) <= bottom && Math.Max(edge.From.Y, edge.To.Y) >= top)
                .Select(edge => (Low: Cross(edge.From, edge.To, bottom), High: Cross(edge.From, edge.To, top)))
                .OrderBy(side => side.Low.X + side.High.X)
                .ToList();
            // With four sides, 0 to 1 and 2 to 3 are filled, and the gap from 1 to 2 is a window.
            for (var i = 0; i + 1 < sides.Count; i += 2)
            {
                var strip = new Pile([sides[i].Low, sides[i].High], [sides[i + 1].Low, sides[i + 1].High]);
                var below = piles.FindIndex(pile => pile.Carries(strip));
                if (below >= 0 && piles[below].Under(strip) is { IsUsable: true } taller)
                {
                    piles[below] = taller;
                }
                else
                {
                    piles.Add(strip);
                }
            }
        }

        return [.. piles.Select(pile => pile.Corners).Where(corners => Area(corners) > SmallestArea)];
    }

    private static Vector2 Cross(Vector2 from, Vector2 to, float y) =>
        new(float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)), y);

    private static float Turn(Vector2 before, Vector2 at, Vector2 after) =>
        ((at.X - before.X) * (after.Y - at.Y)) - ((at.Y - before.Y) * (after.X - at.X));

    /// <summary>
    /// Fans triangles out from the first corner; anticlockwise ones are positive, so a unit square
    /// gives (1 + 1) / 2 = 1.
    /// </summary>
    private static float Area(Vector2[] corners) =>
        corners.Skip(2).Select((corner, i) => Turn(corners[0], corners[i + 1], corner)).Sum() / 2;

    // Heights are put on a grid, so that no strip is a sliver.
    private static List<Vector2> Simplified(Vector2[] contour)
    {
        List<Vector2> kept = [contour[0]];
        var last = 0;
        for (var i = 1; i < contour.Length; i++)
        {
            Vector2[] shortcut = [contour[last], contour[(i + 1) % contour.Length]];
            // A point goes only if the shortcut past it stays close to all points skipped since
            // the last kept one. The negated test also keeps a point whose distance is NaN.
            if (contour[(last + 1)..(i + 1)].Any(skipped => !(Outlines.Distance(shortcut, skipped) <= Tolerance)))
            {
                kept.Add(contour[last = i]);
            }
        }

        // 0.51 becomes 33/64. Multiples of a power of two are exact floats, so Distinct merges
        // equal heights.
        return kept.ConvertAll(point => point with { Y = MathF.Round(point.Y / Grid) * Grid });
    }

    /// <summary>Strips on top of each other, as their left and right sides from the bottom up.</summary>
    private sealed record Pile(Vector2[] Left, Vector2[] Right)
    {
        public Vector2[] Corners { get; } = Outlines.WithoutRepeats([.. Right, .. Enumerable.Reverse(Left)]);

        public bool IsUsable => Corners.Length <= MostCorners && Enumerable.Range(0, Corners.Length)
            .All(i => Turn(Corners[i], Corners[(i + 1) % Corners.Length], Corners[(i + 2) % Corners.Length]) > 0);

        public bool Carries(Pile strip) =>
            Vector2.Distance(Left[^1], strip.Left[0]) < SamePoint && Vector2.Distance(Right[^1], strip.Right[0]) < SamePoint;

        public Pile Under(Pile strip) => new(Extended(Left, strip.Left[1]), Extended(Right, strip.Right[1]));

        /// <summary>
        /// A side that runs straight on has its last point replaced, as a corner without a turn
        /// would fail IsUsable.
        /// </summary>
        private static Vector2[] Extended(Vector2[] side, Vector2 top) =>
            Outlines.Distance([side[^2], top], side[^1]) < SamePoint ? [.. side[..^1], top] : [.. side, top];
    }
}
