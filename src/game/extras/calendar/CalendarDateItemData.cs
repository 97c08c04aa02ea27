namespace Nimbral;

/// <summary>What one cell of the calendar stands for.</summary>
public sealed class CalendarDateItemData
{
    public DateTime Date { get; init; }

    public bool IsSelected { get; set; }

    public bool IsCompleted { get; set; }

    /// <summary>The day has come.</summary>
    public bool IsAvailable { get; init; }
}
