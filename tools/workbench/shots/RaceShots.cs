/*
 * Follows a race in four shoots. Early starts with no race and enters one by tapping, while the
 * others launch into a race whose scores are given. These wait for the hops to finish before they
 * snap the track, the goal or the podium. Won goes on through the prize to the next invitation,
 * and Lost moves the calendar to show the night.
 */
namespace KnurlPilot.Workbench;

/// <summary>A race from its invitation to its prize, and the two ways to lose one.</summary>
internal static class RaceShots
{
    /// <summary>
    /// Long enough for the racers to hop to their places; a shorter wait would picture them on the
    /// way.
    /// </summary>
    private const double HopsSeconds = 7;

    public static IEnumerable<Shoot> All =>
        [new("race-early", Early), new("race-midway", Midway), new("race-won", Won), new("race-lost", Lost)];

    private static void Early(GameDriver game, Action<string> snap)
    {
        game.LaunchWithTimedEvents();
        snap("button");

        game.Tap("Race");
        game.Pass(0.5);
        snap("invitation");

        game.Tap("START");
        game.Pass(0.9);
        snap("loading");

        game.Pass(2);
        snap("track");

        game.Tap("Info");
        game.Pass(0.5);
        snap("rules");
    }

    private static void Midway(GameDriver game, Action<string> snap)
    {
        game.LaunchInRace(6, 10, 8, 7, 5, 4, 4, 3, 2, 1);
        game.Tap("Race");
        game.Pass(HopsSeconds);
        snap("track");

        game.Tap("Chest 1");
        game.Tap("Chest 2");
        game.Tap("Chest 3");
        game.Pass(0.5);
        snap("prizes");

        game.Tap("Back");
        snap("button");
    }

    private static void Won(GameDriver game, Action<string> snap)
    {
        // The first number is the player's: 10 here wins, while the 4 in Lost trails four racers
        // who have reached 10.
        game.LaunchInRace(10, 9, 8, 7, 7, 6, 5, 4, 3, 3);
        RaceManager.Instance.Show();
        game.Pass(HopsSeconds);
        snap("goal");

        // Waits for the view itself, as its arrival depends on the race's own animation.
        game.WaitFor<RaceRewardUI>();
        game.Pass(0.7);
        snap("prize");

        game.Tap("CLAIM");
        game.Pass(0.3);
        snap("claim");

        game.WaitFor<RaceTriggerUI>();
        game.Pass(0.5);
        snap("next");
    }

    private static void Lost(GameDriver game, Action<string> snap)
    {
        game.LaunchInRace(4, 10, 10, 10, 10, 9, 8, 7, 6, 5);
        game.Tap("Race");
        game.Pass(HopsSeconds);
        snap("podium");

        game.Pass(2);
        snap("beaten");

        // Goes to 01:00 of the next day, whatever the present hour, and the launch after it meets
        // the new time.
        game.Calendar.Set(Clock.Now.Date.AddDays(1).AddHours(1));
        game.LaunchWithTimedEvents();
        snap("night");
    }
}
