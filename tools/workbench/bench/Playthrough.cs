using Korvane.GameOps;

namespace KnurlPilot.Workbench;

/// <summary>Gets a game through its levels by their recorded solutions, and through whatever stands between them.</summary>
internal static class Playthrough
{
    private const double SecondsBetweenPresses = 0.7;
    private const int MostPresses = 100;

    private static readonly Dictionary<string, IReadOnlyList<int>> Recorded = Solutions.Read();

    private static readonly string[] WaysOn =
        [SampleAdCard.FinishName, "GOT IT", "Claim", "OK", "CLAIM", "CONTINUE", "Close", "Play", "Back"];

    /// <summary>Presses on until a level waits for its first tap.</summary>
    public static void PressOnToLevel(this GameDriver game) => game.PressOnUntil(() =>
        GameStateController.InstanceOrNone is { HasLevel: true, IsWon: false, IsGameOver: false }
        && !UIManager.Instance.HasPopup() && !game.IsShowingAd);

    /// <summary>Presses on until that control is within reach.</summary>
    public static void PressOnTo(this GameDriver game, string control) =>
        game.PressOnUntil(() => game.FindControl(control) is not null);

    /// <summary>Waits for the button that pops in last.</summary>
    public static void WaitForWinScreen(this GameDriver game)
    {
        game.WaitFor<VictoryUI>();
        game.PressOnTo("Claim");
    }

    public static void PlaySolution(this GameDriver game) => game.PlaySolution(..);

    /// <summary>Makes those taps of the running level's solution, each as soon as the boards have settled.</summary>
    public static void PlaySolution(this GameDriver game, Range part)
    {
        var bolts = game.Bolts;
        foreach (var bolt in Recorded[game.Puzzle.Level.Node.Name].Take(part))
        {
            game.PassUntil(() => game.IsPuzzleSettled, "the boards to settle", seconds: 60);

            // A level ignores taps while a booster that it has unlocked flies to its button.
            for (var taps = 0; taps < MostPresses && !bolts[bolt].Collected; taps++)
            {
                game.TapBolt(bolts[bolt]);
            }
        }
    }

    private static void PressOnUntil(this GameDriver game, Func<bool> hasArrived)
    {
        for (var presses = 0; presses < MostPresses; presses++)
        {
            // Tutorials and offers pop up a moment after the arrival.
            game.Pass(SecondsBetweenPresses);
            if (hasArrived() && !game.TryPassUntil(() => !hasArrived(), SecondsBetweenPresses))
            {
                return;
            }

            if (WaysOn.Select(game.FindControl).FirstOrDefault(control => control is not null) is { } control)
            {
                game.Tap(control.Node);
            }
        }

        game.PassUntil(hasArrived, "a way on");
    }
}
