partial class BoltCtrl
{
    /// <summary>
    /// On the front layer the head stays one above the tail while the bolt flies.
    /// </summary>
    private const int CollectedHeadOrder = 6;
    private const int CollectedTailOrder = 5;

    // Over a board's acrylic and rim, and under the bolts and obstacles that it carries.
    private const int FrostedOrder = 2;

    /// <summary>
    /// Upper bound of the tremble's phase, both for the random start and for the wrap in Vibrate.
    /// </summary>
    private const int ShakePhases = 9999;
    private const float ShakeInterval = 0.02f;

    /// <summary>
    /// A tenth smaller than the head, so the mask stops short of its rim.
    /// </summary>
    private static readonly Shape HeadOutline = Shape.Circle(Vector2.Zero, BoltArt.HeadRadius * 0.9f);

    private readonly float _amplitude = 0.045f;
    private readonly float _speedVibrate = 8;
    private readonly Node _sprite = new("Sprite");
    private readonly SpriteRenderer _frosted = new() { SortingOrder = FrostedOrder, Enabled = false };
    private float _frequency;
    /// <summary>
    /// Not null while the bolt trembles, which keeps OnWarning from starting a second routine.
    /// </summary>
    private Routine? _enumerator;
    private bool _onBombWarning;
    /// <summary>
    /// The orders and layers from before the flight. They must be saved before the collect values
    /// overwrite them, as landing or StopMoving restores from here.
    /// </summary>
    private (int Head, int Tail) _sortingOrders;
    private (int Head, int Tail) _sortingLayers;

    public SpriteRenderer BoltSprite { get; } = new();

    /// <summary>The shaft, which shows only while the bolt is out of its hole.</summary>
    public SpriteRenderer TailSprite { get; } = new();

    /// <summary>Keeps a rope or a chain that lies on a layer in front from being drawn over the head.</summary>
    public SpriteMask BoltMask { get; } = new(HeadOutline) { IsCustomRange = true, Enabled = false };

    /// <summary>
    /// All three pictures depend on colour and type, so this has to run again when either changes.
    /// </summary>
    public void SetSprite()
    {
        var look = GameCore.CONFIG.spriteScrewConfig;
        BoltSprite.Sprite = look.GetSpriteBolt(ColorBolt, TypeBolt);
        _frosted.Sprite = look.GetSpriteFrostedBolt(ColorBolt, TypeBolt);
        TailSprite.Sprite = look.GetSpriteTailBolt(ColorBolt, TypeBolt);
    }

    public void ActiveTail(bool value) => TailSprite.Node.IsActive = value;

    /// <summary>
    /// Skipped in flight, when the tweens own these values. The tail's scale of (1, 0) is a shaft
    /// of no length, which Screw stretches to 1 and back.
    /// </summary>
    public void ResetTransform()
    {
        if (!OnAnimMove)
        {
            (_sprite.LocalPosition, BoltSprite.Node.LocalRotation, TailSprite.Node.LocalScale) = (Vector2.Zero, 0, Vector2.UnitX);
        }
    }

    /// <summary>
    /// Callers in flight are ignored, since MoveTo is already easing the scale. At rest a parked
    /// bolt gets 1 / the level's scale: at 0.8 that is 1.25, which shows as 1.
    /// </summary>
    public void ResetScale(float scale)
    {
        if (!OnAnimMove)
        {
            Node.LocalScale = new Vector2(scale);
        }
    }

    /// <summary>Makes a parked bolt tremble, to warn that the slot row is nearly full.</summary>
    public void OnWarning()
    {
        if (_enumerator is null && Node.IsActiveInScene && !OnAnimMove)
        {
            // A random starting phase keeps neighbouring bolts from trembling in step.
            _frequency = Chance.Range(0, ShakePhases);
            _enumerator = StartRoutine(Vibrate());
        }
    }

    public void OffWarning()
    {
        // Only the routine ends here; the sprite keeps its last offset until ResetTransform or a
        // tween moves it.
        _enumerator?.Stop();
        _enumerator = null;
    }

    public void OnBombWarning(float scale)
    {
        if (!_onBombWarning && Node.IsActiveInScene && !OnAnimMove)
        {
            // The flag lets repeated warnings through without restarting the pulse, and makes
            // OffBombWarning stop only a pulse that was started.
            _onBombWarning = true;
            BombPulse.Start(_sprite, scale);
        }
    }

    public void OffBombWarning()
    {
        if (_onBombWarning)
        {
            _onBombWarning = false;
            BombPulse.Stop(_sprite);
        }
    }

    /// <summary>Draws the head frosted on that board instead of behind it, or as it is if there is none.</summary>
    internal void ShowThrough(BoardCtrl? cover)
    {
        (BoltSprite.Enabled, _frosted.Enabled) = (cover is null, cover is not null);
        // The frosted head moves to the covering board's layer, where its order of 2 puts it over
        // the fill at 0 and the rim at 1. Without a cover it returns to the bolt's own layer.
        _frosted.SortingLayerId = (cover?.Pictures.Fill ?? BoltSprite).SortingLayerId;
    }

    protected override Node Build()
    {
        Node.Layer = PuzzleLayers.Bolts;
        // Body, collider and joint sit on the bolt's node and the pictures on a child, so
        // trembling, punching and screwing move what is seen without moving the physics.
        Node.With(Body).With(_collider).With(_joint);
        return _sprite.With(BoltMask)
            .Holding(new Node("Tail").With(TailSprite).Hidden(), new Node("Head").With(BoltSprite).With(_frosted));
    }

    private IEnumerator<Wait> Vibrate()
    {
        // Never finishes by itself; OffWarning has to stop it.
        while (true)
        {
            // The phase wraps one step after passing the bound: 9995 becomes 10003, and the next
            // step starts from 0 and gives 8. The sine keeps the offset within 0.045 either way.
            _frequency = (_frequency >= ShakePhases ? 0 : _frequency) + _speedVibrate;
            _sprite.LocalPosition = new Vector2(0, MathF.Sin(_frequency) * _amplitude);
            yield return Yielders.Get(ShakeInterval);
        }
    }

    private void GetOrderLayoutSpriteOnCollect() => _sortingOrders = (BoltSprite.SortingOrder, TailSprite.SortingOrder);

    private void GetNameLayoutSpriteOnCollect() => _sortingLayers = (BoltSprite.SortingLayerId, TailSprite.SortingLayerId);

    private void SetOrderLayoutSpriteNormal() => (BoltSprite.SortingOrder, TailSprite.SortingOrder) = _sortingOrders;

    private void SetNameLayoutSpriteNormal() => (BoltSprite.SortingLayerId, TailSprite.SortingLayerId) = _sortingLayers;

    /// <summary>
    /// Overwrites the live orders, so the normal ones must have been saved by then.
    /// </summary>
    private void SetOrderLayoutSpriteOnCollect() =>
        (BoltSprite.SortingOrder, TailSprite.SortingOrder) = (CollectedHeadOrder, CollectedTailOrder);

    private void SetNameLayoutSpriteOnCollect() => BoltSprite.SortingLayer = TailSprite.SortingLayer = PuzzleLayers.Front;
}
