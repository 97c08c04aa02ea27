/// <summary>The race's button on the home screen. Its countdown opens the day's races and closes them at midnight.</summary>
public sealed partial class RaceBtnUI : Component
{
    private readonly CollectedToken _flag = new(Art.Flag, side: 1);
    private Node _waitObj = null!;
    private Node _playObj = null!;
    private Node _endObj = null!;
    private Label _timeTxt = null!;
    private Label _endTimeTxt = null!;
    private Label _progressTxt = null!;
    private EventCountdown _untilOpening = null!;
    private EventCountdown _untilClosing = null!;
    /// <summary>
    /// True only between a finished UpdateRace and the next refresh or disable. While it is false,
    /// OnUpdate leaves the countdowns and the race's state alone.
    /// </summary>
    private bool isCountdown;

    public Action? OnButtonClick { get; set; }

    private static GameCore Core => GameCore.Instance;

    private static RaceState State => Core.CurrentRaceState;

    public void Show() => UpdateRace();

    public void UpdateRace()
    {
        isCountdown = false;
        UpdateButtonUI();
        _flag.Hide();
        if (State == RaceState.END)
        {
            _untilOpening.Start(RaceRules.SecondsUntilOpening);
        }
        else
        {
            // Starts from the old step, so that the number changes only when the flag lands and
            // TriggerCollectedVfx writes the current one.
            ShowProgress(Core.OldRaceStep);
            if (State == RaceState.PLAYING && Core.NeedTriggeRaceBtnAnim)
            {
                // Cleared before the flight starts, so that another refresh during it does not
                // send a second flag.
                Core.NeedTriggeRaceBtnAnim = false;
                EffectManager.Instance.FlagVfx.FlyFromHome(Node, 1, TriggerCollectedVfx);
            }

            // SecondsUntilClosing counts to the midnight after this date, so it must be set before
            // the countdown starts.
            Core.RaceStartTime = GameCore.NOW_RACE;
            // Before the opening hour a race that is not yet closed gets no time at all, so
            // OnUpdate can close it. At 02:00 the opening is 7200 seconds away and the countdown
            // starts from 0; at 22:00 it starts from the 7200 seconds left until midnight.
            _untilClosing.Start(RaceRules.SecondsUntilOpening > 0 ? 0 : RaceRules.SecondsUntilClosing);
        }

        isCountdown = true;
    }

    public void UpdateButtonUI()
    {
        _waitObj.IsActive = State == RaceState.NOT_JOIN;
        _playObj.IsActive = State == RaceState.PLAYING;
        _endObj.IsActive = State == RaceState.END;
    }

    public void TriggerCollectedVfx()
    {
        ShowProgress(Core.CurrentRaceStep);
        _flag.Pop();
    }

    public void ClickButton() => OnButtonClick?.Invoke();

    /// <summary>
    /// The countdowns take the labels themselves, so Build must have bound them by now.
    /// </summary>
    protected override void OnCreate() => (_untilOpening, _untilClosing) = (new(_timeTxt), new(_endTimeTxt));

    protected override void OnEnable()
    {
        Core.OnRaceStepChange += UpdateRace;
        Core.OnRaceStateChange += UpdateRace;
    }

    protected override void OnDisable()
    {
        // The core may be gone before the button is, and then the line does nothing.
        GameCore.InstanceOrNone?.OnRaceStepChange -= UpdateRace;
        GameCore.InstanceOrNone?.OnRaceStateChange -= UpdateRace;
        isCountdown = false;
    }

    // The countdown runs on frames, and a minimised window has none.
    protected override void OnPause(bool paused)
    {
        if (!paused && isCountdown)
        {
            UpdateRace();
        }
    }

    protected override void OnUpdate()
    {
        // Kept because the assignment below changes State, while the report depends on what it
        // was.
        var before = State;
        // The prize is checked last, so the countdown still steps while a podium place holds the
        // race open past midnight.
        if (!isCountdown || !(before == RaceState.END ? _untilOpening : _untilClosing).Step() || RaceRules.IsPrizeOwed)
        {
            return;
        }

        // The change comes back as a refresh, which sets the next countdown.
        Core.CurrentRaceState = before == RaceState.END ? RaceState.NOT_JOIN : RaceState.END;
        // Only a race that the player had joined is reported as lost; one that closes unjoined, or
        // a new opening, is not.
        if (before == RaceState.PLAYING)
        {
            RaceRules.ReportEnd();
        }
    }

    private void ShowProgress(int step) => _progressTxt.Text = $"{step}/{RaceRules.Config.RaceMaxStep}";
}
