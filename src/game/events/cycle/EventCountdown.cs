/// <summary>Counts down the time that an event has left, and shows it in a label.</summary>
public sealed class EventCountdown(Label label)
{
    private readonly CountdownText _text = new(label, seconds => Format(seconds));
    private double timeLeft;

    /// <summary>"23:59:59" on the last day and "1d 05hs" before it, always rounded down.</summary>
    public static string Format(double seconds)
    {
        var span = TimeSpan.FromSeconds((long)Math.Max(seconds, 0));
        return span.Days == 0 ? span.ToString(@"hh\:mm\:ss") : $"{span.Days}d {span.Hours:00}hs";
    }

    public void Start(double seconds)
    {
        timeLeft = seconds;
        ShowTime();
    }

    /// <summary>Takes one frame off, and says whether the time is up.</summary>
    public bool Step()
    {
        ShowTime();
        timeLeft -= Time.Delta;
        return timeLeft <= 0;
    }

    private void ShowTime()
    {
        var seconds = (long)Math.Max(timeLeft, 0);
        _text.Show(seconds < TimeSpan.SecondsPerDay ? seconds : seconds - (seconds % TimeSpan.SecondsPerHour));
    }
}
