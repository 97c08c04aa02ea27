namespace KnurlPilot.Platform;

/// <summary>The calendar and wall clock of the run.</summary>
public static class Clock
{
    public static DateTimeOffset NowWithOffset => Engine.Current.Options.Clock.GetLocalNow();

    public static DateTime Now => NowWithOffset.LocalDateTime;

    public static DateTime UtcNow => Engine.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static long UnixSeconds => Engine.Current.Options.Clock.GetUtcNow().ToUnixTimeSeconds();
}
