namespace KnurlPilot.Workbench;

partial class GameDriver
{
    /// <summary>Launches at home with every timed event unlocked and introduced, and with no offers to pop up.</summary>
    public GameDriver LaunchWithTimedEvents(Action<UserProfileData>? change = null)
    {
        const int level = 26;
        return WithoutOffers().LaunchAtHome(level, change);
    }
}
