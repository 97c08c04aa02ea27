namespace KnurlPilot.Platform;

/// <summary>A change over time. It plays from the moment it is made, and ends early when its target is destroyed.</summary>
public partial class Tween
{
    public const int Forever = -1;

    // Absorbs rounding, so that a tween of a whole number of frames does not take one more.
    private const double Slack = 1e-4;

    private Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Easing _easing = Ease.Default;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private bool _goesBackAndForth;
    private bool _ignoresTimeScale;
    private double _elapsed;
    private int _cycle;
    private bool _hasBegun;
    private bool _isAtStart = true;
    private bool _isComplete;
    private bool _isKilled;
    private bool _isPaused;

    private protected Tween(ILiving? target, float duration, Func<Action<float>>? begin)
    {
        (Target, Duration, _begin) = (target, duration, begin);
        Playing.Value.Add(this);
    }

    /// <summary>Neither complete nor killed; it may be paused.</summary>
    public bool IsActive => !_isComplete && !IsDead;

    public bool IsPlaying => IsActive && !_isPaused;

    internal bool IsInSequence { get; set; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + (Duration * _loops);

    private protected ILiving? Target { get; }

    private protected float Duration { get; set; }

    private protected bool IsDead => _isKilled || Target is { IsAlive: false };

    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays that many times, or <see cref="Forever"/>, each time from the start.</summary>
    public Tween Looped(int times = Forever)
    {
        _loops = times;
        return this;
    }

    /// <summary>Plays that many times, or <see cref="Forever"/>, every second time backwards.</summary>
    public Tween PingPong(int times = Forever)
    {
        (_loops, _goesBackAndForth) = (times, true);
        return this;
    }

    public Tween InRealTime()
    {
        _ignoresTimeScale = true;
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        _onStart += callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        _onUpdate += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _isKilled = true;

    /// <summary>Jumps to the end, with its callbacks.</summary>
    public void Complete() => Seek(float.IsFinite(TotalDuration) ? TotalDuration + Slack : _elapsed);

    /// <summary>Shows the tween as it is that long after it was made.</summary>
    internal void Seek(double time)
    {
        time -= _delay;
        if (IsDead)
        {
            return;
        }

        if (time < -Slack)
        {
            Rewind();
            return;
        }

        var isOver = _loops != Forever && time + Slack >= Duration * _loops;
        if (isOver && _isComplete)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            _onStart?.Invoke();
            _apply = _begin?.Invoke();
        }

        var cycle = isOver ? _loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        if (cycle > _cycle && !_goesBackAndForth)
        {
            Show(Duration);
            ShowStart();
        }

        var intoCycle = isOver ? Duration : (float)Math.Max(cycle == 0 ? time : time - (cycle * (double)Duration), 0);
        (_cycle, _isAtStart) = (cycle, false);
        Show(_goesBackAndForth && cycle % 2 == 1 ? Duration - intoCycle : intoCycle);
        _onUpdate?.Invoke();
        _isComplete = isOver;
        if (isOver && !_isKilled)
        {
            _onComplete?.Invoke();
        }
    }

    internal virtual void KillIfOn(ILiving target) => _isKilled |= Target == target;

    /// <summary>
    /// Forgets the callbacks of a tween that has ended for good: a handle kept to it must not keep alive all that they
    /// reach, such as the level that a box's last animation closed in.
    /// </summary>
    internal virtual void LetGo() => (_begin, _apply, _onStart, _onUpdate, _onComplete) = (null, null, null, null, null);

    private protected virtual void Show(float time) => _apply?.Invoke(time >= Duration ? 1 : _easing(time / Duration));

    private protected virtual void ShowStart() => _apply?.Invoke(0);

    private void Rewind()
    {
        if (!_isAtStart)
        {
            (_isAtStart, _isComplete, _cycle) = (true, false, 0);
            ShowStart();
        }
    }
}
