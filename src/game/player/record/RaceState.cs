/// <summary>Where the player stands with the race.</summary>
public enum RaceState
{
    NOT_JOIN,
    PLAYING,
    END,
}
