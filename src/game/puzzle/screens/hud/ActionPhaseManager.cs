namespace Nimbral;

/// <summary>Opens a level's HUD, applies the boosters, and lets the player leave the level.</summary>
public sealed class ActionPhaseManager : SingletonMono<ActionPhaseManager>
{
    private ActionPhaseUI? _actionPhaseUI;
    private (RewardData.RewardType Kind, double At) _lastSpent = (default, double.NegativeInfinity);
    private PopupConfirmUI? _closeQuestion;

    /// <summary>Null outside a level.</summary>
    public ActionPhaseUI? ActionPhaseUI => _actionPhaseUI is { IsAlive: true } ? _actionPhaseUI : null;

    private ActionPhaseUI Hud => ActionPhaseUI ?? throw new InvalidOperationException("No level is being played.");

    public void ShowActionPhase()
    {
        var hud = _actionPhaseUI = Views.OpenWithInput<ActionPhaseUI>();
        AnnounceHardLevel();

        // On the level that introduces the clock, its tutorial opens the banner afterwards.
        var timerTutorial = TutorialManager.Instance.GetTutorialByType(TutorialType.MODE_TIMER);
        if (LevelClock.IsTimed && GameCore.Instance.CurrentLevel != timerTutorial?.Level)
        {
            PopupTimeLevelManager.Instance.Show();
        }

        hud.OnOpenSetting = Press("Setting button", OpenSettings);
        hud.BoosterHole.onBoosterPressed = Press("Hole booster", HandleBoosterHoleUI);
        hud.BoosterHammer.onBoosterPressed = Press("Hammer booster", HandleBoosterHammerUI);
        hud.BoosterHammer.onBackPressed = Press("Hammer booster back", HandleBoosterHammerBackUI);
        hud.BoosterToolbox.onBoosterPressed = Press("Toolbox booster", HandleBoosterToolboxUI);
        hud.onCloseBanner = Press("banner close", null);
        hud.OnBackPressed = Press("back", AskToQuit);
        hud.Show();
    }

    /// <summary>Refreshes the open HUD for a level that starts in place or goes on after a loss.</summary>
    public void ShowTopUI()
    {
        // The tap on the win or lose screen that brought the level back came where its bolts and boosters now lie, and the
        // second tap of that double tap was not meant for them.
        Hud.HoldPresses();
        Hud.Show();
        AnnounceHardLevel();
    }

    public void HideTopUI()
    {
        ActionPhaseUI?.HideTopUI();
        PutHammerAway();
    }

    /// <summary>For the end of an attempt: a hammer left armed would be spent by the next tap on a bolt.</summary>
    public void PutHammerAway()
    {
        if (ActionPhaseUI is not null && GameStateController.Instance.HammerActive)
        {
            ArmHammer(false);
        }
    }

    public void UpdateHammerUI(bool isUsingHammer) => Hud.UpdateHammerButton(isUsingHammer);

    public Vector2 GetBoosterHolePos() => Hud.BoosterHole.Node.Position;

    public Vector2 GetBoosterHammerPos() => Hud.BoosterHammer.Node.Position;

    public Vector2 GetBoosterToolboxPos() => Hud.BoosterToolbox.Node.Position;

    public void HandleBoosterHoleUI() =>
        Use(RewardData.RewardType.HOLE, () => GameStateController.Instance.ActivateExtraHoleSlotArea(1));

    /// <summary>Only arms the hammer: it is spent by the board that it breaks.</summary>
    public void HandleBoosterHammerUI()
    {
        if (OwnedOrOffered(RewardData.RewardType.HAMMER) is not null)
        {
            ArmHammer(true);
        }
    }

    public void HandleBoosterHammerBackUI() => ArmHammer(false);

    public void HandleBoosterToolboxUI() => Use(RewardData.RewardType.TOOLBOX, GameStateController.Instance.ActivateExtraBox);

    /// <summary>Leaves the level for the home screen; <paramref name="then"/> runs once the home screen is there.</summary>
    public void QuitLevel(bool tookHeart = false, Action? then = null)
    {
        GameCore.Instance.LevelHasBeenPlay = false;
        LevelFlow.ReleaseHud();
        StartRoutine(QuitLevelRoutine(tookHeart, then));
    }

    public IEnumerator<Wait> QuitLevelRoutine(bool tookHeart = false, Action? then = null)
    {
        var attempt = LevelAttempt.Current;
        yield return LevelFlow.UnloadScene();

        LevelFlow.ShowHome();
        attempt.TrackEnd(isAbandoned: true);
        if (tookHeart)
        {
            LevelLedger.LostHeart();
        }

        then?.Invoke();
    }

    /// <summary>
    /// Before the window closes, asks what the back button would ask, since the close leaves the level as surely; a yes
    /// leaves it as the back button does, and <paramref name="close"/> goes on from the home screen.
    /// </summary>
    public void AskBeforeClosing(Action close)
    {
        if (CostsNothingToLeave)
        {
            close();
            return;
        }

        // A close asked for again while the question waits is the same close: asking anew would drop the first question's
        // answers, and with them the clock that its close sets going again.
        if (_closeQuestion is { IsAlive: true, IsClosing: false })
        {
            return;
        }

        // The question stands above the screens: an attempt that ends under it must not drop the player's close. A popup
        // under it that has stopped the clock, such as the back button's own question, keeps it stopped when it goes.
        var isFree = GameCore.Instance.HasUnlimitHeart;
        var isClockStopped = TimeModeManager.InstanceOrNone is { GameState: TimeModeState.Pause };
        LevelClock.Pause();
        _closeQuestion = PopupConfirmManager.Instance.ShowAbove(
            SureTitle,
            LossOf(isFree),
            "YES",
            () => LeaveAndClose(isFree, close),
            hasClose: true,
            isClockStopped ? null : LevelClock.Resume);
    }

    private static Action Press(string button, Action? act) =>
        () => ButtonPress.AnswerWithHaptics(act, $"[ACTION PHASE] Click {button}");

    private static void AnnounceHardLevel()
    {
        if (GameCore.Instance.CurrentLevelDifficulty == LevelDifficulty.Hard)
        {
            PopupHardLevelManager.Instance.Show();
        }
    }

    private static void OpenSettings()
    {
        SettingManager.Instance.ShowUI();
        LevelClock.Pause();
    }

    private static Booster? OwnedOrOffered(RewardData.RewardType kind)
    {
        // The buttons stay in reach until the win or lose screen opens, but no booster can change the outcome any more.
        if (GameStateController.Instance is { IsGameOver: true } or { IsWon: true })
        {
            return null;
        }

        if (Booster.Of(kind) is { Owned: > 0 } booster)
        {
            return booster;
        }

        PopupBuyBoosterManager.Instance.Show(kind);
        return null;
    }

    // The second tap of a double tap on a booster was meant as the first: it spends nothing more.
    private void Use(RewardData.RewardType kind, Func<bool> tryToApply)
    {
        if (_lastSpent.Kind == kind && Time.Unscaled - _lastSpent.At < UIController.DoubleTapSeconds)
        {
            return;
        }

        if (OwnedOrOffered(kind) is { } booster && tryToApply())
        {
            booster.Spend();
            _lastSpent = (kind, Time.Unscaled);
        }
    }

    private void ArmHammer(bool isArmed)
    {
        GameStateController.Instance.ActivateHammer(isArmed);
        UpdateHammerUI(isArmed);
    }

    // While unlimited hearts run, leaving costs no heart, as losing does; the question keeps to what it said when it opened.
    // A level whose win has been recorded is not left: its win screen is on its way, and closes a question still open.
    private void AskToQuit()
    {
        if (IsWon)
        {
            return;
        }

        if (!GameCore.Instance.LevelHasBeenPlay)
        {
            QuitLevel();
            return;
        }

        var isFree = GameCore.Instance.HasUnlimitHeart;
        LevelClock.Pause();
        PopupConfirmManager.Instance.Show(
            SureTitle,
            LossOf(isFree),
            "YES",
            hasClose: true,
            () => QuitUnlessWon(isFree),
            LevelClock.Resume);
    }

    private const string SureTitle = "ARE YOU SURE?";

    private static bool IsWon => GameStateController.Instance.IsWon;

    // Out of a level, in one already won, or before its first bolt, there is nothing to ask about.
    private bool CostsNothingToLeave => ActionPhaseUI is null || IsWon || !GameCore.Instance.LevelHasBeenPlay;

    private static string LossOf(bool isFree) => isFree ? "YOU WILL LOSE YOUR PROGRESS" : "YOU WILL LOSE A HEART";

    private void QuitUnlessWon(bool isFree)
    {
        if (IsWon)
        {
            LevelClock.Resume();
        }
        else
        {
            Leave(isFree);
        }
    }

    // In one write, because a level that is still marked as played costs another heart at the next launch.
    private void QuitForHeart(Action? then = null) =>
        Prefs.WriteTogether(() => QuitLevel(tookHeart: GameCore.Instance.TakeHeartForLevel(), then));

    // An attempt that ended under the question, won or lost, has been settled by its own screen, and only the close is left.
    // What else the level had open would follow the player home.
    private void LeaveAndClose(bool isFree, Action close)
    {
        if (CostsNothingToLeave)
        {
            close();
            return;
        }

        LevelFlow.DismissPopups();
        Leave(isFree, close);
    }

    // Under unlimited hearts the question said that only the progress is lost, and it keeps to what it said.
    private void Leave(bool isFree, Action? then = null)
    {
        if (isFree)
        {
            QuitLevel(then: then);
        }
        else
        {
            QuitForHeart(then);
        }
    }
}
