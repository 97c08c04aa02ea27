using System.Diagnostics;
using KnurlPilot.Desktop;

namespace KnurlPilot.Workbench;

/// <summary>Times the published executable from the start of its process to its first frame on the display.</summary>
internal static class LaunchTrial
{
    private const int Launches = 5;

    /// <summary>
    /// The median seconds of a new player, who starts in a level, and of one who starts at home among the events.
    /// </summary>
    public static (double NewPlayer, double Veteran) Run(PublishedBuild build) => (
        MedianLaunch(build, _ => { }),
        MedianLaunch(build, game => game.LaunchInRace(playerStep: 3).Quit()));

    private static double MedianLaunch(PublishedBuild build, Action<GameDriver> leaveRecord) =>
        Enumerable.Range(0, Launches).Select(_ =>
        {
            using var player = new GameDriver();
            player.Calendar.Advance(DateTimeOffset.UtcNow - player.Calendar.GetUtcNow());
            leaveRecord(player);
            return Launch(build, player.DataFolder);
        }).Percentile(50);

    private static double Launch(PublishedBuild build, string dataFolder)
    {
        var clock = Stopwatch.StartNew();
        var size = WindowedGame.Size;
        using var game = build.StartGame("--data-dir", dataFolder, "--size", $"{size.Width}x{size.Height}", "--verbose");
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains(DesktopHost.FirstFrameLine, StringComparison.Ordinal))
            {
                clock.Stop();
                game.Kill();
                game.WaitForExit();
                return clock.Elapsed.TotalSeconds;
            }
        }

        throw new InvalidOperationException("The game ended before its first frame.");
    }
}
