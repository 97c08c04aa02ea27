/*
 * Pictures what surrounds a level, with practice levels standing in for played ones. Most shoots
 * launch into a level number with a sketch for one lose condition, then win, lose or unscrew
 * through the driver. Where a screen animates, a short wait catches it entering and a longer one
 * shows it at rest. Closing differs from the others in that its steps form one unbroken story, in
 * which each depends on the one before.
 */
namespace KnurlPilot.Workbench;

/// <summary>The screens around a level: the HUD, its popups and banners, the tutorials, and the win and lose screens.</summary>
internal static class LevelScreenShots
{
    /// <summary>
    /// The keys become picture names and the values choose both the practice level and the way it
    /// is lost.
    /// </summary>
    private static readonly Dictionary<string, LoseCondition> Losses = new()
    {
        ["ice"] = LoseCondition.FREEZED_BLOT,
        ["shutter"] = LoseCondition.CLOSED_SHUTTER,
        ["bomb"] = LoseCondition.EXPLODED_BOMB,
        ["time"] = LoseCondition.TIME_OUT,
    };

    /// <summary>
    /// The shoots made from Losses share the name "screens-lose" with GivingUp, so their keys must
    /// differ from its picture names: space, streak, treasure and failed.
    /// </summary>
    public static IEnumerable<Shoot> All =>
    [
        new("screens-hud", Hud),
        new("screens-timed", TimedAndHard),
        new("screens-tutorial", Tutorials),
        new("screens-win", Wins),
        new("screens-lose", GivingUp),
        new("screens-close", Closing),
        .. Losses.Select(loss => new Shoot("screens-lose", (game, snap) =>
        {
            game.LaunchInPractice(4, PracticeLevel.For(loss.Value)).LosePractice(loss.Value);
            snap(loss.Key);
        })),
    ];

    private static void Hud(GameDriver game, Action<string> snap)
    {
        game.Launch(record => (record.CurrentLevel, record.LevelTutorial) = (1, 1)).Pass(1);
        snap("first-level");

        // Free hammers are granted so that the hammer can be picked up below without buying it.
        game.LaunchInPractice(10, PracticeLevel.For(LoseCondition.NONE, isHard: true), record => record.NumberFreeHammer = 3);
        game.Pass(0.9);
        snap("hard-banner");

        game.Pass(1.5);
        snap("hard");

        game.Tap("Hammer");
        game.Pass(0.3);
        snap("hammer");

        // The hammer is put away first, so that the toolbox is tapped in the ordinary state.
        game.Tap("Put hammer away");
        game.Tap("Toolbox");
        game.Pass(0.5);
        snap("buy");
    }

    private static void TimedAndHard(GameDriver game, Action<string> snap)
    {
        game.LaunchInPractice(10, PracticeLevel.For(LoseCondition.TIME_OUT, isHard: true)).Pass(0.9);
        snap("banner");

        game.Unscrew(ColorBolt.Green);
        game.Pass(3);
        snap("running");

        // Ten more seconds bring the limit close enough for the warning, without running out.
        game.Pass(10);
        snap("warning");
    }

    private static void Tutorials(GameDriver game, Action<string> snap)
    {
        game.LaunchInPractice(2);
        foreach (var tutorial in TutorialManager.Instance.ListTutorial)
        {
            PopupTutorialManager.Instance.Show(tutorial);
            game.Pass(0.6);
            snap($"{tutorial.Level:00}");
            game.Tap("GOT IT");
            // The pause lets the closed tutorial leave before the loop shows the next one.
            game.Pass(2);
        }
    }

    private static void Wins(GameDriver game, Action<string> snap)
    {
        foreach (var (state, level) in new[] { ("early", 1), ("multiplied", 15), ("late", 50) })
        {
            game.LaunchInPractice(level).WinPractice();
            game.Pass(1.7);
            snap($"{state}-entering");
            // The second picture of each win comes 3.1 seconds after it, when the entrance is
            // over.
            game.Pass(1.4);
            snap(state);
        }
    }

    private static void GivingUp(GameDriver game, Action<string> snap)
    {
        game.LaunchInPractice(20, change: record => record.NumberWinStreak = 7).LosePractice();
        // Each tap on GIVE UP leads to the next thing to be lost, so the snap comes before the
        // tap. The streak of 7 set at launch gives the second page something to show.
        foreach (var page in (string[])["space", "streak", "treasure"])
        {
            snap(page);
            game.Tap("GIVE UP");
            game.Pass(0.8);
        }

        snap("failed");
    }

    // A close of the window in a level, and a save that fails as the level is won: both stay over the screens that follow.
    private static void Closing(GameDriver game, Action<string> snap)
    {
        // Unlimited hearts are switched off, so that leaving the level puts a heart at stake.
        game.LaunchInPractice(11, change: record => record.UnlimitHeartTime = 0);
        game.Unscrew(ColorBolt.Green);
        game.CloseWindow();
        game.Pass(0.6);
        snap("heart");

        game.Tap("Close");
        game.Unscrew(ColorBolt.Green, 2);
        // One green bolt went before the window was closed and two after; with all bolts but four
        // in red, that makes Bolts - 1. Exactly one is left for the tap below.
        game.Unscrew(ColorBolt.Red, PracticeLevel.Bolts - 4);
        // The disk fills up before the last bolt is tapped, so that the save made on winning is
        // the one that fails.
        game.Disk.IsFull = true;
        game.TapBolt(game.FreeBolts[0]);
        game.WaitFor<VictoryUI>();
        game.Pass(2);
        snap("notice-over-win");

        game.Tap("OK");
        game.Pass(0.6);
        // The disk is still full, so this second close meets progress that could not be saved.
        game.CloseWindow();
        game.Pass(0.6);
        snap("unsaved");
        game.Disk.IsFull = false;
    }
}
