/// <summary>The countdown of a timed level; on other levels it never runs.</summary>
public sealed class TimeModeManager : SingletonMono<TimeModeManager>
{
    private const float GameOverDelay = 1.5f;
    private const float ContinueDelay = 1;

    private bool _isWarningActive;

    public TimeModeState GameState { get; private set; }

    public float TimeLeft { get; set; }

    public bool isGameOver => GameState is TimeModeState.LevelWin or TimeModeState.LevelFail;

    /// <summary>Winds the clock up; the first bolt sets it running.</summary>
    public void GameStart()
    {
        TimeLeft = GameCore.Instance.CurrentLevelTime;
        _isWarningActive = false;
        SetGameState(TimeModeState.Create);
    }

    public void SetGameState(TimeModeState curState)
    {
        if (!LevelClock.IsTimed)
        {
            return;
        }

        GameState = curState;
        if (isGameOver)
        {
            StopWarning();
        }
    }

    public void ContinueGame()
    {
        TimeLeft = GameCore.CONST.BONUS_TIME;
        Tween.After(this, ContinueDelay, () => SetGameState(TimeModeState.Play)).InRealTime();
    }

    public void PlayWarning() => SetWarning(true);

    public void StopWarning() => SetWarning(false);

    protected override void OnUpdate()
    {
        // The state outlasts its level, and an attempt has one outcome: only an undecided timed level can run out of time. No
        // time is lost under a popup, which takes every tap that the level would.
        if (GameState != TimeModeState.Play || !LevelClock.IsTimed
            || GameStateController.Instance is { IsWon: true } or { IsGameOver: true }
            || UIManager.InstanceOrNone?.HasPopup() == true)
        {
            return;
        }

        TimeLeft -= Time.Delta;
        if (TimeLeft <= 0)
        {
            SetGameState(TimeModeState.LevelFail);
            GameStateController.Instance.IsGameOver = true;
            ActionPhaseManager.Instance.PutHammerAway();
            Tween.After(this, GameOverDelay, () => GameOverManager.Instance.ShowUI(LoseCondition.TIME_OUT)).InRealTime();
        }
        else if (TimeLeft <= GameCore.CONST.WARNING_TIME)
        {
            PlayWarning();
        }
    }

    private void SetWarning(bool isActive)
    {
        if (_isWarningActive != isActive)
        {
            _isWarningActive = isActive;
            ActionPhaseManager.Instance.ActionPhaseUI?.SetTimerTextColor(isActive);
        }
    }
}
