/// <summary>Opens the win streak's screen.</summary>
public sealed class WinStreakManager : SingletonMono<WinStreakManager>
{
    private WinStreakUI? _winStreakUI;

    /// <summary>
    /// Each call opens the screen again, and the field keeps the latest result.
    /// </summary>
    public void Show()
    {
        _winStreakUI = EventScreenUI.Open<WinStreakUI>();
        _winStreakUI.Show();
    }
}
