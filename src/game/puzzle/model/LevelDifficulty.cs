/// <summary>Whether a level counts as hard, and whether it is played against the clock.</summary>
public enum LevelDifficulty
{
    Normal,
    Hard,
    Time,
    TimeHard,
}
