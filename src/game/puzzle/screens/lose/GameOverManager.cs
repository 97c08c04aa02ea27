namespace Nimbral;

/// <summary>Opens the lose screen and carries out the player's choice: to keep playing, to try again or to go home.</summary>
public sealed class GameOverManager : Singleton<GameOverManager>
{
    private const int HolesOfContinue = 2;

    private GameOverUI? _gameOverUI;
    private LoseCondition _loseCond;

    /// <summary>Null while no lose screen is open.</summary>
    public GameOverUI? GameOverUI => _gameOverUI is { IsAlive: true } ? _gameOverUI : null;

    private static GameCore Player => GameCore.Instance;

    public void ShowUI(LoseCondition cond)
    {
        // After a time-out the back button still works, and the level's scene outlives the HUD by a frame.
        if (!LevelFlow.IsInLevel)
        {
            return;
        }

        LevelFlow.DismissPopups();
        var view = _gameOverUI = Views.Open<GameOverUI>();
        if (TimeModeManager.Instance.GameState != TimeModeState.LevelFail)
        {
            TimeModeManager.Instance.SetGameState(TimeModeState.Pause);
        }

        _loseCond = cond;
        view.onKeepPlayingCoinPressed = Press("Keep playing coin", HandleKeppPlayingCoin);
        view.onKeepPlayingAdsPressed = Press("Keep playing ads", () => KeepPlayingForAd(view));
        view.onShopPressed = Press("Shop", null);
        view.onNoThanksPressed = Press("No thanks", () => Prefs.WriteTogether(GiveUp));
        view.onRetryPressed = Press("retry", Retry);
        view.onClosePressed = Press("close", BackToMainMenu);
        view.ShowUI(Player.KeepPlayingTimes, cond);
        LevelAttempt.Current.TrackDetail(GetTrackingContext(cond));
    }

    public string GetTrackingContext(LoseCondition cond) => LoseReason.Of(cond).Context;

    public string GetTrackingLoseCause(LoseCondition cond) => LoseReason.Of(cond).Cause;

    public void TrackingEventGameOver(bool isAbandoned) => TrackEnd(LevelAttempt.Current, isAbandoned);

    public void HandleKeppPlayingCoin()
    {
        var price = GameCore.CONST.KEEP_PLAYING_COST[Player.KeepPlayingTimes];
        if (Player.CurrentCoin < price)
        {
            ShopManager.Instance.ShowUI();
            return;
        }

        Player.CurrentCoin -= price;
        GameOverUI?.Close();
        TriggerKeepPlaying();
        LevelLedger.Continued(price);
    }

    /// <summary>More time or more holes rescue the level; one lost to ice, a shutter or a bomb is skipped.</summary>
    public void TriggerKeepPlaying()
    {
        var (hud, state) = (ActionPhaseManager.Instance, GameStateController.Instance);
        switch (_loseCond)
        {
            case LoseCondition.TIME_OUT:
                hud.ShowTopUI();
                TimeModeManager.Instance.ContinueGame();
                hud.ActionPhaseUI?.UpdateTimeKeepPlaying();
                break;
            case LoseCondition.OUT_OF_SPACE:
                hud.ShowTopUI();
                TimeModeManager.Instance.SetGameState(TimeModeState.Play);
                state.ActivateExtraHoleSlotArea(HolesOfContinue);
                break;
            default:
                TrackingEventGameOver(isAbandoned: false);
                Player.NextLevel();
                LevelFlow.StartInPlace();
                return;
        }

        state.OffWarningBolts();
        state.IsGameOver = false;
        state.CheckCollectBoltInSlotArea();
        Player.KeepPlayingTimes++;
        TrackingEventGameOver(isAbandoned: false);
    }

    public void BackToMainMenu() => GameOverUI?.Close(() =>
    {
        LevelFlow.ReleaseHud();
        StartRoutine(QuitLevelRoutine());
    });

    public IEnumerator<Wait> QuitLevelRoutine()
    {
        var attempt = LevelAttempt.Current;
        yield return LevelFlow.UnloadScene();

        LevelFlow.ShowHomeAfterAd(attempt.Level);
        TrackEnd(attempt, isAbandoned: true);
    }

    private static Action Press(string button, Action? act) =>
        () => ButtonPress.Answer(act, $"[GAME OVER] Click {button} button");

    private static void GiveUp()
    {
        if (Player.TakeHeartForLevel())
        {
            LevelLedger.LostHeart();
        }

        Player.LevelHasBeenPlay = false;
        LiveEventProgress.RecordGivingUp();
    }

    private void TrackEnd(LevelAttempt attempt, bool isAbandoned) =>
        attempt.TrackEnd(isAbandoned: isAbandoned, loseCause: GetTrackingLoseCause(_loseCond));

    private void KeepPlayingForAd(GameOverUI view)
    {
        // The level goes on only once the ad has gone, so that no bolt falls and no clock runs behind it; a game that ends
        // first has lost the level, as it would have without the video.
        EventManager.Instance.ShowRewardedAd?.Invoke(AdsPlacement.RewardKeepPlaying, null, PlayOn, OnFailure, null);

        // The reward can arrive after the ad has closed, when the player may already have chosen something else.
        void PlayOn()
        {
            if (view.IsOffering)
            {
                view.Close();
                TriggerKeepPlaying();
                Log.Info("[GAME OVER][RV] Trigger Keep Playing");
            }
        }

        static void OnFailure()
        {
            PopupConfirmManager.Instance.ShowVideoNotReady();
            Log.Info("[GAME OVER][RV] Fail to show ads, handle keep playing coin");
        }
    }

    private void Retry()
    {
        Player.KeepPlayingTimes = 0;
        if (Player.CurrentHeart <= 0 && !Player.HasUnlimitHeart)
        {
            BackToMainMenu();
            return;
        }

        TrackingEventGameOver(isAbandoned: false);
        GameOverUI?.Close();
        LevelFlow.StartInPlace();
    }
}
