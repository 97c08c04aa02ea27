/// <summary>A span of time as a count of a unit; the count may be fractional.</summary>
public sealed record DurationData(TimeEnum timeMode, float duration)
{
    public TimeSpan ToTimeSpan() => timeMode switch
    {
        TimeEnum.Day => TimeSpan.FromDays(duration),
        TimeEnum.Minute => TimeSpan.FromMinutes(duration),
        TimeEnum.Second => TimeSpan.FromSeconds(duration),
        _ => TimeSpan.FromHours(duration),
    };
}

/// <summary>The units of a <see cref="DurationData"/>.</summary>
public enum TimeEnum
{
    Day,
    Hour,
    Minute,
    Second,
}
