namespace KnurlPilot.Platform;

/// <summary>A calendar that moves only when it is told to, in either direction.</summary>
public sealed class ManualClock(DateTime localTime) : TimeProvider
{
    private DateTimeOffset _now = new DateTimeOffset(localTime).ToUniversalTime();

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan span) => _now += span;

    public void Set(DateTime local) => _now = new DateTimeOffset(local).ToUniversalTime();
}
