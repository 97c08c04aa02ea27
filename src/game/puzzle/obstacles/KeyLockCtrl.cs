/// <summary>A padlock on one bolt, which opens when the key that another bolt pins down has flown over to it.</summary>
/// <param name="pair">Which of its level's locks it is. Each is of its own metal, to show which key opens it.</param>
public sealed class KeyLockCtrl(BoltCtrl keyBolt, BoltCtrl lockBolt, int pair) : Obstacle
{
    private const float FlightTime = 1;
    private const float FlightArc = -1;
    private const float VanishTime = 0.2f;

    private static readonly string[] Metals = ["gold", "silver", "copper"];

    private readonly Node _keyObj = Node.Of(Forged("key", pair));
    private readonly Node _lockObj = Node.Of(Forged("padlock", pair));
    private readonly Node _animKeyObj = Node.Of(Forged("key", pair).Sorted(PuzzleLayers.Effects, 0));
    private bool _isLocked = true;

    /// <summary>The key is on its way, or the lock is falling off.</summary>
    public bool IsOpening => !_isLocked && Node.IsActive;

    internal SortingGroup Group { get; } = new();

    internal SortingGroup KeyGroup { get; } = new();

    internal BoltCtrl KeyBolt => keyBolt;

    public override void Init()
    {
        Node.IsActive = _keyObj.IsActive = _lockObj.IsActive = true;
        _animKeyObj.IsActive = false;
        _lockObj.Scaled(1);
        SetBoltConnected();
    }

    public override void DeInit()
    {
        this.KillTweens();
        base.DeInit();
    }

    public void SetBoltConnected() => (_isLocked, keyBolt.KeyLockConnecting, lockBolt.KeyLockConnecting) = (true, this, this);

    public void BreakBoltConnected() => (_isLocked, keyBolt.KeyLockConnecting, lockBolt.KeyLockConnecting) = (false, null, null);

    public bool IsKeyBolt(BoltCtrl bolt) => bolt == keyBolt;

    public bool Holds(BoltCtrl bolt) => Node.IsActiveInScene && !IsKeyBolt(bolt);

    /// <summary>Asking about the key's bolt sends the key on its way.</summary>
    public bool CanCollectBolt(BoltCtrl bolt)
    {
        if (Node.IsActiveInScene && IsKeyBolt(bolt))
        {
            Unlock();
        }

        return !Holds(bolt);
    }

    public void Unlock()
    {
        if (!_isLocked)
        {
            return;
        }

        _isLocked = _keyObj.IsActive = false;
        _animKeyObj.IsActive = true;
        _animKeyObj.Rotated(0).Position = keyBolt.Node.Position;
        Tween.Sequence(this)
            .Append(_animKeyObj.JumpTo(lockBolt.Node.Position, FlightArc, FlightTime))
            .Join(_animKeyObj.RotateBy(360, FlightTime).Eased(Ease.InOutQuad))
            .Call(() =>
            {
                _animKeyObj.IsActive = false;
                SpawnEffect.Instance.Spawn(TypeEffect.LockOpen, _lockObj.Position);
                BreakBoltConnected();
            })
            .Append(_lockObj.ScaleTo(0, VanishTime).Eased(Ease.InBack))
            .Call(() => Node.IsActive = false);
    }

    public void SetPosition()
    {
        _keyObj.Position = _animKeyObj.Position = keyBolt.Node.Position;
        _lockObj.Position = lockBolt.Node.Position;
    }

    /// <summary>Opens the lock, if it is what holds that bolt.</summary>
    internal void Release(BoltCtrl bolt)
    {
        if (Holds(bolt))
        {
            Unlock();
        }
    }

    protected override Node Build() => new Node("Pictures").Holding(_keyObj.With(KeyGroup), _lockObj.With(Group), _animKeyObj);

    private static SpriteRenderer Forged(string part, int pair) => Picture($"{part}-{Metals[pair % Metals.Length]}");
}
