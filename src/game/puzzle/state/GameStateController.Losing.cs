partial class GameStateController
{
    private const float CheckInterval = 5;
    private const float StuckFor = 2;
    private const float GameOverDelay = 1.5f;

    private readonly List<BoltCtrl> _listBolts = [];
    private Routine? _coveredCheck;
    private Routine? _deadlockCheck;
    private float _timer;

    /// <summary>Loses the level when the slot row is full and no box will take any of its bolts.</summary>
    public void CheckGameOver()
    {
        if (IsGameOver || SlotRow.GetHoleEmpty() is not null)
        {
            return;
        }

        // An extra box that is still sliding in counts: the bolts that fit it move in as soon as it stands.
        if (!SlotRow.GetListBoltOnSlotArea().Exists(bolt => BoxRow.WillTake(bolt.TypeBolt, bolt.ColorBolt)))
        {
            ShowGameOverUI(LoseCondition.OUT_OF_SPACE);
        }
    }

    public void CheckHoleEmptyInSlotArea()
    {
        CheckGameOver();
        if (SlotRow.GetQuantityHoleEmpty() > 1)
        {
            OffWarningBolts();
        }
        else
        {
            SlotRow.GetListBoltOnSlotArea().ForEach(bolt => bolt.OnWarning());
        }
    }

    public void OffWarningBolts()
    {
        foreach (var bolt in SlotRow.GetListBoltOnSlotArea())
        {
            bolt.OffWarning();
            bolt.ResetTransform();
        }
    }

    /// <summary>Starts watching afresh for a level in which no bolt can be taken.</summary>
    public void LateCheckGameOver()
    {
        if (IsGameOver)
        {
            return;
        }

        _coveredCheck?.Stop();
        _deadlockCheck?.Stop();
        _coveredCheck = StartRoutine(WhenLasting(() =>
            CheckLoseCondition() is not LoseCondition.NONE and var cond ? () => ShowGameOverUI(cond) : null));
        _deadlockCheck = StartRoutine(WhenLasting(() => FindDeadlockedBolt() is { } bolt ? bolt.BreakFree : null));
    }

    /// <summary>Why no bolt can be reached at this moment, if ice or a shutter is to blame.</summary>
    public LoseCondition CheckLoseCondition()
    {
        var verdict = LoseCondition.NONE;
        if (SlotRow.GetHoleEmpty() is null)
        {
            return verdict;
        }

        foreach (var bolt in GetAllActiveBolts())
        {
            if (!bolt.IsHiddenBySomeItems())
            {
                return LoseCondition.NONE;
            }

            if (verdict == LoseCondition.NONE)
            {
                verdict = bolt.IsHiddenByShutter() ? LoseCondition.CLOSED_SHUTTER
                    : bolt.IsHiddenByIce() ? LoseCondition.FREEZED_BLOT
                    : LoseCondition.NONE;
            }
        }

        return verdict;
    }

    /// <summary>The bolts still on their boards. Every call refills the same list.</summary>
    public List<BoltCtrl> GetAllActiveBolts()
    {
        _listBolts.Refill(Level.LevelData.ListBoards.SelectMany(board => board.ListBolt).Where(bolt => !bolt.Collected));
        return _listBolts;
    }

    public void ShowGameOverUI(LoseCondition cond)
    {
        if (IsGameOver || IsWon)
        {
            return;
        }

        IsGameOver = true;
        Log.Info("GameOver");
        StartRoutine(Wait(GameOverDelay, () => GameOverManager.Instance.ShowUI(cond)));
        ActionPhaseManager.Instance.HideTopUI();
    }

    public IEnumerator<Wait> Wait(float delay, Action? callback) => Yielders.After(delay, callback);

    protected override void OnUpdate()
    {
        if (IsGameOver || !HasLevel)
        {
            return;
        }

        TimeSpent += Time.UnscaledDelta;
        _timer += Time.Delta;
        if (_timer >= CheckInterval)
        {
            _timer = 0;
            LateCheckGameOver();
        }
    }

    // Falling boards hide bolts for a moment, so a verdict only counts when every frame gives one for a while.
    private static IEnumerator<Wait> WhenLasting(Func<Action?> verdict)
    {
        for (var elapsed = 0f; verdict() is { } consequence;)
        {
            elapsed += Time.Delta;
            yield return KnurlPilot.Platform.Wait.NextFrame;
            if (elapsed >= StuckFor)
            {
                consequence();
                yield break;
            }
        }
    }

    // A board that hangs on a locked, chained or roped bolt can swing over the very bolt that would release it.
    // That is no fault of the player's and no way to lose, so the hold gives way.
    private BoltCtrl? FindDeadlockedBolt()
    {
        var bolts = GetAllActiveBolts();
        return IsGameOver || bolts.Exists(bolt => bolt.IsFree) ? null : bolts.Find(bolt => !bolt.IsHiddenBySomeItems());
    }
}
