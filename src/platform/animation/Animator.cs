namespace KnurlPilot.Platform;

/// <summary>Plays one of its named states at a time; each state is a tween, made afresh when the state is entered.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, (Func<Tween> Play, Action? OnEnd, string? Next)> _states = [];
    private readonly Dictionary<string, (string WhenSet, string? WhenCleared)> _flagStates = [];
    private readonly HashSet<string> _flags = [];
    private Tween? _playing;

    /// <summary>Entered whenever the animator is enabled.</summary>
    public string? FirstState { get; init; }

    public string? CurrentState { get; private set; }

    /// <summary>Adds a state, with the event that its end raises and the state that follows it.</summary>
    public Animator State(string name, Func<Tween> play, Action? onEnd = null, string? next = null)
    {
        _states.Add(name, (play, onEnd, next));
        return this;
    }

    /// <summary>Adds a flag whose changes lead to states.</summary>
    public Animator Flag(string name, string whenSet, string? whenCleared = null)
    {
        _flagStates.Add(name, (whenSet, whenCleared));
        return this;
    }

    public void Play(string state)
    {
        var (play, onEnd, next) = _states[state];
        Stop();
        if (IsRunning)
        {
            CurrentState = state;
            _playing = Tween.Sequence(this).Append(play()).OnComplete(next is null ? null : () => Play(next)).OnComplete(onEnd);
        }
    }

    /// <summary>A trigger leads to the state of its own name.</summary>
    public void SetTrigger(string name) => Play(name);

    public void SetFlag(string name, bool value)
    {
        var (whenSet, whenCleared) = _flagStates[name];
        if ((value ? _flags.Add(name) : _flags.Remove(name)) && (value ? whenSet : whenCleared) is { } state)
        {
            Play(state);
        }
    }

    public void Stop()
    {
        _playing?.Kill();
        CurrentState = null;
    }

    protected override void OnEnable()
    {
        if (FirstState is not null)
        {
            Play(FirstState);
        }
    }

    protected override void OnDisable()
    {
        Stop();
        _flags.Clear();
    }
}
