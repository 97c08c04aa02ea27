namespace KnurlPilot.Platform;

/// <summary>What a routine yields to say when it wants to go on. A wait holds no state, so routines can share one.</summary>
public sealed class Wait
{
    // Absorbs rounding, so that a wait of a whole number of frames does not take one more.
    private const double Slack = 1e-5;

    private readonly Func<Routine, bool> _isOver;

    private Wait(Func<Routine, bool> isOver, FramePhase phase = FramePhase.Update) => (_isOver, Phase) = (isOver, phase);

    public static Wait NextFrame { get; } = new(static _ => true);

    public static Wait EndOfFrame { get; } = new(static _ => true, FramePhase.EndOfFrame);

    public static Wait FixedStep { get; } = new(static _ => true, FramePhase.FixedStep);

    internal FramePhase Phase { get; }

    /// <summary>Game seconds, which the time scale slows or stops.</summary>
    public static Wait Seconds(float seconds) => new(routine => Time.Now - routine.WaitingSince + Slack >= seconds);

    public static Wait RealSeconds(float seconds) => new(routine => Time.Real - routine.WaitingSinceReal + Slack >= seconds);

    public static Wait Until(Func<bool> condition) => new(_ => condition());

    public static Wait For(Routine other) => new(_ => !other.IsRunning);

    internal bool IsOver(Routine routine) => _isOver(routine);
}

/// <summary>The moments of a frame at which routines go on.</summary>
internal enum FramePhase
{
    FixedStep,
    Update,
    EndOfFrame,
}
