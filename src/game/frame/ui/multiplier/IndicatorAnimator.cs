/// <summary>The multiplier bar's needle.</summary>
public sealed class IndicatorAnimator : Component
{
    private const float _duration = 0.8f;
    private const float _height = 20;
    private const float _maxHighLightValue = 0.5f;

    /// <summary>
    /// Shared by the patrol and the idle bob, so starting either kills the other, and StopPatrol
    /// and ContinuePatrol act on whichever was started last.
    /// </summary>
    private Sequence? _sequence;
    private Sequence? _highLightSequence;
    private float _startY;
    private Vector2 _lastPosition;
    private Node _mainRectTransform = null!;
    private Image _highLightImage = null!;

    /// <summary>Gives the seconds of a sweep in one direction.</summary>
    public event Action<float>? OnIndicatorStartPatrol;

    public event Action<Vector2>? OnIndicatorPatrolling;

    /// <summary>Slow at the ends and quick in the middle, where the best multiplier lies.</summary>
    public Curve AnimationCurve { get; init; } = Curve.Through(new CurveKey(0, 0), new CurveKey(1, 1));

    public Node RecTransform => Node;

    public Vector2 SizeDelta => Node.SizeDelta;

    public Vector2 AnchoredPosition => Node.AnchoredPosition;

    /// <summary>How far the needle went in its last frame.</summary>
    public Vector2 MoveDirection { get; private set; }

    /// <summary>
    /// Takes the time of a full round trip: a duration of 1 gives two sweeps of 0.5 seconds, and
    /// listeners are told 0.5.
    /// </summary>
    public void DoPatrolAnimation(Vector2 minPosition, Vector2 maxPosition, float duration)
    {
        var half = duration / 2;
        _sequence?.Kill();
        // Both are set to the start, so that the first MoveDirection does not include the jump
        // from wherever the needle stood.
        _lastPosition = Node.AnchoredPosition = minPosition;
        _sequence = Tween.Sequence(this)
            .Append(Node.SlideTo(maxPosition, half).Eased(AnimationCurve.Evaluate))
            .Append(Node.SlideTo(minPosition, half).Eased(AnimationCurve.Evaluate));
        _sequence.Looped().OnUpdate(Patrol);
        OnIndicatorStartPatrol?.Invoke(half);
    }

    public void StopPatrol() => _sequence?.Pause();

    public void ContinuePatrol() => _sequence?.Resume();

    public void SetIndicatorPositionX(float positionX) => Node.At(positionX, AnchoredPosition.Y);

    /// <summary>
    /// Bobs the picture inside the node, not the node itself: 20 units from its resting height and
    /// back, 0.8 seconds each way.
    /// </summary>
    public void DoIdleAnimation()
    {
        _sequence?.Kill();
        // A killed bob can leave the picture part of the way along, so it is put back at its
        // resting height first.
        _mainRectTransform.At(_mainRectTransform.AnchoredPosition.X, _startY);
        _sequence = ThereAndBack(
            _mainRectTransform.SlideYTo(_startY + _height, _duration), _mainRectTransform.SlideYTo(_startY, _duration));
    }

    /// <summary>
    /// Pulses on a sequence of its own, so the glow can run beside a patrol or a bob. Opacity goes
    /// from 0 to 0.5 and back.
    /// </summary>
    public void DoGlowAnimation()
    {
        _highLightSequence?.Kill();
        _highLightImage.Color = Color.Clear;
        _highLightSequence = ThereAndBack(
            _highLightImage.FadeTo(_maxHighLightValue, _duration), _highLightImage.FadeTo(0, _duration));
    }

    protected override Node Build() => Kit.Box(
        84,
        92,
        Kit.Picture(Art.Glow, 170).Tinted(Color.Clear).Bind(out _highLightImage),
        Kit.Picture(Sprite.Load("icons/needle"), 84, 92).Bind(out _mainRectTransform));

    /// <summary>
    /// Reads the resting height from the picture that Build binds, before any bob has moved it.
    /// </summary>
    protected override void OnCreate() => _startY = _mainRectTransform.AnchoredPosition.Y;

    /// <summary>
    /// Only the way back is set to linear here; the way there keeps the easing it came with.
    /// </summary>
    private Sequence ThereAndBack(Tween there, Tween back)
    {
        var sequence = Tween.Sequence(this).Append(there).Append(back.Eased(Ease.Linear));
        sequence.Looped();
        return sequence;
    }

    private void Patrol()
    {
        // Listeners run before MoveDirection is updated, so one that reads it here sees the
        // previous frame's step. The assignment below works out both values first, so the step is
        // measured from the old position.
        OnIndicatorPatrolling?.Invoke(AnchoredPosition);
        (MoveDirection, _lastPosition) = (AnchoredPosition - _lastPosition, AnchoredPosition);
    }
}
