/// <summary>What the clock of a timed level is doing.</summary>
public enum TimeModeState
{
    Create,
    Play,
    Pause,
    LevelWin,
    LevelFail,
}
