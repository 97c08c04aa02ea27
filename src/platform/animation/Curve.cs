namespace KnurlPilot.Platform;

/// <summary>One key of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>An authored curve through keys in order of time, level before the first and after the last.</summary>
public sealed class Curve
{
    public List<CurveKey> Keys { get; init; } = [];

    public static Curve Through(params IEnumerable<CurveKey> keys) => new() { Keys = [.. keys] };

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < Keys.Count && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Count)
        {
            return Keys.Count == 0 ? 0 : Keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var slopes = span * t * (1 - t) * (((1 - t) * from.OutTangent) - (t * to.InTangent));
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + slopes;
    }
}
