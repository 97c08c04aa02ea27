/*
 * Plays four shoots of the timed events: one on the home screen and one for each of three events.
 * The three event methods go through Open, which launches the game with an edited profile and taps
 * the event's button, so their states are set up by data and not by playing levels. Pass and
 * Streak end by moving the calendar on and launching again.
 */
namespace KnurlPilot.Workbench;

/// <summary>The battle pass, the toolbox treasure and the win streak: early, midway and complete.</summary>
internal static class EventShots
{
    public static IEnumerable<Shoot> All =>
        [new("events-home", Home), new("events-pass", Pass), new("events-treasure", Treasure), new("events-streak", Streak)];

    private static void Home(GameDriver game, Action<string> snap)
    {
        game.LaunchWithTimedEvents(record => (record.NumberWinStreak, record.NumberTTShovel) = (1, 12));
        snap("buttons");

        // The wins are counted before the main menu is shown, so that it has something to collect
        // when the picture is taken 1.9 seconds later.
        WinStreakEvent.Instance.CountWin();
        BattlePassEvent.Instance.CountWin();
        ToolboxTreasureEvent.Instance.CountWin();
        MainMenuManager.Instance.ShowMainMenu();
        game.Pass(1.9);
        snap("collecting");
    }

    private static void Pass(GameDriver game, Action<string> snap)
    {
        Open(game, "Battle pass");
        snap("early");

        game.Drag(Screen.Size * new Vector2(0.5f, 0.5f), Screen.Size * new Vector2(0.5f, 0.3f));
        game.Pass(1);
        snap("tracks");

        game.Tap("Info");
        game.Pass(0.4);
        snap("info");

        game.Tap("OK");
        game.Tap("ACTIVATE");
        game.Pass(0.5);
        snap("gold-pass");

        // Milestone 9 comes with claimed marks "0" to "8" but gold marks only up to "7", which
        // leaves index 8 unclaimed on the gold side.
        Open(game, "Battle pass", record =>
        {
            (record.BattlePassMilestone, record.NumberMap, record.HasPurchaseBP) = (9, 1, true);
            (record.ClaimedBattlePass, record.ClaimedGoldBattlePass) = (Marks(9), Marks(8));
        });
        game.Tap("Gold chest");
        game.Pass(0.4);
        snap("midway");

        // Takes the milestone from the number of config rows, so the state stays complete when
        // rows are added or removed.
        Open(game, "Battle pass", record => record.BattlePassMilestone = BattlePassConfig.Load().Data.Count);
        snap("complete");

        // The calendar moves by the whole playing duration before the launch, so the game starts
        // up with the season already over.
        game.Calendar.Advance(GameCore.CONFIG.battlePassConfig.PlayingDuration.ToTimeSpan());
        game.LaunchWithTimedEvents();
        snap("season-end");
    }

    private static void Treasure(GameDriver game, Action<string> snap)
    {
        Open(game, "Toolbox treasure", record => record.NumberTTShovel = 12);
        snap("early");

        Open(game, "Toolbox treasure", record => (record.ToolboxTreasureMilestone, record.NumberTTShovel) = (5, 96));
        snap("midway");

        Open(game, "Toolbox treasure", record => record.ToolboxTreasureMilestone = ToolboxTreasureConfig.Load().Data.Count);
        snap("complete");
    }

    private static void Streak(GameDriver game, Action<string> snap)
    {
        Open(game, "Win streak");
        snap("early");

        Open(game, "Win streak", record => (record.NumberWinStreak, record.ClaimedWinStreak) = (8, ["2", "4"]));
        // Several controls can bear the name "Chest", so a tap by name would not say which; this
        // one takes the chest with the greatest Y position.
        game.Tap(game.Controls.Where(control => control.Node.Name == "Chest").MaxBy(chest => chest.Node.Position.Y)!.Node);
        game.Pass(0.4);
        snap("midway");

        // The streak is compared in wins and not in rows, so the last row's own WinStreak is used
        // here instead of the row count.
        Open(game, "Win streak", record => record.NumberWinStreak = WinStreakConfig.Load().Data[^1].WinStreak);
        snap("complete");

        game.Calendar.Advance(GameCore.CONFIG.winStreakConfig.PlayingDuration.ToTimeSpan());
        game.LaunchWithTimedEvents(record => (record.NumberWinStreak, record.ClaimedWinStreak) = (8, ["2"]));
        game.Pass(0.8);
        snap("ended");
    }

    private static void Open(GameDriver game, string button, Action<UserProfileData>? change = null)
    {
        game.LaunchWithTimedEvents(change).Tap(button);
        game.Pass(0.8);
    }

    /// <summary>
    /// Builds marks from index 0 up, so Marks(3) gives "0", "1", "2" and Marks(0) an empty list.
    /// </summary>
    private static List<string> Marks(int count) => [.. Enumerable.Range(0, count).Select(index => $"{index}")];
}
