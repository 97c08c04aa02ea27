using System.Diagnostics;

namespace KnurlPilot.Workbench;

/// <summary>Times the saving of a full record, from the change to the committed write.</summary>
internal static class SaveTrial
{
    private const int Saves = 1000;

    /// <summary>The median milliseconds.</summary>
    public static double Run()
    {
        using var game = new GameDriver().LaunchInRace(playerStep: 3);
        var profile = game.Core.UserProfile;
        return Enumerable.Range(0, Saves).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();

            // Every change of the record saves it.
            profile.RetryTimes++;
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).Percentile(50);
    }
}
