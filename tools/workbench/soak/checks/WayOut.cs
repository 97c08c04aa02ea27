namespace KnurlPilot.Workbench;

/// <summary>Fails when a patient player cannot get from the screen at hand to the home screen or into a level.</summary>
internal sealed class WayOut(SoakRun run, Dice dice)
{
    private const double SecondsOfPatience = 180;
    private const double SecondsBetweenTries = 0.8;

    // Longer than any screen takes to open by itself.
    private const double QuietSeconds = 3;

    private static readonly string[] Exits = ["Close", "Back", "Cancel", "OK", "CONTINUE", "GOT IT", "CLAIM", "GIVE UP"];

    private GameDriver Game => run.Game;

    private bool IsOut => Game.OpenViews switch
    {
        [MainMenuUI] => GameStateController.InstanceOrNone is null && Game.FindControl("Play") is not null,
        [ActionPhaseUI] => Game.IsInOpenLevel && Game.FindControl("Settings") is not null,
        _ => false,
    };

    public void Find()
    {
        var (giveUpAt, shovels) = (run.Played.TotalSeconds + SecondsOfPatience, Game.Core.CurrentShovel);
        while (!StaysOut())
        {
            // The city lets nobody leave before the shovels are spent, however long that takes.
            if (Game.Core.CurrentShovel < shovels)
            {
                (giveUpAt, shovels) = (run.Played.TotalSeconds + SecondsOfPatience, Game.Core.CurrentShovel);
            }

            if (run.Played.TotalSeconds > giveUpAt)
            {
                throw new SoakFailure($"No way out of [{string.Join(", ", Game.OpenViews.Select(view => view.GetType().Name))}], "
                    + $"whose controls are [{string.Join(", ", Game.Controls.Select(control => control.Node.Name))}].");
            }

            Try();
            Game.Pass(SecondsBetweenTries);
        }
    }

    private bool StaysOut()
    {
        for (var waited = 0.0; waited < QuietSeconds && IsOut; waited += SecondsBetweenTries)
        {
            Game.Pass(SecondsBetweenTries);
        }

        return IsOut;
    }

    // The back key is left out: every screen must have a way out that can be seen.
    private void Try()
    {
        var controls = Game.Controls;
        if (controls.Count == 0 || (Game.OpenViews is [.., CityPhaseUI] && dice.OneIn(2)))
        {
            run.Note("patiently hold");
            Game.Hold(Game.FrameRate * 2);
            return;
        }

        // The floating account button may have been left on top of the way out.
        if (controls.Find(control => control.Node.Name == "Account") is { } floating && dice.OneIn(4))
        {
            run.Note("patiently drag the account button aside");
            Game.Drag(HeadlessHost.ScreenPointOf(floating.Node), dice.PointOnScreen());
            return;
        }

        // Only the sign-in screen may insist on a connection.
        Game.Shell.IsOnline |= controls.Exists(control => control.Node.Name == "PLAY AS GUEST");

        var exits = controls.FindAll(control => Exits.Contains(control.Node.Name));
        var node = dice.Pick(exits.Count > 0 && !dice.OneIn(5) ? exits : controls).Node;
        run.Note($"patiently tap \"{node.Name}\" of {node.FindAbove<UIController>()?.GetType().Name ?? "an overlay"}");
        Game.Tap(node);
    }
}
