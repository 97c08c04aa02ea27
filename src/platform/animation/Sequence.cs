/*
 * Places child tweens at start times on one timeline, whose length grows with each of them. The
 * frame loop skips a tween marked as inside a sequence, so the children move only when Show seeks
 * them to their own share of the time. Once the sequence has ended, LetGo drops them.
 */
namespace KnurlPilot.Platform;

/// <summary>Tweens, pauses and callbacks on one timeline, written in the order in which they play.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _lastAppendedAt;
    private float _shownAt;

    internal Sequence(ILiving? owner)
        : base(owner, 0, null)
    {
    }

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsInSequence = true;
        // A step goes behind those with the same start, so equal times keep the order of the
        // calls.
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        // A Join after a Wait starts together with the pause, not after it.
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action? callback) => callback is null ? this : Append(After(null, 0, callback));

    internal override void KillIfOn(ILiving target)
    {
        base.KillIfOn(target);
        foreach (var step in _steps)
        {
            step.Tween.KillIfOn(target);
        }
    }

    internal override void LetGo()
    {
        base.LetGo();
        _steps.ForEach(static step => step.Tween.LetGo());
        _steps.Clear();
    }

    private protected override void Show(float time)
    {
        var isBackwards = time < _shownAt;
        _shownAt = time;
        for (var i = 0; i < _steps.Count && !IsDead; i++)
        {
            // Backwards, the earliest step is shown last, so its starting value wins where several
            // change one property.
            var (at, tween) = _steps[isBackwards ? _steps.Count - 1 - i : i];
            tween.Seek((double)time - at);
        }
    }

    /// <summary>
    /// At time 0 a step that starts at 0 would not rewind; -1 lies before it.
    /// </summary>
    private protected override void ShowStart() => Show(-1);
}
