/// <summary>A row of multipliers with a needle that sweeps over it until the player stops it.</summary>
/// <param name="patrolDuration">The seconds of one sweep there and back.</param>
public sealed class MultiplierIndicator(float width = 800, float patrolDuration = 1) : Component
{
    private const float Rim = 12;
    private const float NeedleDrop = 34;

    private readonly float _patrolDuration = patrolDuration;
    private readonly IndicatorLayout _indicatorLayout = new();
    private readonly IndicatorAnimator _indicator = new();
    private List<float> _multipliers = [];

    /// <summary>Raised on every frame on which the needle moves over a segment.</summary>
    public event Action? OnPatrollingAtMultiplier;

    /// <summary>The multiplier that the needle was last seen over; 0 before the first.</summary>
    public float PatrolValue { get; private set; }

    public void Setup(List<float>? multipliers)
    {
        if (multipliers is null)
        {
            Log.Error("multipliers is Null!!");
            return;
        }

        _multipliers = multipliers;
        _indicatorLayout.Setup(_multipliers);
        _indicator.OnIndicatorPatrolling -= OnPatrolling;
        _indicator.OnIndicatorPatrolling += OnPatrolling;
        _indicator.DoPatrolAnimation(
            _indicatorLayout.GetMultiplierPositionByIndex(0),
            _indicatorLayout.GetMultiplierPositionByIndex(_multipliers.Count - 1),
            _patrolDuration);
    }

    public void Stop() => _indicator.StopPatrol();

    public void ContinuePatrol() => _indicator.ContinuePatrol();

    /// <summary>Lets go of the needle for good.</summary>
    public void StopSequence() => _indicator.OnIndicatorPatrolling -= OnPatrolling;

    protected override Node Build() =>
        Kit.Well(width + (2 * Rim), IndicatorInfo.Height + (2 * Rim), 36, Palette.Navy).Holding(
            Kit.Box(width, IndicatorInfo.Height).With(_indicatorLayout),
            Kit.Box(width, 0, Node.Of(_indicator)).Pin(Anchor.Bottom, 0, Rim - NeedleDrop));

    protected override void OnDestroy() => StopSequence();

    private void OnPatrolling(Vector2 position)
    {
        if (_indicatorLayout.GetIndicatorInfoByPosition(position) is { } segment)
        {
            PatrolValue = segment.Value;
            OnPatrollingAtMultiplier?.Invoke();
        }
    }
}
