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

    /// <summary>Counts this frame towards the next heart. The game and every heart bar on show call it; the frame counts once.</summary>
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

    /// <summary>Tops the hearts up to the cap: hearts above it are the player's, and only play spends them.</summary>
    public void FillHearts() => CurrentHeart = Math.Max(CurrentHeart, MaxHeart);

    /// <summary>
    /// Takes the heart that a level lost or left costs, and says whether it took one: unlimited hearts cost nothing, and a
    /// player who has no heart pays none.
    /// </summary>
    public bool TakeHeartForLevel()
    {
        if (HasUnlimitHeart || CurrentHeart <= 0)
        {
            return false;
        }

        CurrentHeart--;
        return true;
    }

    // A clock that was set back counts as no time passed.
    private static long SecondsSince(DateTime moment) =>
        (long)Math.Max((Clock.UtcNow - moment.ToUniversalTime()).TotalSeconds, 0);

    // The one way time passes for hearts, second by second in the game and all at once after time away, so that time away
    // counts down from what was left, however the player left.
    private void RunHeartCountdown(long seconds)
    {
        var fullTime = CONST.HEART_RECOVER_TIME;
        if (CurrentHeart >= MaxHeart)
        {
            // No countdown runs at the cap, so that the first heart spent below it waits the whole time.
            if (HeartRecoverTime != fullTime)
            {
                HeartRecoverTime = fullTime;
            }

            return;
        }

        // A countdown saved when it was longer, before the configuration changed, waits no more than a whole one.
        var left = Math.Clamp(HeartRecoverTime, 0, fullTime);
        if (seconds < left)
        {
            HeartRecoverTime = left - (int)seconds;
            return;
        }

        var (more, rest) = Math.DivRem(seconds - left, fullTime);
        var hearts = (int)Math.Min(CurrentHeart + 1 + more, MaxHeart);
        Prefs.WriteTogether(() =>
        {
            HeartRecoverTime = fullTime - (hearts < MaxHeart ? (int)rest : 0);
            CurrentHeart = hearts;
        });
    }

    // No frame runs in the background, so that time is made up when the game comes back or quits.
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
        FillHearts();
        callback?.Invoke();
    }

    // A level left open by a kill is charged as one left by the back button. Unlimited hearts that were running then still
    // have time in the record, which they lose only while the game runs.
    private void ChargeAbandonedLevel()
    {
        if (LevelHasBeenPlay)
        {
            LevelHasBeenPlay = false;
            if (TakeHeartForLevel())
            {
                StartRoutine(ReportAbandonedLevel(CurrentLevel, CurrentHeart));
            }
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
}
