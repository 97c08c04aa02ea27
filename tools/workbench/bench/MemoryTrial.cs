using System.Diagnostics;
using KnurlPilot.Desktop;

namespace KnurlPilot.Workbench;

/// <summary>
/// Plays the first hundred levels in the window, with every screen between them, and watches the process's memory.
/// </summary>
internal static class MemoryTrial
{
    public const int FewLevels = 10;
    public const int ManyLevels = 100;

    // Hours of play would take as long if every frame were drawn.
    private const int FramesBetweenDraws = 40;

    public static MemoryFigures Run()
    {
        using var window = new WindowedGame { DrawsEvery = FramesBetweenDraws };
        var game = window.Game.Launch();
        var (megabytes, highest) = (new List<double>(), 0.0);
        for (var level = 1; level <= ManyLevels; level++)
        {
            game.PressOnToLevel();
            game.PlaySolution();
            game.WaitFor<VictoryUI>();
            game.Pass(2);
            var readings = level is FewLevels or ManyLevels ? Linger(window) : [Resident()];
            game.Log.Clear();
            megabytes.Add(readings.Average());
            highest = Math.Max(highest, readings.Max());
        }

        return new MemoryFigures(megabytes[FewLevels - 1], megabytes[^1], highest);
    }

    private static double Resident() => Environment.WorkingSet / 1e6;

    // The game gives the C heap's free pages back every few seconds of real time. What software OpenGL has freed by the end
    // of play, some fifteen megabytes at level 100, stays resident until the first trim after it; between two trims, what is
    // resident creeps up again by a few megabytes as OpenGL touches free pages anew. A single reading would fall anywhere on
    // that slope. So the trial lets the game tidy for more than a period of real time once play stops, and then reads memory
    // in every frame of the next whole period: their mean hardly depends on where in the period the trim falls, since what
    // is resident then repeats from one trim to the next.
    private static List<double> Linger(WindowedGame window)
    {
        window.DrawsEvery = 1;
        _ = ReadFor(window, NativeHeap.TrimInterval * 1.5);
        var readings = ReadFor(window, NativeHeap.TrimInterval);
        window.DrawsEvery = FramesBetweenDraws;
        return readings;
    }

    // What is resident after each frame played in that much real time.
    private static List<double> ReadFor(WindowedGame window, TimeSpan span)
    {
        var readings = new List<double>();
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < span)
        {
            window.Game.Step();
            readings.Add(Resident());
        }

        return readings;
    }
}

/// <summary>
/// Megabytes resident in memory, the graphics driver's and the shared libraries' included: after the few and the many levels,
/// the mean over one period of the game's trim; and the highest single reading of the trial.
/// </summary>
internal sealed record MemoryFigures(double AfterFewLevels, double AfterManyLevels, double Highest)
{
    public double PercentGrown => 100 * ((AfterManyLevels / AfterFewLevels) - 1);
}
