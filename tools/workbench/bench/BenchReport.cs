/*
 * Turns the raw results of the bench trials into figures with targets, prints them and tells
 * whether all are met. Figures is the one list behind both Print and MeetsEveryTarget, so the
 * table and the verdict cannot disagree. Scene measurements pass through Worst, while the save,
 * launch and memory results enter directly.
 */
namespace KnurlPilot.Workbench;

/// <summary>Holds the trials' results against the targets. Of the scenes, the worst stands for each figure.</summary>
internal sealed class BenchReport(
    List<SceneFigures> scenes, double save, (double NewPlayer, double Veteran) launch, MemoryFigures memory)
{
    public bool MeetsEveryTarget => Figures.All(figure => figure.IsMet);

    /// <summary>
    /// Built anew at each reading from the constructor's values. Every target is an upper limit in
    /// the unit beside it.
    /// </summary>
    private IEnumerable<Figure> Figures =>
    [
        Worst("a frame's logic and physics", scene => scene.Logic, 0.3, "ms"),
        Worst("a whole frame, median", scene => scene.Median, 6, "ms"),
        Worst("a whole frame, 99th percentile", scene => scene.Percentile99, 12, "ms"),
        Worst("the frame that opens a level or screen", scene => scene.Opening, 50, "ms"),
        Worst("allocation in a frame with no input", scene => scene.IdleBytes, 1024, "B"),
        new("one save", save, 0.3, "ms", "median"),
        new("launch to the first playable frame", Math.Max(launch.NewPlayer, launch.Veteran), 1.5, "s",
            $"{launch.NewPlayer:0.00} s into level 1, {launch.Veteran:0.00} s to the home screen"),
        new($"memory after {MemoryTrial.ManyLevels} levels", memory.AfterManyLevels, 300, "MB", $"highest reading {memory.Highest:0} MB"),
        new($"its growth since level {MemoryTrial.FewLevels}", memory.PercentGrown, 10, "%",
            $"from {memory.AfterFewLevels:0} MB"),
    ];

    public void Print()
    {
        Console.WriteLine($"{"",-18}{"frames",7}{"opening",9}{"logic",8}{"median",8}{"99th",7}{"idle B",8}{"at most",9}");
        foreach (var scene in scenes)
        {
            Console.WriteLine(
                $"{scene.Name,-18}{scene.Frames,7}{scene.Opening,9:0.0}{scene.Logic,8:0.000}{scene.Median,8:0.0}"
                + $"{scene.Percentile99,7:0.0}{scene.IdleBytes,8:0}{scene.MostIdleBytes,9}");
        }

        Console.WriteLine($"{Environment.NewLine}{"",-40}{"measured",11}{"target",11}");
        foreach (var figure in Figures)
        {
            Console.WriteLine(
                $"{figure.Name,-40}{figure.Value,8:0.00} {figure.Unit,-2}{figure.Target,8} {figure.Unit,-2}"
                + $"  {(figure.IsMet ? "met" : "MISSED"),-8}{figure.Remark}");
        }
    }

    /// <summary>
    /// Each measure picks its own worst scene, so the rows may name different ones. There must be
    /// at least one scene, as MaxBy gives null for an empty list.
    /// </summary>
    private Figure Worst(string name, Func<SceneFigures, double> measure, double target, string unit)
    {
        var worst = scenes.MaxBy(measure)!;
        return new Figure(name, measure(worst), target, unit, worst.Name);
    }

    /// <summary>One measurement beside its target.</summary>
    private sealed record Figure(string Name, double Value, double Target, string Unit, string Remark)
    {
        /// <summary>
        /// A value equal to its target still meets it.
        /// </summary>
        public bool IsMet => Value <= Target;
    }
}
