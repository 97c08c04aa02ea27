/// <summary>When a timed event opens to the player, how long it runs, and how long it rests.</summary>
public abstract class TimedEventConfig
{
    public required int LevelUnlock { get; init; }

    /// <summary>Counted from the midnight before the event starts.</summary>
    public required DurationData PlayingDuration { get; init; }

    /// <summary>Counted from the event's end.</summary>
    public required DurationData NextEventDuration { get; init; }

    protected static T Read<T>(ConfigFile file)
        where T : TimedEventConfig
    {
        var config = file.Read<T>();
        file.RequirePositive(config.LevelUnlock, "levelUnlock");
        file.RequirePositive(config.PlayingDuration.duration, "playingDuration");
        file.Require(config.NextEventDuration.duration >= 0, "nextEventDuration is below 0");
        return config;
    }
}
