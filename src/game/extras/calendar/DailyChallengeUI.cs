/*
 * Draws one month as a grid of reusable cells and keeps the button below in step with the selected
 * day. Setup hides the old cells, lays out the new month and selects a day; a tap on a cell goes
 * through the same OnSelectDate, which refreshes the date text and the button. A press on play
 * runs ActionPlayDate, whose handler reads CurrentSelectedDateUI and ShowAdsToPlay back from here.
 * OnCreate must have set today's date before Setup is called, since availability and the default
 * selection depend on it.
 */
namespace Nimbral;

/// <summary>The month grid of daily challenges, with the button that plays the selected day.</summary>
public sealed partial class DailyChallengeUI : UIController
{
    public const int DAILY_START_YEAR = 2023;

    private const int DaysInAWeek = 7;
    /// <summary>
    /// Six weeks of seven. The highest slot used is 36, for a month of 31 days that starts on a
    /// Sunday (6 + 31 - 1).
    /// </summary>
    private const int MostCells = 42;
    private const int BadgeHeadStart = 15;
    private const float CellGap = 5;
    /// <summary>
    /// Three pitches of 111 (a cell of 106 and the gap of 5) left of the centre, which puts the
    /// fourth column in the middle.
    /// </summary>
    private const float FirstColumnX = -333;
    private const int SuffixRise = 10;
    private const int SuffixSize = 18;

    /// <summary>
    /// A sixth row needs more room, so the headings move up by 65 and the cells by 75.
    /// </summary>
    private static readonly (float Weekdays, float Cells) SixRowTops = (-35, -155);
    private static readonly (float Weekdays, float Cells) UsualTops = (-100, -230);

    public ProgressBarUI ProgressBarUI = null!;

    private readonly Template _calendarDatePrefab = Template.Of<CalendarDateUI>();
    /// <summary>
    /// Indexed by slot and filled on first use; a cell stays in its slot and is hidden, not
    /// destroyed, when a month does not need it.
    /// </summary>
    private readonly CalendarDateUI?[] _dateUIs = new CalendarDateUI?[MostCells];
    private Node _calendarDatesContent = null!;
    private Node _calendarDateTextsContent = null!;
    private Label _bannerMonthText = null!;
    private Label _btnDateText = null!;
    private Label _statusDateText = null!;
    private Node _btnPlay = null!;
    private Node _btnComplete = null!;
    private Node _btnUnavailable = null!;
    private Node _adIcon = null!;
    private Node _playIcon = null!;
    private DateTime _currentMonth;
    private DateTime _todayDate;
    private CalendarDateUI? _currentSelectedDateUI;
    private int _winCount;
    private DailyLevelCompleteUI? _completeUI;

    public Action? onDailyFlowFinished { get; set; }

    public Action? onNoInternetExceptionTriggered { get; set; }

    public Action? ActionPlayDate { get; set; }

    public DateTime DailyStartDate { get; set; }

    /// <summary>Makes the days that were missed free to play.</summary>
    public bool RewardedPlayDisabled { get; init; }

    public DateTime CurrentSelectedDateUI => _currentSelectedDateUI?.GetDate() ?? _todayDate;

    /// <summary>
    /// The icon itself holds this state, so hiding or showing it elsewhere would change whether a
    /// day is to be paid for with a video.
    /// </summary>
    public bool ShowAdsToPlay => _adIcon.IsActive;

    /// <summary>No day is ever recorded as done.</summary>
    public static bool IsDailyComplete(DateTime date) => false;

    /// <summary>The English ordinal suffix of the day of the month.</summary>
    public static string ToDateSubString(DateTime date) => CustomUtils.Utils.AddOrdinal(date.Day)[^2..];

    /// <summary>The day with a raised suffix, before the month in style 1 and after it in any other.</summary>
    public static string ToDateString(DateTime date, int offset, int subStrSize, bool useMonthFull, int style)
    {
        // For 3 March with offset 10, size 18, the short month and style 0, the English result is
        // "Mar 3<voffset=10><size=18>rd</size></voffset>".
        var day = $"{date.Day}<voffset={offset}><size={subStrSize}>{ToDateSubString(date)}</size></voffset>";
        var month = date.ToString(useMonthFull ? "MMMM" : "MMM");
        return style == 1 ? $"{day} {month}" : $"{month} {day}";
    }

    /// <summary>Draws a month, and selects the completed date, or else today, or else the month's last day.</summary>
    public void Setup(DateTime month, DateTime? completeDate = null)
    {
        // Slots that the new month leaves empty would otherwise go on showing days of the previous
        // one.
        ResetCalendar();
        _currentMonth = new DateTime(month.Year, month.Month, 1);
        _winCount = 0;

        var days = DateTime.DaysInMonth(month.Year, month.Month);
        // DayOfWeek counts from Sunday as 0, so this turns Monday into 0 and Sunday into 6: (0 + 7
        // - 1) % 7 = 6.
        var daysSinceMonday = ((int)_currentMonth.DayOfWeek + DaysInAWeek - 1) % DaysInAWeek;
        // More than 35 slots means a sixth row: 30 days from a Sunday take 6 + 30 = 36, while 31
        // days from a Friday take 4 + 31 = 35 and fit in five.
        var tops = daysSinceMonday + days > MostCells - DaysInAWeek ? SixRowTops : UsualTops;
        _calendarDateTextsContent.At(0, tops.Weekdays);
        _calendarDatesContent.At(0, tops.Cells);

        var last = _currentMonth.AddDays(days - 1);
        // The time of day is dropped because the loop compares whole dates for equality; a date
        // with a time would match no cell.
        var wanted = completeDate?.Date ?? _todayDate;
        var selected = wanted >= _currentMonth && wanted <= last ? wanted : last;
        for (var date = _currentMonth; date <= last; date = date.AddDays(1))
        {
            var cell = ShowCell(daysSinceMonday + date.Day - 1);
            cell.Setup(new CalendarDateItemData { Date = date, IsAvailable = date <= _todayDate });
            if (date == selected)
            {
                // Has to follow the cell's Setup, which clears the selection and supplies the date
                // that OnSelectDate reads.
                OnSelectDate(cell);
            }
        }

        UpdateBannerMonthText();
        ProgressBarUI.UpdateBadgeIcon(_winCount + BadgeHeadStart, _currentMonth);
    }

    public void ChangeMonth(int monthChange)
    {
        var target = _currentMonth.AddMonths(monthChange);
        // The target is the first of a month, so on 15 May the step to 1 June is refused while 1
        // May is allowed.
        if (target <= _todayDate && target >= DailyStartDate)
        {
            Setup(target);
        }
    }

    public void OnNextMonthClicked() => ChangeMonth(1);

    public void OnPrevMonthClicked() => ChangeMonth(-1);

    public void OnPlayClicked() => ActionPlayDate?.Invoke();

    public void OnSelectDate(CalendarDateUI dateUI)
    {
        // The old cell is cleared before the new one is marked, so that selecting the same cell
        // again leaves it selected.
        _currentSelectedDateUI?.SetSelect(false);
        _currentSelectedDateUI = dateUI;
        dateUI.SetSelect(true);
        UpdateBtnDateText();
        UpdatePlayButtonStatus();
    }

    public void ResetCalendar()
    {
        foreach (var cell in _dateUIs)
        {
            cell?.Node.IsActive = false;
        }
    }

    public void UpdateBtnDateText()
    {
        if (_currentSelectedDateUI is not null)
        {
            _statusDateText.Text = _btnDateText.Text =
                ToDateString(CurrentSelectedDateUI, SuffixRise, SuffixSize, useMonthFull: false, style: 0);
        }
    }

    /// <summary>
    /// "yyy" writes at least three digits of the year, so 2023 appears in full.
    /// </summary>
    public void UpdateBannerMonthText() => _bannerMonthText.Text = _currentMonth.ToString("MMM yyy");

    public void UpdatePlayButtonStatus()
    {
        var hasCome = CurrentSelectedDateUI <= _todayDate;
        (_btnPlay.IsActive, _btnUnavailable.IsActive, _btnComplete.IsActive) = (hasCome, !hasCome, false);
        if (hasCome)
        {
            // Today shows the play icon and an earlier day the video icon, unless
            // RewardedPlayDisabled makes missed days free. One of the two is shown, never both.
            _adIcon.IsActive = CurrentSelectedDateUI < _todayDate && !RewardedPlayDisabled;
            _playIcon.IsActive = !_adIcon.IsActive;
        }
    }

    public void ShowDailyLevelCompletedUI()
    {
        _completeUI = UIManager.Instance.ShowUIOnTop<DailyLevelCompleteUI>(DailyLevelCompleteUI.ViewPath);
        _completeUI.Setup(CurrentSelectedDateUI);
        _completeUI.onCollectPressed = () =>
        {
            // The popup does not release itself on collect, so it is released here before the
            // badge bar moves on.
            _completeUI.Release();
            ProgressBarUI.ActionProgress();
        };
    }

    protected override void OnCreate()
    {
        // Taken once at creation, so a screen left open past midnight keeps the day on which it
        // was created.
        _todayDate = Clock.Now.Date;
        _currentMonth = new DateTime(_todayDate.Year, _todayDate.Month, 1);
    }

    protected override void OnUIStart() => UIAnimUtils.AssignAnimForChildButtons(Node);

    protected override void OnBack() => Release();

    private CalendarDateUI ShowCell(int slot)
    {
        var cell = _dateUIs[slot] ??= _calendarDatePrefab.Instantiate(_calendarDatesContent).Get<CalendarDateUI>();
        // Slot 9 gives row 1 and column 2, which lies at x = -333 + 2 * 111 = -111 and y = -111.
        var (row, column) = Math.DivRem(slot, DaysInAWeek);
        var pitch = cell.Node.Size + new Vector2(CellGap);
        cell.Node.Pin(Anchor.Top, FirstColumnX + (pitch.X * column), -pitch.Y * row).IsActive = true;
        // Assigned rather than added, so a cell shown again for another month still answers a tap
        // once.
        cell.OnClickedFunc = OnSelectDate;
        UIAnimUtils.AssignAnimForChildButtons(cell.Node);
        return cell;
    }
}
