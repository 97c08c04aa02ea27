/*
 * Keeps the HUD in step with the level: its number, difficulty, clock, locks and hints.
 * ActionPhaseManager sets the callbacks and then calls Show, which starts the clock of a timed
 * level and refreshes the rest. From then on OnUpdate redraws the time while the clock is in Play.
 * The bar's length is the time left divided by maxTime, which a continue replaces with the bonus
 * time. Button taps only invoke the callbacks; what they do is decided outside.
 */
namespace Nimbral;

/// <summary>A level's HUD: its number, its countdown, the boosters and the ways out.</summary>
public sealed partial class ActionPhaseUI : UIController
{
    private const float WIDTH = 336;
    private const float HEIGHT = 62;

    private static readonly Color AlertColor = new(1, 0, 0);

    /// <summary>
    /// Build binds these controls, so nothing may use them before it has run.
    /// </summary>
    private BoosterUI _boosterHole = null!;
    private BoosterUI _boosterHammer = null!;
    private BoosterUI _boosterToolbox = null!;
    private Label LevelTxt = null!;
    private Label _hintTxt = null!;
    private Label _timeTxt = null!;
    private Node DiffObj = null!;
    private Node _hintObj = null!;
    private Node _hintHammerObj = null!;
    private Node _normalObj = null!;
    private Node _timerObj = null!;
    private Node _diffTimerObj = null!;
    private Node SettingObj = null!;
    private Node _backBtnObj = null!;
    private Node BoosterHoleLockObj = null!;
    private Node BoosterHammerLockObj = null!;
    private Node BoosterToolboxLockObj = null!;
    private Node BoosterHammerBackObj = null!;
    private Node BoosterHoleUnlockObj = null!;
    private Node BoosterHammerUnlockObj = null!;
    private Node BoosterToolboxUnlockObj = null!;
    private Label BoosterHoleLockTxt = null!;
    private Label BoosterHammerLockTxt = null!;
    private Label BoosterToolboxLockTxt = null!;
    private Node _timeRect = null!;
    /// <summary>
    /// The label's colour as OnUIStart finds it, to which SetTimerTextColor returns when there is
    /// no alert.
    /// </summary>
    private Color _defaultTimerTextColor;
    /// <summary>
    /// The seconds that a full bar stands for; 0 until a timed level sets it.
    /// </summary>
    private float maxTime;

    public Action? OnOpenSetting { get; set; }

    public Action? onCloseBanner { get; set; }

    public Action? OnBackPressed { get; set; }

    public BoosterUI BoosterHole => _boosterHole;

    public BoosterUI BoosterHammer => _boosterHammer;

    public BoosterUI BoosterToolbox => _boosterToolbox;

    /// <summary>
    /// Counts as level 1 while there is no GameCore.
    /// </summary>
    private static int Level => GameCore.InstanceOrNone?.CurrentLevel ?? 1;

    /// <summary>
    /// Made at its first use and then kept, because _timeTxt does not exist until Build has bound
    /// it.
    /// </summary>
    private CountdownText Timer => field ??= new CountdownText(_timeTxt, seconds => LevelClock.Text(seconds));

    /// <summary>
    /// Runs again on the same HUD when a level starts in place or goes on after a loss, so both
    /// steps must bear repeating.
    /// </summary>
    public void Show()
    {
        InitTimeMode();
        ShowTopUI();
    }

    public void InitTimeMode()
    {
        if (LevelClock.IsTimed)
        {
            TimeModeManager.Instance.GameStart();
            // Clears an alert that an earlier attempt may have left on the label.
            SetTimerTextColor(isAlert: false);
            maxTime = GameCore.Instance.CurrentLevelTime;
            // Draws the full bar at once instead of waiting for the first update in Play.
            ShowTime(maxTime, share: 1);
        }
    }

    public void ShowTopUI()
    {
        var difficulty = GameCore.Instance.CurrentLevelDifficulty;
        LevelTxt.Text = $"LEVEL {Level}";
        // HideTopUI switches these off, so each refresh has to bring them back.
        SettingObj.IsActive = _backBtnObj.IsActive = true;
        // A timed hard level carries its skull on the countdown instead, so this tag and that
        // skull are never on together.
        DiffObj.IsActive = difficulty == LevelDifficulty.Hard;
        _normalObj.IsActive = !LevelClock.IsTimed;
        _timerObj.IsActive = LevelClock.IsTimed;
        _diffTimerObj.IsActive = difficulty == LevelDifficulty.TimeHard;

        // The level may have changed since the last refresh, so the locks are worked out anew.
        ShowLock(TutorialType.BOOSTER_HOLE, BoosterHoleLockObj, BoosterHoleUnlockObj, BoosterHoleLockTxt);
        ShowLock(TutorialType.BOOSTER_HAMMER, BoosterHammerLockObj, BoosterHammerUnlockObj, BoosterHammerLockTxt);
        ShowLock(TutorialType.BOOSTER_TOOLBOX, BoosterToolboxLockObj, BoosterToolboxUnlockObj, BoosterToolboxLockTxt);

        var tutorial = TutorialManager.Instance.GetTutorialByLevel(Level);
        _hintHammerObj.IsActive = false;
        // The name of the enum value decides: MODE_TIMER shows its hint, BOOSTER_HOLE does not.
        // Renaming a tutorial type can change this.
        _hintObj.IsActive = tutorial is not null && $"{tutorial.TutorialType}".Contains("MODE", StringComparison.Ordinal);
        _hintTxt.Text = tutorial?.TutorialContent ?? "";
        UIAnimUtils.AssignAnimForChildButtons(Node);
    }

    /// <summary>
    /// Leaves the boosters and hints as they are; ShowTopUI undoes it.
    /// </summary>
    public void HideTopUI()
    {
        LevelTxt.Text = "";
        DiffObj.IsActive = SettingObj.IsActive = _timerObj.IsActive = _backBtnObj.IsActive = false;
    }

    /// <summary>
    /// Swaps the hammer button for its back button, so that one tap place serves both. It changes
    /// only the view; ArmHammer also tells the game state.
    /// </summary>
    public void UpdateHammerButton(bool isUsingHammer)
    {
        BoosterHammerBackObj.IsActive = _hintHammerObj.IsActive = isUsingHammer;
        BoosterHammerUnlockObj.IsActive = !isUsingHammer;
    }

    /// <summary>The outline changes too, because red cannot be read on the dark bar.</summary>
    public void SetTimerTextColor(bool isAlert) => _timeTxt.Style = isAlert
        ? _timeTxt.Style with { Color = AlertColor, Outline = Color.White }
        : _timeTxt.Style with { Color = _defaultTimerTextColor, Outline = Palette.Ink };

    /// <summary>After a continue, a full bar stands for the bonus time.</summary>
    public void UpdateTimeKeepPlaying()
    {
        // OnUpdate measures against the bonus from here on: if that were 60, 30 seconds left would
        // fill half the bar.
        maxTime = GameCore.CONST.BONUS_TIME;
        ShowTime(TimeModeManager.Instance.TimeLeft, share: 1);
    }

    public void CloseBanner() => onCloseBanner?.Invoke();

    public void OpenSetting() => OnOpenSetting?.Invoke();

    public void ClickBack() => OnBackPressed?.Invoke();

    protected override void OnUIStart()
    {
        base.OnUIStart();
        _defaultTimerTextColor = _timeTxt.TextColor;
    }

    protected override void OnUpdate()
    {
        // Outside Play the last time drawn stays on show, and without a time manager nothing is
        // drawn.
        if (TimeModeManager.InstanceOrNone is { GameState: TimeModeState.Play, TimeLeft: var timeLeft })
        {
            // The check keeps a maxTime of 0 from being a divisor; the bar is then empty.
            ShowTime(timeLeft, maxTime > 0 ? timeLeft / maxTime : 0);
        }
    }

    private static void ShowLock(TutorialType introduction, Node locked, Node unlocked, Label lockText)
    {
        // A booster without a tutorial gets level 0 and so is open. With an unlock level of 5,
        // level 4 shows the lock and level 5 the button.
        var unlockLevel = TutorialManager.Instance.GetTutorialByType(introduction)?.Level ?? 0;
        unlocked.IsActive = Level >= unlockLevel;
        locked.IsActive = !unlocked.IsActive;
        lockText.Text = $"LEVEL {unlockLevel}";
    }

    private void ShowTime(float seconds, float share)
    {
        // A share below 0 counts as 0, so the width cannot turn negative; a share of 0.5 gives
        // 168.
        _timeRect.SizeDelta = new Vector2(Math.Max(share, 0) * WIDTH, HEIGHT);
        // The cast drops the fraction, so 59.9 seconds read as 59 while the bar keeps the exact
        // share.
        Timer.Show((int)seconds);
    }
}
