using System.Text;

namespace KnurlPilot.Workbench;

/// <summary>Writes a region as short SVG path data, with one line or arc for each run of corners that it can stand for.</summary>
internal static class OutlineWriter
{
    private const float Tolerance = 0.009f;

    // Near a half turn, two decimals of radius no longer fix an arc's bulge.
    private const float LongestChordInRadii = 1.6f;

    public static string Write(Region region)
    {
        var data = new StringBuilder();
        foreach (var contour in region.Contours)
        {
            // Starting on the longest edge keeps the seam out of the middle of a curve.
            var start = Enumerable.Range(0, contour.Length)
                .MaxBy(i => Vector2.DistanceSquared(contour[i], contour[(i + 1) % contour.Length]));
            ReadOnlySpan<Vector2> rest = [.. contour[start..], .. contour[..(start + 1)]];
            data.Append('M').Append(Text(rest[0]));
            while (rest.Length > 1)
            {
                var (command, end) = ("L", 1);
                while (end + 1 < rest.Length && Fit(rest[..(end + 2)]) is { } longer)
                {
                    (command, end) = (longer, end + 1);
                }

                data.Append(command).Append(Text(rest[end]));
                rest = rest[end..];
            }

            data.Append('Z');
        }

        return data.ToString();
    }

    // The command, less its end point, that follows the whole run; null when neither a line nor an arc does.
    private static string? Fit(ReadOnlySpan<Vector2> run)
    {
        var (first, chord) = (run[0], run[^1] - run[0]);
        var apex = Vector2.Zero;
        foreach (var point in run)
        {
            apex = MathF.Abs(Cross(point - first, chord)) > MathF.Abs(Cross(apex, chord)) ? point - first : apex;
        }

        var bend = Cross(apex, chord);
        if (MathF.Abs(bend) < Tolerance * chord.Length())
        {
            return "L";
        }

        var across = (apex.LengthSquared() * chord) - (chord.LengthSquared() * apex);
        var centre = first + (new Vector2(across.Y, -across.X) / (2 * bend));
        var radius = Vector2.Distance(first, centre);
        for (var i = 1; i < run.Length; i++)
        {
            if (IsOff(run[i]) || IsOff((run[i - 1] + run[i]) / 2))
            {
                return null;
            }
        }

        return chord.Length() < LongestChordInRadii * radius ? $"A{Text(new Vector2(radius))} 0 0 {(bend > 0 ? 1 : 0)} " : null;

        bool IsOff(Vector2 point) => !(MathF.Abs(Vector2.Distance(point, centre) - radius) <= Tolerance);
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    // Adding zero turns the "-0" of a small negative number into "0".
    private static string Text(Vector2 point) => $"{MathF.Round(point.X, 2) + 0f:0.##} {MathF.Round(point.Y, 2) + 0f:0.##}";
}
