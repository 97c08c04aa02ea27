namespace Korvane.Common.Utils;

/// <summary>An easing curve that is stepped through by hand.</summary>
public sealed class ActionEaseInterval
{
    public float duration;
    public TweenFunc.TweenType tweenType;
    public float[]? easingParam;

    private float _elapsed;
    private bool _firstTick = true;

    public bool IsFinished => _elapsed >= duration;

    /// <summary>The curve's value after that many more seconds. The first step only starts the clock.</summary>
    public float Step(float dt)
    {
        _elapsed = _firstTick ? 0 : _elapsed + dt;
        _firstTick = false;
        return TweenFunc.tweenTo(Math.Clamp(_elapsed / Math.Max(duration, float.Epsilon), 0, 1), tweenType, easingParam);
    }

    public void Reset() => (_firstTick, _elapsed) = (true, 0);
}
