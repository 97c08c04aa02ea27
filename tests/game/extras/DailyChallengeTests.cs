/*
 * Runs the daily challenge on a small calendar of its own and notes in _played which level is
 * asked for and whether an ad is due. The constructor sets that calendar before Open launches the
 * game, so a test that needs another text replaces it first. Other tests cover the month layout,
 * the written dates and the calendar that ships with the game.
 */
namespace KnurlPilot.Tests;

public sealed class DailyChallengeTests : GameTest
{
    private const string CalendarFile = "texts/Nimbral/QuestCalendar.json";

    private readonly List<(int Level, bool WithAd)> _played = [];

    // The game's calendar stands at the 10th of March 2027.
    public DailyChallengeTests() => Game.ContentOverrides[CalendarFile] = """
        [{ "date": "2026/12/15", "level": 1 }, { "date": "2027/02/28", "level": 5 }, { "date": "2027/03/09", "level": 7 },
         { "date": "2027/03/10", "level": 8 }, { "date": "2027/03/11", "level": 9 }]
        """;

    [Fact]
    public void TodayIsFreeAMissedDayAsksForAVideoAndAFutureOneCannotBePlayed()
    {
        Open();
        Game.Tap("Play day");
        // The 9th was missed and asks for an ad. The 8th has no entry in the calendar, so its
        // press adds nothing to _played.
        foreach (var day in new[] { "9", "8" })
        {
            Game.Tap(day);
            Game.Tap("Play day");
        }

        Game.Tap("11");
        Assert.Null(Game.FindControl("Play day"));
        // Paging back selects a day by itself: Play day starts level 5, the entry of 28 February,
        // with an ad.
        Game.Tap("Previous month");
        Game.Tap("Play day");

        Assert.Equal([(8, false), (7, true), (5, true)], _played);
    }

    [Fact]
    public void PagingStaysBetweenTheFirstWholeMonthAndThisOne()
    {
        Open();
        Game.Tap("Next month");
        Assert.True(Game.Shows("Mar 2027"));

        // The calendar begins on 15 December, so January is the first whole month. Two presses
        // reach it from March, and the third must change nothing.
        for (var presses = 0; presses < 3; presses++)
        {
            Game.Tap("Previous month");
        }

        Assert.True(Game.Shows("Jan 2027"));
    }

    [Theory]
    [InlineData(2027, 2, 0, 4, -230)]
    [InlineData(2026, 9, 1, 5, -230)]
    [InlineData(2026, 8, 5, 6, -155)]
    [InlineData(2026, 3, 6, 6, -155)]
    public void AMonthIsLaidOutInWeeksFromMonday(int year, int month, int firstColumn, int rows, float top)
    {
        // Columns are 111 apart, from -333 for Monday to 333 for Sunday. August 2026 starts on a
        // Saturday, column 5, and 5 + 31 = 36 cells need six rows, so the grid starts higher, at
        // -155 instead of -230.
        Open().Setup(new DateTime(year, month, 20));

        var cells = Scenes.FindAll<CalendarDateUI>().OrderBy(cell => cell.GetDate()).Select(cell => cell.Node).ToList();
        Assert.Equal(DateTime.DaysInMonth(year, month), cells.Count);
        Assert.Equal(new Vector2((111 * firstColumn) - 333, 0), cells[0].AnchoredPosition);
        Assert.Equal(-111 * (rows - 1), cells[^1].AnchoredPosition.Y);
        Assert.Equal(top, cells[0].Parent!.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(11, false, 0, "Mar 11<voffset=10><size=18>th</size></voffset>")]
    [InlineData(22, true, 1, "22<voffset=10><size=18>nd</size></voffset> March")]
    public void DatesAreWrittenWithARaisedSuffix(int day, bool fullMonth, int style, string text) =>
        Assert.Equal(text, DailyChallengeUI.ToDateString(new DateTime(2027, 3, day), 10, 18, fullMonth, style));

    [Fact]
    public void CollectingTheCongratulationLeadsBackToTheCalendar()
    {
        Open().ShowDailyLevelCompletedUI();
        Game.PassUntil(() => Game.Shows("You have completed the Daily Challenge for March 10th!"));
        Game.Tap("COLLECT");
        Game.Pass(1);

        Assert.False(Game.Shows("0/0"));
        Assert.Null(Game.Find<DailyLevelCompleteUI>());
        Assert.NotNull(Game.FindControl("Play day"));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""[{ "date": "2027-03-10", "level": 1 }]""")]
    [InlineData("""[{ "date": "2027/03/10" }]""")]
    public void AFaultyCalendarIsRefusedByName(string text)
    {
        // The three faults are an empty list, a date with the wrong separators and an entry
        // without a level. The message has to name the file.
        Game.ContentOverrides[CalendarFile] = text;

        Assert.Contains(CalendarFile, Assert.Throws<ContentException>(Open).Message);
    }

    [Fact]
    public void TheShippedCalendarHasALevelForEveryDayUntilTheEndOf2030()
    {
        Game.ContentOverrides.Clear();
        Game.Start();
        var days = DailyChallengeManager.LoadQuestCalendarData();

        // Entry i must be the day i days after 1 January 2026, so a gap, a duplicate or a wrong
        // order shows up. The next check fixes where the list ends.
        Assert.Equal(days.Select((_, i) => $"{new DateTime(2026, 1, 1).AddDays(i):yyyy/MM/dd}"), days.Select(day => day.date));
        Assert.Equal("2030/12/31", days[^1].date);
        Assert.All(days, day => Assert.InRange(day.level, 1, 150));
    }

    private DailyChallengeUI Open()
    {
        var manager = Game.LaunchWith<DailyChallengeManager>();
        manager.Setup((level, withAd) => _played.Add((level, withAd)));
        manager.DailyChallengeUI.Setup(Clock.Now.Date);
        return manager.DailyChallengeUI;
    }
}
