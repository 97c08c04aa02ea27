namespace KnurlPilot.Services;

/// <summary>A full-screen ad while it is on the screen: its countdown, and what the player can do with it.</summary>
public sealed class PlayingAd
{
    public const float Seconds = 5;

    /// <summary>A closed ad takes the input for this long, so that a double press does not land in the game.</summary>
    public const float ExitSeconds = 0.2f;

    private readonly Action<AdMoment> _report;
    private readonly RewardTiming _rewardTiming;
    private readonly Tween _countdown;
    private readonly Node _overlay;

    internal PlayingAd(IAdPresenter presenter, bool isRewarded, int edition, RewardTiming rewardTiming, Action<AdMoment> report)
    {
        (IsRewarded, Edition, _rewardTiming, _report) = (isRewarded, edition, rewardTiming, report);
        _overlay = SystemOverlay.Show(presenter.BuildCard(this), presenter.DesignSize, isModal: true, onBack: Close);
        _countdown = Tween.Value(Seconds, 0, Seconds, left => SecondsLeft = left, _overlay)
            .Eased(Ease.Linear)
            .InRealTime()
            .OnComplete(End);
    }

    /// <summary>The card has <see cref="ExitSeconds"/> in which to leave the screen.</summary>
    public event Action? Closed;

    public bool IsRewarded { get; }

    /// <summary>Counts the ads of this run, so that each can look different from the last.</summary>
    public int Edition { get; }

    public float SecondsLeft { get; private set; } = Seconds;

    public bool IsWatched => SecondsLeft <= 0;

    public bool IsClosed { get; private set; }

    public void Click()
    {
        if (!IsClosed)
        {
            _report(AdMoment.Clicked);
        }
    }

    /// <summary>Dismisses the ad. One that has not been watched to its end pays nothing.</summary>
    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        _countdown.Kill();
        Tween.After(_overlay, ExitSeconds, _overlay.Destroy).InRealTime();
        Closed?.Invoke();
        RewardIf(RewardTiming.JustBeforeClose);
        _report(AdMoment.Hidden);
        RewardIf(RewardTiming.AfterClose);
    }

    private void End()
    {
        _report(AdMoment.Ended);
        RewardIf(RewardTiming.AtEndOfCountdown);
    }

    private void RewardIf(RewardTiming now)
    {
        if (IsRewarded && IsWatched && _rewardTiming == now)
        {
            _report(AdMoment.RewardReceived);
        }
    }
}

/// <summary>When a watched ad reports its reward; ad networks differ in this.</summary>
public enum RewardTiming
{
    JustBeforeClose,
    AfterClose,
    AtEndOfCountdown,
}
