/// <summary>The reason that a level is lost.</summary>
public enum LoseCondition
{
    NONE,
    OUT_OF_SPACE,
    FREEZED_BLOT,
    CLOSED_SHUTTER,
    EXPLODED_BOMB,
    TIME_OUT,
}
