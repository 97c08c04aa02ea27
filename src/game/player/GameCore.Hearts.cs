partial class GameCore
{
    // Absorbs rounding, so that sixty frames of a sixtieth make a second.
    private const double SecondSlack = 1e-4;

    private static readonly Wait RealSecond = Wait.RealSeconds(1);

    private Routine? _unlimitHeartRoutine;
    private int _recoveryFrame = -1;
    private int _frameAfterPause = -1;
    private double _recoveryUncounted;
    private DateTime? _pausedAt;

    public int MaxHeart => HasPurchaseBP ? CONFIG.battlePassConfig.MaxHeart : CONST.MAX_HEART;

    public bool HasUnlimitHeart { get; set => Announce(field = value, OnHeartChange); }

    /// <summary>Adds seconds of unlimited hearts, which run down only while the game is open and end with full hearts.</summary>
    /// <param name="callback">Runs when the time is up, unless more is added first.</param>
    public void TriggerUnlimitHeart(int addTime, Action? callback = null)
    {
        _unlimitHeartRoutine?.Stop();
        _unlimitHeartRoutine = StartRoutine(TriggerUnlimitHeartRoutine(addTime, callback));
    }

    /// <summary>Counts this frame towards the next heart. Every heart bar on show calls it, and the frame counts once.</summary>
    public void AdvanceHeartRecovery()
    {
        if (_recoveryFrame == Time.Frame)
        {
            return;
        }

        // Real time, slow frames and stalls included, so that a machine that cannot keep up waits no longer for a heart.
        // The calendar has already made up the time away, which the first frame back spans again.
        _recoveryFrame = Time.Frame;
        _recoveryUncounted += _recoveryFrame == _frameAfterPause ? 0 : Time.RealDelta;
        var seconds = Math.Floor(_recoveryUncounted + SecondSlack);
        if (seconds >= 1)
        {
            _recoveryUncounted -= seconds;
            RunHeartCountdown((long)seconds);
        }
    }

    // A clock that was set back counts as no time passed.
    private static long SecondsSince(DateTime moment) =>
        (long)Math.Max((Clock.UtcNow - moment.ToUniversalTime()).TotalSeconds, 0);

    private void RunHeartCountdown(long seconds)
    {
        if (CurrentHeart >= MaxHeart)
        {
            return;
        }

        if (seconds < HeartRecoverTime)
        {
            HeartRecoverTime -= (int)seconds;
            return;
        }

        var (more, rest) = Math.DivRem(seconds - Math.Max(HeartRecoverTime, 0), CONST.HEART_RECOVER_TIME);
        var hearts = (int)Math.Min(CurrentHeart + 1 + more, MaxHeart);
        Prefs.WriteTogether(() =>
        {
            HeartRecoverTime = CONST.HEART_RECOVER_TIME - (hearts < MaxHeart ? (int)rest : 0);
            CurrentHeart = hearts;
        });
    }

    // No frame runs in the background, and the next launch counts only from the quit, so that time is made up here.
    private void RecoverHeartsSincePause()
    {
        if (_pausedAt is { } pausedAt)
        {
            _pausedAt = null;
            _frameAfterPause = Time.Frame + 1;
            RunHeartCountdown(SecondsSince(pausedAt));
        }
    }

    private IEnumerator<Wait> TriggerUnlimitHeartRoutine(int addTime, Action? callback)
    {
        UnlimitHeartTime += addTime;
        HasUnlimitHeart = true;
        while (UnlimitHeartTime > 0)
        {
            yield return RealSecond;
            UnlimitHeartTime--;
        }

        HasUnlimitHeart = false;
        CurrentHeart = MaxHeart;
        callback?.Invoke();
    }

    private void ChargeAbandonedLevel()
    {
        if (LevelHasBeenPlay)
        {
            LevelHasBeenPlay = false;
            CurrentHeart = Math.Max(CurrentHeart - 1, 0);
            StartRoutine(ReportAbandonedLevel(CurrentLevel, CurrentHeart));
        }
    }

    // The managers are made by another start hook, which may run after this one.
    private static IEnumerator<Wait> ReportAbandonedLevel(int level, int heartsLeft)
    {
        while (TrackingManager.InstanceOrNone is null)
        {
            yield return Wait.NextFrame;
        }

        TrackingManager.Instance.TrackResourceEvent("sink", "n/a", "lose_level", "heart", 1, level, heartsLeft);
    }

    private void RegenerateHearts(long secondsClosed)
    {
        var (gained, rest) = Math.DivRem(secondsClosed, CONST.HEART_RECOVER_TIME);
        if (gained < MaxHeart - CurrentHeart)
        {
            HeartRecoverTime = CONST.HEART_RECOVER_TIME - (int)rest;
        }

        CurrentHeart = (int)Math.Min(CurrentHeart + gained, MaxHeart);
    }
}
