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
        var megabytes = new List<double>();
        for (var level = 1; level <= ManyLevels; level++)
        {
            game.PressOnToLevel();
            game.PlaySolution();
            game.WaitFor<VictoryUI>();
            game.Pass(2);
            if (level is FewLevels or ManyLevels)
            {
                Linger(window);
            }

            game.Log.Clear();
            megabytes.Add(Environment.WorkingSet / 1e6);
        }

        return new MemoryFigures(megabytes[FewLevels - 1], megabytes[^1], megabytes.Max());
    }

    // The game tidies its heap every few seconds of real time, in which this trial gets through several levels.
    private static void Linger(WindowedGame window)
    {
        window.DrawsEvery = 1;
        window.Game.Pass(NativeHeap.TrimInterval.TotalSeconds);
        window.DrawsEvery = FramesBetweenDraws;
    }
}

/// <summary>Megabytes resident in memory, the graphics driver's and the shared libraries' included.</summary>
internal sealed record MemoryFigures(double AfterFewLevels, double AfterManyLevels, double Highest)
{
    public double PercentGrown => 100 * ((AfterManyLevels / AfterFewLevels) - 1);
}
