namespace KnurlPilot.Workbench;

/// <summary>What the frames of one screen or level cost, in milliseconds and bytes.</summary>
/// <param name="Opening">The longest frame from the tap that opens it to the end of its entrance.</param>
/// <param name="Logic">The mean, so that the frames in which something happens count in full.</param>
/// <param name="IdleBytes">The mean of the frames without input, those in which a countdown ticks included.</param>
internal sealed record SceneFigures(
    string Name, int Frames, double Opening, double Logic, double Median, double Percentile99,
    double IdleBytes, long MostIdleBytes)
{
    public static SceneFigures Of(string name, List<FrameCost> opening, List<FrameCost> idle, List<FrameCost> played)
    {
        List<FrameCost> frames = [.. idle, .. played];
        var whole = frames.ConvertAll(frame => frame.Whole);
        return new SceneFigures(
            name,
            frames.Count,
            opening.Select(frame => frame.Whole).DefaultIfEmpty().Max(),
            frames.Average(frame => frame.Logic),
            whole.Percentile(50),
            whole.Percentile(99),
            idle.Average(frame => frame.Bytes),
            idle.Max(frame => frame.Bytes));
    }
}
