/// <summary>Counts down to an event's end, and shows the time left in a label.</summary>
/// <remarks>It reads the calendar in each frame rather than add up the frames' times, which never quite keep pace with it: an
/// event that ended a moment early would find the rest after it not yet begun, and hide its button.</remarks>
public sealed class EventCountdown(Label label)
{
    private readonly CountdownText _text = new(label, seconds => Format(seconds));
    private DateTime _end;

    /// <summary>"23:59:59" on the last day and "1d 05hs" before it, always rounded down.</summary>
    public static string Format(double seconds)
    {
        var span = TimeSpan.FromSeconds((long)Math.Max(seconds, 0));
        return span.Days == 0 ? span.ToString(@"hh\:mm\:ss") : $"{span.Days}d {span.Hours:00}hs";
    }

    public void Start(DateTime end)
    {
        _end = end;
        ShowTime();
    }

    public void Start(double seconds) => Start(Clock.Now.AddSeconds(seconds));

    /// <summary>Shows the time left, and says whether it is up.</summary>
    public bool Step() => ShowTime() <= 0;

    private double ShowTime()
    {
        var timeLeft = (_end - Clock.Now).TotalSeconds;
        var seconds = (long)Math.Max(timeLeft, 0);
        _text.Show(seconds < TimeSpan.SecondsPerDay ? seconds : seconds - (seconds % TimeSpan.SecondsPerHour));
        return timeLeft;
    }
}
