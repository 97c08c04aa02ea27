using System.Diagnostics;
using KnurlPilot.Desktop;

namespace KnurlPilot.Workbench;

/// <summary>
/// Plays the first hundred levels in the window, with every screen between them, and watches the process's memory. Asked
/// for more, it plays on, so that what grows across levels shows in lines of its own.
/// </summary>
internal static class MemoryTrial
{
    public const int FewLevels = 10;
    public const int ManyLevels = 100;

    // Hours of play would take as long if every frame were drawn.
    private const int FramesBetweenDraws = 40;

    // A longer trial starts the levels again after the last, from the first that begins at home.
    private const int FirstLevelFromHome = 11;
    private const int LevelsBetweenLines = 10;

    /// <param name="levels">At least <see cref="ManyLevels"/>. Past that many, a line on the error stream every few levels
    /// tells what is resident, what lives in each heap, and how many of the levels played are still in memory.</param>
    public static MemoryFigures Run(int levels = ManyLevels)
    {
        using var window = new WindowedGame { DrawsEvery = FramesBetweenDraws };
        var game = window.Game.Launch();
        var (megabytes, highest) = (new List<double>(), 0.0);
        var played = new List<WeakReference<Node>>();
        for (var level = 1; level <= Math.Max(levels, ManyLevels); level++)
        {
            if (level > GameCore.MaxLevel)
            {
                game.Core.CurrentLevel = FirstLevelFromHome + ((level - GameCore.MaxLevel - 1) % (GameCore.MaxLevel - FewLevels));
            }

            game.PressOnToLevel();
            played.Add(new WeakReference<Node>(game.Puzzle.Level.Node));
            game.PlaySolution();
            game.WaitFor<VictoryUI>();
            game.Pass(2);
            var readings = level is FewLevels or ManyLevels ? Linger(window) : [Resident()];
            game.Log.Clear();
            megabytes.Add(readings.Average());
            highest = Math.Max(highest, readings.Max());
            if (levels > ManyLevels && level % LevelsBetweenLines == 0)
            {
                WriteLine(level, played, window.Surface);
            }
        }

        return new MemoryFigures(megabytes[FewLevels - 1], megabytes[ManyLevels - 1], highest);
    }

    // The collection that the managed figure needs leaves less garbage to the game, so the lines are for a trial of its own.
    private static void WriteLine(int level, List<WeakReference<Node>> played, DrawingSurface surface)
    {
        var managed = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        var (inUse, free) = NativeHeap.Usage();
        Console.Error.WriteLine(
            $"level {level,4}: resident {Resident(),6:0.0} MB, managed {managed,5:0.0} MB, C heap {inUse / 1e6,5:0.0} MB "
            + $"in use and {free / 1e6,5:0.0} MB free, levels in memory {played.Count(node => node.TryGetTarget(out _))}");
        Console.Error.WriteLine("            " + string.Join(", ", CacheUsage.Of(surface).Select(static cache =>
            $"{cache.Name} {cache.Entries}" + (cache.Bytes > 0 ? $" ({cache.Bytes / 1e6:0.0} MB)" : ""))));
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
