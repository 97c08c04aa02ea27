/// <summary>An event that runs for a while, rests, and runs again. It keeps nothing itself: its state is the player's.</summary>
/// <param name="trackingName">Its name in analytics, also as the source of its rewards.</param>
/// <param name="title">Its name in the log, in capitals.</param>
public abstract class TimedEvent(string trackingName, string title)
{
    public string TrackingName => trackingName;

    public string Title => title;

    public abstract TimedEventConfig Config { get; }

    public abstract DateTime Now { get; }

    /// <summary>Setting it to the end also wipes the event's progress.</summary>
    public abstract CommonEventState State { get; set; }

    public abstract DateTime EndTime { get; set; }

    /// <summary>How far the player has come, as the event's end reports it.</summary>
    public abstract string EndContext { get; }

    public abstract string EndMessage { get; }

    public bool IsPlaying => State == CommonEventState.PLAYING;

    public bool IsUnlocked => Core.CurrentLevel >= Config.LevelUnlock;

    /// <summary>Whether won and lost levels count for it.</summary>
    public bool IsOpen => IsPlaying && IsUnlocked;

    public bool HasRested => Now - EndTime >= Config.NextEventDuration.ToTimeSpan();

    /// <summary>Where an end set today would lie: the event runs from the midnight before.</summary>
    public DateTime FreshEndTime => Now.Date + Config.PlayingDuration.ToTimeSpan();

    /// <summary>Negative once the end has passed.</summary>
    public double SecondsLeft => (EndTime - Now).TotalSeconds;

    protected static GameCore Core => GameCore.Instance;

    /// <summary>
    /// An end farther ahead than the event ever runs, or a rest that began after now, was set while the clock was ahead: once
    /// it has been put right, the event runs on until the end that a start today would have, its progress kept, or rests from
    /// now, so that the player never waits longer than the event's own lengths for its end or the next one.
    /// </summary>
    public void PutRightAnEndSetAhead()
    {
        if (IsPlaying && Clock.IsSetAhead(EndTime, Config.PlayingDuration.ToTimeSpan()))
        {
            EndTime = FreshEndTime;
        }
        else if (State == CommonEventState.END && Clock.IsSetAhead(EndTime))
        {
            EndTime = Now;
        }
    }

    /// <summary>Opens the reward popup for a claim; its marks and the promise of its rewards are saved in one write.</summary>
    /// <param name="take">Marks milestones as claimed and returns their rewards, which may be none.</param>
    public void Claim(Func<List<RewardData>> take) => Prefs.WriteTogether(() =>
    {
        if (take() is { Count: > 0 } rewards)
        {
            PopupRewardManager.Instance.Show(rewards, TrackingName, "REWARD");
        }
    });
}
