/*
 * Loads the dated list of levels, opens the calendar view and gives it the action that joins the
 * two. The list is read and checked before the view opens, so a faulty list throws with no
 * calendar opened. Setup draws no month; the view's own Setup does that.
 */
using System.Globalization;

namespace Nimbral;

/// <summary>Opens the calendar of daily challenges, and hands the level of the chosen day to its caller.</summary>
public sealed class DailyChallengeManager : SingletonMono<DailyChallengeManager>
{
    /// <summary>
    /// The resource is a bare list, so it is wrapped as the member that QuestCalendarContainer
    /// reads. The wrapped text is never blank, so Read does not take its null path.
    /// </summary>
    private const string Wrapper = """{"questCalendarDatas":{0}}""";

    private DailyChallengeUI? _dailyChallengeUI;

    public DailyChallengeUI DailyChallengeUI =>
        _dailyChallengeUI ?? throw new InvalidOperationException("The calendar has not been opened.");

    public static List<QuestCalendarData> LoadQuestCalendarData()
    {
        var text = new ExtrasText("QuestCalendar");
        var days = text.Read<QuestCalendarContainer>(Wrapper)!.questCalendarDatas;
        text.Require(days.Count > 0, "the calendar has no days");
        var misdated = days.Find(day => DateOf(day) is null);
        text.Require(misdated is null, $"the date \"{misdated?.date}\" is not written as {QuestCalendarData.DateFormat}");
        Log.Info($"ok : {days.Count}");
        return days;
    }

    /// <param name="action">Gets the day's level, and whether the day is to be paid for with a video.</param>
    public void Setup(Action<int, bool>? action)
    {
        var days = LoadQuestCalendarData();
        var view = _dailyChallengeUI = Views.Open<DailyChallengeUI>();
        // LoadQuestCalendarData has already refused an empty list and unreadable dates, so days[0]
        // exists and the default is not reached.
        view.DailyStartDate = DateOf(days[0]).GetValueOrDefault();
        view.ActionPlayDate = () =>
        {
            // Read at the press, not at Setup, so it follows the selection. Dates are matched as
            // text in DateFormat, and a day without an entry does nothing.
            var date = view.CurrentSelectedDateUI.ToString(QuestCalendarData.DateFormat);
            if (days.Find(day => day.date == date) is { } challenge)
            {
                action?.Invoke(challenge.level, view.ShowAdsToPlay);
            }
        };
    }

    private static DateTime? DateOf(QuestCalendarData day) =>
        DateTime.TryParseExact(day.date, QuestCalendarData.DateFormat, null, DateTimeStyles.None, out var date) ? date : null;
}
