namespace CustomUtils;

/// <summary>The game's small helpers for texts, days and curves.</summary>
public static class Utils
{
    /// <summary>Days, hours and minutes, such as "1d 2h 5m ", each only when it is at least one.</summary>
    public static string ToPrettyFormat(this TimeSpan span) =>
        span == TimeSpan.Zero ? "0m" : Unit(span.Days, 'd') + Unit(span.Hours, 'h') + Unit(span.Minutes, 'm');

    /// <summary>An amount of time as a reward or its card shows it, such as "12h" or "1h 30m".</summary>
    public static string ToDurationText(int seconds) => TimeSpan.FromSeconds(seconds).ToPrettyFormat().TrimEnd();

    public static string ConvertSKUtoID(string sku) => sku[(sku.LastIndexOf('.') + 1)..];

    public static DateTimeOffset StartOfDay(this DateTimeOffset moment) => new(moment.Date);

    public static DateTimeOffset EndOfDay(this DateTimeOffset moment) => new(moment.Date.AddDays(1).AddTicks(-1));

    /// <summary>Makes the curve run straight from key to key.</summary>
    public static void SetCurveLinear(Curve curve)
    {
        var keys = curve.Keys;
        for (var i = 0; i < keys.Count; i++)
        {
            keys[i] = keys[i] with
            {
                InTangent = i > 0 ? Slope(keys[i - 1], keys[i]) : 0,
                OutTangent = i < keys.Count - 1 ? Slope(keys[i], keys[i + 1]) : 0,
            };
        }
    }

    public static string AddOrdinal(int n) => n + (n, n % 100, n % 10) switch
    {
        ( <= 0, _, _) => "",
        (_, >= 11 and <= 13, _) => "th",
        (_, _, 1) => "st",
        (_, _, 2) => "nd",
        (_, _, 3) => "rd",
        _ => "th",
    };

    private static string Unit(int count, char unit) => count >= 1 ? $"{count}{unit} " : "";

    private static float Slope(CurveKey from, CurveKey to) => (to.Value - from.Value) / (to.Time - from.Time);
}
