namespace KnurlPilot.Workbench;

/// <summary>Wins level after level through the real screens, and never pays or watches a video for a reward.</summary>
/// <param name="claimsPrizes">Whether the player also joins the free race and claims from the streak and the pass.</param>
internal sealed class ThriftyPlayer(GameDriver game, bool claimsPrizes)
{
    // Longer than any screen takes to open by itself.
    private const double QuietSeconds = 2.5;
    private const int MostPresses = 60;

    private static readonly string[] Claims = ["CLAIM ALL", "CLAIM"];
    private static readonly string[] Exits = ["GOT IT", "OK", "Claim", "Close", "Back", "CONTINUE", "CLAIM"];

    private readonly string[] _answers = claimsPrizes ? [.. Claims, .. Exits] : Exits;
    private readonly Dictionary<string, IReadOnlyList<int>> _solutions = Solutions.Read();

    private GameCore Core => game.Core;

    private bool IsAtHome => game.OpenViews is [MainMenuUI] && game.FindControl("Play") is not null;

    /// <summary>Plays the current level's recorded solution, and then collects and builds what it has earned.</summary>
    public void WinLevel()
    {
        Settle();
        if (IsAtHome)
        {
            game.Tap("Play");
            Settle();
        }

        var bolts = game.Bolts;
        foreach (var bolt in _solutions[$"level-{Core.CurrentLevel:000}"].Select(index => bolts[index]))
        {
            game.PassUntil(() => bolt.IsFree, $"the solution of level {Core.CurrentLevel} to go on");
            var nextTap = Time.Now + LevelTrial.SecondsPerTap;
            game.TapBolt(bolt);
            game.PassUntil(() => game.Puzzle.IsWon || (Time.Now >= nextTap && game.IsPuzzleSettled), "the boards to settle");
        }

        game.WaitFor<VictoryUI>();
        Settle();
        if (claimsPrizes && WinStreakEvent.Instance.Config.Data.Exists(WinStreakEvent.Instance.IsClaimable))
        {
            Visit("Win streak");
        }

        if (claimsPrizes && Core.ClaimedBattlePass.Count < Core.BattlePassMilestone)
        {
            Visit("Battle pass");
        }

        Visit("City");
    }

    private void Visit(string button)
    {
        if (game.FindControl(button) is not null)
        {
            game.Tap(button);
            Settle();
        }
    }

    /// <summary>Answers whatever is on the screen, until the home screen or an open level stays.</summary>
    private void Settle()
    {
        for (var presses = 0; presses < MostPresses; presses++)
        {
            game.Pass(QuietSeconds);
            if (IsAtHome || game.IsInOpenLevel)
            {
                return;
            }

            Answer();
        }

        throw new TimeoutException($"At level {Core.CurrentLevel} nothing leads on from {string.Join(" | ", game.Texts)}");
    }

    private void Answer()
    {
        if (game.IsShowingAd)
        {
            game.WatchAd();
        }
        else if (game.OpenViews is [.., RaceTriggerUI] && claimsPrizes && Core.IsFirstRace)
        {
            game.Tap("START");
        }
        else if (_answers.FirstOrDefault(answer => game.FindControl(answer) is not null) is { } answer)
        {
            game.Tap(answer);
        }
        else if (game.OpenViews is [CityPhaseUI])
        {
            game.HoldUntil(() => game.Controls.Count > 0);
        }
    }
}
