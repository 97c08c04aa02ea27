namespace Nimbral;

/// <summary>Records a win, opens the win screen, pays its coins once and leads on to the next level or the home screen.</summary>
public sealed class VictoryManager : Singleton<VictoryManager>
{
    private VictoryUI? _victoryUI;

    /// <summary>The win that the taps have decided and that has been recorded, until its screen opens.</summary>
    private Win? _decided;

    /// <summary>While an ad is pending or coins are flying, both buttons do nothing.</summary>
    private bool hasClaimReward;

    private static GameCore Player => GameCore.Instance;

    /// <summary>
    /// Records the win of the level being played, the moment the taps have decided it: the last bolts are still flying and
    /// the screen opens a second later, and a quit or a kill in between must neither lose the win nor cost a heart.
    /// </summary>
    public void RecordDecidedWin()
    {
        var coins = GameCore.CONFIG.multiplyCoinConfig.GetData().CoinValue;
        var win = _decided = new Win(RewardClaim.OfCoins(coins), coins, Player.CurrentLevel, Player.CurrentLevelBolt);

        // In one write, so that a level is never paid for without being passed, or the reverse.
        Prefs.WriteTogether(() => Record(win));
    }

    public void ShowUI()
    {
        if (_decided is null)
        {
            RecordDecidedWin();
        }

        var win = _decided!;
        _decided = null;
        LevelFlow.DismissPopups();
        var view = _victoryUI = Views.Open<VictoryUI>();
        TimeModeManager.Instance.SetGameState(TimeModeState.LevelWin);
        hasClaimReward = false;
        view.onNextButtonPressed = () => Claim(view, win);
        view.onAdsButtonPressed = value => ClaimForAd(view, win, value);
        view.onShopPressed = () => ButtonPress.Answer(null, "[VICTORY] Click Shop button");

        // Once the screen has opened, the play is over and the player reads, so a pause of a few milliseconds goes unseen.
        // What the level before left, let go as this one began, and what this one's play made are gathered up.
        view.onShowFinished = ManagedHeap.Compact;
        view.Show(win.Level, win.Shovels);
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
        Player.KeepPlayingTimes = 0;
        Player.LevelHasBeenPlay = false;
        win.Claim.Grant();
        Player.CurrentShovel += win.Shovels;
        LiveEventProgress.RecordWin();

        // The last boxes are still to leave, but every one of them will.
        var attempt = LevelAttempt.Current with { Boxes = GameStateController.Instance.BoxRow.BoxCount };
        attempt.TrackDetail("win");
        attempt.TrackEnd(isWon: true);
        RewardTracking.ReportEarned("game_win", "game_win", "shovel", win.Shovels, ItemId.Shovel);
        TrackingManager.Instance.TrackingLevelOrdinal(win.Level);
        Player.NextLevel();
    }

    private static bool Pay(VictoryUI view, Win win, int coins, string source, Action onLanded)
    {
        if (!Earn(view, win, coins, source))
        {
            return false;
        }

        Fly(view, coins, onLanded);
        return true;
    }

    /// <summary>Credits the coins in one write and shuts the buttons, so that nothing the screen does can pay again.</summary>
    private static bool Earn(VictoryUI view, Win win, int coins, string source)
    {
        if (!win.Claim.Collect(coins))
        {
            return false;
        }

        view.Lock();
        RewardTracking.Report(new RewardData(RewardData.RewardType.COIN, coins), source);
        return true;
    }

    private static void Fly(VictoryUI view, int coins, Action onLanded)
    {
        var flight = new RewardFlight(view.NextBtnPos.Position, view.CoinBarPos.Position, default, Order: 1);
        flight.Fly(new RewardData(RewardData.RewardType.COIN, coins), onLanded);
    }

    private bool TryTakePress()
    {
        AudioManager.Instance.PlaySfxTapButton();
        return !hasClaimReward && (hasClaimReward = true);
    }

    private void Claim(VictoryUI view, Win win)
    {
        if (TryTakePress() && Pay(view, win, win.Coins, "game_win", () => MoveOn(win.Level)))
        {
            Log.Info("[VICTORY] Click Next button");
        }
    }

    private void ClaimForAd(VictoryUI view, Win win, int value)
    {
        if (!TryTakePress())
        {
            return;
        }

        // The coins are the player's as soon as the video has earned them, though the ad may still be on the screen: they fly
        // once it has gone.
        var isPaid = false;
        if (EventManager.Instance.ShowRewardedAd is { } showAd)
        {
            showAd(AdsPlacement.RewardCoin, OnEarned, OnPlayOut, OnFailure, OnClose);
        }
        else
        {
            OnFailure();
        }

        Log.Info("[VICTORY] Click Ads button");

        void OnEarned()
        {
            if (Earn(view, win, value, "game_win_rv"))
            {
                (hasClaimReward, isPaid) = (true, true);
                view.ShowPaid(value);
                Log.Info($"[VICTORY][RV] Add coin: {value}");
            }
        }

        void OnPlayOut()
        {
            if (isPaid)
            {
                Fly(view, value, () => GoHome(showAds: false, level: 0));
            }
        }

        void OnFailure()
        {
            OfferAgain(view, win);
            PopupConfirmManager.Instance.ShowVideoNotReady();
            Log.Info("[VICTORY][RV] Fail to show ads, click Next button");
        }

        void OnClose()
        {
            OfferAgain(view, win);
            Log.Info("[VICTORY][RV] Close ads");
        }
    }

    // An ad also closes after it has paid, and the buttons must not come back then.
    private void OfferAgain(VictoryUI view, Win win)
    {
        if (!win.Claim.IsCollected)
        {
            hasClaimReward = false;
            view.ContinuePatrol();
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

    /// <summary>One win, from the tap that decided it for as long as its screen's callbacks live.</summary>
    private sealed record Win(RewardClaim Claim, int Coins, int Level, int Shovels);
}
