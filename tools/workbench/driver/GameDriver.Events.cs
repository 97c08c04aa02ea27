namespace KnurlPilot.Workbench;

partial class GameDriver
{
    /// <summary>Launches at home past the timed events' introductions, with no offer or tutorial to pop up.</summary>
    public GameDriver LaunchWithTimedEvents(Action<UserProfileData>? change = null, int level = 26) =>
        WithoutOffers().LaunchAtHome(level, (record => record.LevelTutorial = int.MaxValue) + change);
}
