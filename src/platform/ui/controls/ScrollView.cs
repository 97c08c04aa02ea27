namespace KnurlPilot.Platform;

/// <summary>Slides its content, which hangs from the top of the node, by drag, inertia and mouse wheel.</summary>
public sealed class ScrollView : Graphic, IPressHandler, IDragHandler
{
    private const float Friction = 3.2f;
    private const float SpringBack = 14;
    private const float OverdragShare = 0.35f;
    private const float WheelStep = 170;
    private const float RestingSpeed = 8;

    private float _velocity;
    private float? _grabbedAt;

    public ScrollView(Node content) => (Content, RaycastTarget) = (content, true);

    public Node Content { get; }

    /// <summary>How far the top of the content lies above the top of the view.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        private set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => Math.Max(0, Content.Height - Node.Height);

    /// <summary>1 at the top of the content and 0 at its bottom.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? 1 - (Offset / MaxOffset) : 1;
        set => JumpTo((1 - value) * MaxOffset);
    }

    /// <summary>Goes there at once, or as near as the content allows.</summary>
    public void JumpTo(float offset) => (Offset, _velocity) = (Math.Clamp(offset, 0, MaxOffset), 0);

    /// <summary>Puts something of the content in the middle of the view, as far as the content allows.</summary>
    public void CenterOn(Node item) => JumpTo(-Content.ToLocal(item.WorldRect.Center).Y - (Node.Height / 2));

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _velocity = 0;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) =>
        (_grabbedAt, _velocity) = (Node.ToLocal(pointer.WorldPosition).Y - Offset, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = Node.ToLocal(pointer.WorldPosition).Y - _grabbedAt.GetValueOrDefault();
        var offset = float.Lerp(Math.Clamp(wanted, 0, MaxOffset), wanted, OverdragShare);
        _velocity = float.Lerp(_velocity, (offset - Offset) / Math.Max(Time.UnscaledDelta, 1e-3f), 0.4f);
        Offset = offset;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _grabbedAt = null;

    internal void Roll(float notches) => JumpTo(Offset - (notches * WheelStep));

    protected override Node Build()
    {
        Content.AnchorMin = Content.AnchorMin with { Y = 1 };
        Content.AnchorMax = Content.AnchorMax with { Y = 1 };
        return new Node("Viewport").Stretch().With(new Clip()).Holding(Content.Pivoted(Anchor.Top).At(0, 0));
    }

    protected override void OnUpdate()
    {
        if (_grabbedAt is not null)
        {
            return;
        }

        var seconds = Time.UnscaledDelta;
        var within = Math.Clamp(Offset, 0, MaxOffset);
        var overshoot = (Offset - within) * MathF.Exp(-SpringBack * seconds);
        _velocity *= MathF.Exp(-(overshoot == 0 ? Friction : 2 * SpringBack) * seconds);
        _velocity = Math.Abs(_velocity) < RestingSpeed ? 0 : _velocity;
        Offset = within + (Math.Abs(overshoot) < 0.5f ? 0 : overshoot) + (_velocity * seconds);
    }

    protected override void OnDisable() => _grabbedAt = null;
}
