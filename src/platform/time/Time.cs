namespace KnurlPilot.Platform;

/// <summary>The frame's time: game time, which the time scale slows or stops, and real time, which it does not.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 60;

    // A stalled frame counts as no longer than this, so that a level never fast-forwards.
    private const double LongestFrame = 0.1;

    // Lets frames of 1/30 s and 1/60 s meet the fixed steps exactly, whatever their rounding.
    private const double Slack = 1e-6;

    private static readonly RunLocal<State> Run = new(() => new State());

    public static int Frame => Run.Value.Frame;

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta => Run.Value.Delta;

    /// <summary>Seconds since the last frame whatever the time scale, cut short after a stall as game time is.</summary>
    public static float UnscaledDelta => Run.Value.UnscaledDelta;

    /// <summary>Real seconds since the last frame, stalls included.</summary>
    public static double RealDelta => Run.Value.RealDelta;

    /// <summary>Game seconds since launch.</summary>
    public static double Now => Run.Value.Now;

    /// <summary>Real seconds since launch, stalls included.</summary>
    public static double Real => Run.Value.Real;

    /// <summary>Seconds since launch whatever the time scale, each stall cut short as game time cuts it.</summary>
    public static double Unscaled => Run.Value.Unscaled;

    /// <summary>Game seconds since a scene last replaced the loaded ones.</summary>
    public static float SinceSceneLoad => (float)(Now - Run.Value.SceneLoadedAt);

    public static float Scale
    {
        get => Run.Value.Scale;
        set => Run.Value.Scale = value;
    }

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float FixedStepFraction => (float)Math.Clamp(Run.Value.Unstepped / FixedDelta, 0, 1);

    internal static void BeginFrame(double seconds)
    {
        var time = Run.Value;
        var counted = Math.Min(seconds, LongestFrame);
        time.Frame++;
        time.Real += seconds;
        time.RealDelta = seconds;
        time.UnscaledDelta = (float)counted;
        time.Unscaled += counted;
        time.Delta = (float)(counted * time.Scale);
        time.Now += counted * time.Scale;
        time.Unstepped += counted * time.Scale;
    }

    internal static bool BeginFixedStep()
    {
        const double step = 1.0 / 60;
        var time = Run.Value;
        if (time.Unstepped + Slack < step)
        {
            return false;
        }

        time.Unstepped -= step;
        return true;
    }

    internal static void MarkSceneLoad() => Run.Value.SceneLoadedAt = Now;

    /// <summary>One run's clocks.</summary>
    private sealed class State
    {
        public int Frame;
        public float Delta;
        public float UnscaledDelta;
        public double RealDelta;
        public float Scale = 1;
        public double Now;
        public double Real;
        public double Unscaled;
        public double Unstepped;
        public double SceneLoadedAt;
    }
}
