namespace KnurlPilot.Platform;

/// <summary>
/// Remembers the last tap, so that the second tap of a double tap cannot reach anything that the first tap's answer took
/// from under the finger: what a closing view uncovers, what an opening one brings up, or the button that took another's
/// place. Only the tap is held: a drag, a scroll or the wheel that begins then works as ever.
/// </summary>
public static class SecondTap
{
    /// <summary>How long after a tap's release another still counts as its second.</summary>
    public const float Seconds = 0.5f;

    // Lets a wait of exactly a double tap's time count, whatever the rounding of its frames.
    private const double Slack = 1e-6;

    private static readonly RunLocal<State> Run = new(() => new State());

    /// <summary>The press that is down now began as such a second tap, and nothing takes it as a tap.</summary>
    public static bool IsHeld => Run.Value.IsHeld;

    /// <summary>
    /// A tap that begins now may be held somewhere: the last tap was released within a double tap, and what it pressed no
    /// longer stands where it did.
    /// </summary>
    public static bool HoldsTaps => Run.Value.Last is { } last && IsRecent(last) && !Stands(last);

    /// <summary>
    /// Whether a tap that begins at that point now is taken as a tap. Once the last tap's answer has opened or closed a view
    /// there, only what it pressed takes one; where it put another button in its place in the same view, as a toggle does,
    /// only that button is held, and the rest of the view and the world behind it take taps as ever.
    /// </summary>
    public static bool TakesTapAt(Vector2 point)
    {
        if (!HoldsTaps)
        {
            return true;
        }

        var last = Run.Value.Last!.Value;
        var target = TargetAt(point);
        var inItsPlace = TargetAt(last.Point);
        return Equals(target, last.Target)
            || (GateOf(inItsPlace) is { } gate && gate == GateOf(last.Target) && !Equals(target, inItsPlace));
    }

    internal static void Began(Vector2 point)
    {
        var run = Run.Value;
        run.IsHeld = !TakesTapAt(point);
        if (!run.IsHeld)
        {
            run.Last = new Tap(TargetAt(point), point, ReleasedAt: null);
        }
    }

    /// <summary>A press that became a drag was no tap, and holds none after it.</summary>
    internal static void Ended(bool wasTap)
    {
        var run = Run.Value;
        if (!run.IsHeld)
        {
            run.Last = wasTap && run.Last is { } last ? last with { ReleasedAt = Time.Unscaled } : null;
        }

        run.IsHeld = false;
    }

    private static bool IsRecent(Tap tap) => tap.ReleasedAt is { } releasedAt && Time.Unscaled - releasedAt + Slack < Seconds;

    private static bool Stands(Tap tap) => tap.Target is not Node { IsAlive: false } && Equals(TargetAt(tap.Point), tap.Target);

    private static IPressGate? GateOf(Node? node) => node?.FindAbove<IPressGate>();

    // What a press at that point meets: the control that would answer it, else the piece of UI that stops it, else the
    // world behind the UI (null).
    private static Node? TargetAt(Vector2 point)
    {
        var hit = HitTest.GraphicAt(point)?.Node;
        return HitTest.Answering<IPressHandler>(hit) ?? hit;
    }

    /// <summary>A tap: what it met, where, and when it was released.</summary>
    private readonly record struct Tap(Node? Target, Vector2 Point, double? ReleasedAt);

    /// <summary>One run's last tap, and whether the press that is down now is held.</summary>
    private sealed class State
    {
        public Tap? Last;
        public bool IsHeld;
    }
}
