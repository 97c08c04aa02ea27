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

    /// <summary>Negative once the end has passed.</summary>
    public double SecondsLeft => (EndTime - Now).TotalSeconds;

    protected static GameCore Core => GameCore.Instance;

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
