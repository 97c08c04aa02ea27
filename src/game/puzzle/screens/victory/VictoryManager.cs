namespace Nimbral;

/// <summary>Records a win, opens the win screen, pays its coins once and leads on to the next level or the home screen.</summary>
public sealed class VictoryManager : Singleton<VictoryManager>
{
    private VictoryUI? _victoryUI;

    /// <summary>While an ad is pending or coins are flying, both buttons do nothing.</summary>
    private bool hasClaimReward;

    private static GameCore Player => GameCore.Instance;

    public void ShowUI()
    {
        LevelFlow.DismissPopups();
        var view = _victoryUI = Views.Open<VictoryUI>();
        var coins = GameCore.CONFIG.multiplyCoinConfig.GetData().CoinValue;
        var win = new Win(view, RewardClaim.OfCoins(coins), coins, Player.CurrentLevel);
        TimeModeManager.Instance.SetGameState(TimeModeState.LevelWin);
        hasClaimReward = false;
        view.onNextButtonPressed = () => Claim(win);
        view.onAdsButtonPressed = value => ClaimForAd(win, value);
        view.onShopPressed = () => ButtonPress.Answer(null, "[VICTORY] Click Shop button");

        // Once the screen has opened, the play is over and the player reads, so a pause of a few milliseconds goes unseen.
        // What the level before left, let go as this one began, and what this one's play made are gathered up.
        view.onShowFinished = ManagedHeap.Compact;
        view.Show();

        // In one write, so that a level is never paid for without being passed, or the reverse.
        Prefs.WriteTogether(() => Record(win));
        LevelFlow.PrepareNextLevel();
    }

    public IEnumerator<Wait> QuitLevelRoutine(bool showAds, int level)
    {
        yield return LevelFlow.UnloadScene();

        if (showAds)
        {
            LevelFlow.ShowHomeAfterAd(level);
        }
        else
        {
            LevelFlow.ShowHome();
        }
    }

    protected override void OnStart() => Art.Hoard.Prepare(Kit.DesignSize);

    private static void Record(Win win)
    {
        var shovels = Player.CurrentLevelBolt;
        Player.KeepPlayingTimes = 0;
        Player.LevelHasBeenPlay = false;
        win.Claim.Grant();
        Player.CurrentShovel += shovels;
        LiveEventProgress.RecordWin();

        var attempt = LevelAttempt.Current;
        attempt.TrackDetail("win");
        attempt.TrackEnd(isWon: true);
        RewardTracking.ReportEarned("game_win", "game_win", "shovel", shovels, ItemId.Shovel);
        TrackingManager.Instance.TrackingLevelOrdinal(win.Level);
        Player.NextLevel();
    }

    private static bool Pay(Win win, int coins, string source, Action onLanded)
    {
        if (!win.Claim.Collect(coins))
        {
            return false;
        }

        var view = win.View;
        view.Lock();
        var reward = new RewardData(RewardData.RewardType.COIN, coins);
        RewardTracking.Report(reward, source);
        var flight = new RewardFlight(view.NextBtnPos.Position, view.CoinBarPos.Position, default, Order: 1);
        flight.Fly(reward, onLanded);
        return true;
    }

    private bool TryTakePress()
    {
        AudioManager.Instance.PlaySfxTapButton();
        return !hasClaimReward && (hasClaimReward = true);
    }

    private void Claim(Win win)
    {
        if (TryTakePress() && Pay(win, win.Coins, "game_win", () => MoveOn(win.Level)))
        {
            Log.Info("[VICTORY] Click Next button");
        }
    }

    private void ClaimForAd(Win win, int value)
    {
        if (!TryTakePress())
        {
            return;
        }

        if (EventManager.Instance.ShowRewardedAd is { } showAd)
        {
            showAd(AdsPlacement.RewardCoin, OnSuccess, OnFailure, OnClose);
        }
        else
        {
            OnFailure();
        }

        Log.Info("[VICTORY] Click Ads button");

        void OnSuccess()
        {
            if (Pay(win, value, "game_win_rv", () => GoHome(showAds: false, level: 0)))
            {
                hasClaimReward = true;
                Log.Info($"[VICTORY][RV] Add coin: {value}");
            }
        }

        void OnFailure()
        {
            OfferAgain(win);
            PopupConfirmManager.Instance.ShowVideoNotReady();
            Log.Info("[VICTORY][RV] Fail to show ads, click Next button");
        }

        void OnClose()
        {
            OfferAgain(win);
            Log.Info("[VICTORY][RV] Close ads");
        }
    }

    // An ad also closes after it has paid, and the buttons must not come back then.
    private void OfferAgain(Win win)
    {
        if (!win.Claim.IsCollected)
        {
            hasClaimReward = false;
            win.View.ContinuePatrol();
        }
    }

    private void MoveOn(int wonLevel)
    {
        if (Player.CurrentLevel >= GameCore.CONST.LEVEL_UNLOCK_CITY)
        {
            GoHome(showAds: true, wonLevel);
            return;
        }

        _victoryUI?.Release();
        LevelFlow.StartInPlace();
        EventManager.Instance.ShowBannerAd?.Invoke();
    }

    private void GoHome(bool showAds, int level)
    {
        _victoryUI?.Release();
        LevelFlow.ReleaseHud();
        StartRoutine(QuitLevelRoutine(showAds, level));
    }

    /// <summary>One win, for as long as its screen's callbacks live.</summary>
    private sealed record Win(VictoryUI View, RewardClaim Claim, int Coins, int Level);
}
