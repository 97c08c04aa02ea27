namespace KnurlPilot.Workbench;

/// <summary>Sums up measurements.</summary>
internal static class Statistics
{
    /// <summary>The smallest of the values that this many percent of them do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
