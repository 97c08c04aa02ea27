namespace Nimbral;

/// <summary>What the screens need to know about a level's countdown.</summary>
internal static class LevelClock
{
    public static bool IsTimed => GameCore.Instance.CurrentLevelDifficulty is LevelDifficulty.Time or LevelDifficulty.TimeHard;

    /// <summary>
    /// Stops a running clock under a popup, in which the player cannot play on. A clock that waits for the first bolt goes on
    /// waiting for it, so that closing the popup cannot start it, and one that has decided the attempt keeps its outcome.
    /// </summary>
    public static void Pause()
    {
        if (TimeModeManager.InstanceOrNone is { GameState: TimeModeState.Play } clock)
        {
            clock.SetGameState(TimeModeState.Pause);
        }
    }

    /// <summary>Sets the clock going again as the popup that stopped it closes.</summary>
    public static void Resume()
    {
        if (TimeModeManager.InstanceOrNone is { GameState: TimeModeState.Pause } clock)
        {
            clock.SetGameState(TimeModeState.Play);
        }
    }

    /// <summary>Minutes and whole seconds, as "01:30".</summary>
    public static string Text(float seconds) => $@"{TimeSpan.FromSeconds(Math.Max((int)seconds, 0)):mm\:ss}";
}
