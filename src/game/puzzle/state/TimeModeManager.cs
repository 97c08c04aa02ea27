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
        if (GameCore.Instance.CurrentLevelDifficulty is LevelDifficulty.Normal or LevelDifficulty.Hard)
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
        // An attempt has one outcome: the clock cannot lose a level that is already won or lost.
        if (GameState != TimeModeState.Play || GameStateController.Instance is { IsWon: true } or { IsGameOver: true })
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
