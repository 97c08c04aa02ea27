namespace KnurlPilot.Platform;

/// <summary>The calendar and wall clock of the run.</summary>
public static class Clock
{
    public static DateTimeOffset NowWithOffset => Engine.Current.Options.Clock.GetLocalNow();

    public static DateTime Now => NowWithOffset.LocalDateTime;

    public static DateTime UtcNow => Engine.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static long UnixSeconds => Engine.Current.Options.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// Whether a moment kept from the clock lies farther ahead than what it ends ever lasts, or, with no length, whether a
    /// start lies after now: it was set while the clock was ahead, and the clock has since been put right. What it ends
    /// then goes from now, so that the player never waits, plays or rests longer than its own length.
    /// </summary>
    /// <param name="moment">Local, unless its kind says it is universal.</param>
    public static bool IsSetAhead(DateTime moment, TimeSpan length = default) =>
        moment - (moment.Kind == DateTimeKind.Utc ? UtcNow : Now) > length;

    /// <inheritdoc cref="IsSetAhead(DateTime, TimeSpan)"/>
    /// <param name="unixSeconds">The moment.</param>
    /// <param name="seconds">The length.</param>
    public static bool IsSetAhead(long unixSeconds, long seconds = 0) => unixSeconds - UnixSeconds > seconds;
}
