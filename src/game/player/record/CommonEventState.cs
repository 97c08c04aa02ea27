/// <summary>Whether a timed event is running or resting.</summary>
public enum CommonEventState
{
    PLAYING,
    END,
}
