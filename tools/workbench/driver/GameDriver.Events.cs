namespace KnurlPilot.Workbench;

partial class GameDriver
{
    /// <summary>Launches at home past the timed events' introductions, with no offer or tutorial to pop up.</summary>
    public GameDriver LaunchWithTimedEvents(Action<UserProfileData>? change = null, int level = 26) =>
        WithoutOffers().LaunchAtHome(level, (record => record.LevelTutorial = int.MaxValue) + change);

    /// <summary>What was reported of a live event, in order: "start" for each start, and the context of each end.</summary>
    public List<string> ReportsOf(string trackingName) =>
    [
        .. Events.Where(sent => sent.Name is "EVENT_START" or "EVENT_END" && sent["event_name"].Equals(trackingName))
            .Select(sent => sent.Name == "EVENT_START" ? "start" : $"{sent["context"]}"),
    ];

    /// <summary>Minimises the window, in which no frame runs, and brings it back at that time.</summary>
    public void MinimiseUntil(DateTime time)
    {
        Engine.SetPaused(true);
        Calendar.Set(time);
        Engine.SetPaused(false);
    }
}
