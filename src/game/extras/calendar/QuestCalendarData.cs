namespace Nimbral;

/// <summary>The level that is one day's challenge.</summary>
public sealed record QuestCalendarData(string date, int level)
{
    public const string DateFormat = "yyyy/MM/dd";
}

/// <summary>Every day's challenge; the calendar starts at the first.</summary>
public sealed record QuestCalendarContainer(List<QuestCalendarData> questCalendarDatas);
