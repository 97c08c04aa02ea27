namespace Nimbral;

/// <summary>Scatters icons from a point, and then flies them into a target that pulses as they land.</summary>
public sealed class PayoutItemFlyUI(Node target) : Component
{
    public const float FLY_TIME = 0.15f;
    public const float SCALE_TIME = 0.05f;
    public const float FLY_ITEM_APPEAR_TIME = 0.8f;
    public const float DELAY_TIME = 0.15f;
    public const float PARTICLE_SCALE_TIME = 0.1f;

    private const float PulseGrowth = 0.2f;
    private const float LargestIcon = 1.2f;

    private static readonly Easing OutQuint = Ease.Out(t => MathF.Pow(t, 5));

    private readonly Template _flyPrefab = new("Coin", () => Kit.Box(0, 0, Kit.Picture(Art.Coin, 130)));
    private Sequence? _sequence;
    private Sequence? _targetScaleSequence;
    private float _scale;

    /// <summary>The last icon has landed and the target has settled.</summary>
    public event Action? OnFlyCompleted;

    public event Action? OnFlyStarted;

    /// <summary>Carries the coins of the icon that has landed.</summary>
    public event Action<int>? OnFlyCompletedInEachItem;

    public Node TargetObject { get; set; } = target;

    /// <summary>Holds the icons; its width sets how far they scatter.</summary>
    public Node ContainerRect { get; } = Kit.Box(1000, 1000);

    /// <summary>The icons share the value evenly, and the last one takes what is left over.</summary>
    public void CreateFlyObjects(int count, int value)
    {
        // The icons of an earlier burst would otherwise fly, and be counted, again.
        _sequence?.Kill();
        ContainerRect.Scaled(0).DestroyChildren();

        var share = count == 0 ? 0 : value / count;
        var startAngle = Chance.Range(0, MathF.Tau);
        var flights = Tween.Sequence(this);
        for (var i = 0; i < count; i++)
        {
            var icon = Spawn(startAngle + (i * MathF.Tau / count));
            var isLast = i == count - 1;
            var coins = isLast ? value - (i * share) : share;
            flights.Join(icon.MoveTo(TargetObject.Position, FLY_TIME).Delayed(DELAY_TIME)
                .OnComplete(() => Land(icon, coins, isLast)));
        }

        _sequence = Tween.Sequence(this).Append(ContainerRect.ScaleTo(1, FLY_ITEM_APPEAR_TIME).Eased(OutQuint)).Append(flights);
        _sequence.Delayed(DELAY_TIME).OnStart(() => OnFlyStarted?.Invoke());
    }

    protected override Node Build() => ContainerRect;

    protected override void OnCreate() => _scale = TargetObject.LocalScale.X;

    private Node Spawn(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var radius = Chance.Range(ContainerRect.Width / 6, ContainerRect.Width / 4);
        var icon = _flyPrefab.Instantiate(ContainerRect).At(sin * radius, cos * radius).Scaled(0);
        icon.ScaleTo(Chance.Range(1, LargestIcon), PARTICLE_SCALE_TIME);
        return icon;
    }

    private void Land(Node icon, int coins, bool isLast)
    {
        _targetScaleSequence?.Kill();
        _targetScaleSequence = Tween.Sequence(this)
            .Append(TargetObject.Scaled(_scale).ScaleTo(_scale + PulseGrowth, SCALE_TIME))
            .Append(TargetObject.ScaleTo(_scale, SCALE_TIME));
        if (isLast)
        {
            _targetScaleSequence.OnComplete(() => OnFlyCompleted?.Invoke());
        }

        icon.IsActive = false;
        TargetObject.IsActive = true;
        OnFlyCompletedInEachItem?.Invoke(coins);
    }
}
