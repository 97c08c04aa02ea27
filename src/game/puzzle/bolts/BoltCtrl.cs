/// <summary>One bolt: it holds its board, answers taps, and travels to the hole that it is given.</summary>
public sealed partial class BoltCtrl(Bolt configBolt, Body boardBody) : MyMonoBehaviour
{
    private readonly CoverTest _cover = new();
    private readonly CircleCollider _collider = new(BoltArt.HeadRadius) { IsSensor = true };
    private readonly HingeJoint _joint = new() { ConnectedBody = boardBody };

    public TypeBolt TypeBolt => configBolt.typeBolt;

    public ColorBolt ColorBolt => configBolt.colorBolt;

    public BoardCtrl BoardCtrl { get; set; } = null!;

    /// <summary>What the board, and any rope or chain, hangs on.</summary>
    public Body Body { get; } = new(BodyType.Static);

    public Collider? ColliderObscured => _cover.ColliderObscured;

    /// <summary>The bolt at the other end of this one's rope.</summary>
    public BoltCtrl? BoltConnecting { get; set; }

    public RopeCtrl? RopeConnecting { get; set; }

    public ChainCtrl? ChainConnecting { get; set; }

    public KeyLockCtrl? KeyLockConnecting { get; set; }

    public IceCtrl? IceConnecting { get; set; }

    public ShutterCtrl? ShutterConnecting { get; set; }

    /// <summary>A tap would take the bolt now. Unlike the tap's own questions, asking cuts no chain and sends no key.</summary>
    public bool IsFree => !Collected && !IsHiddenBySomeItems() && !IsBoltConnectingHidden()
        && ChainConnecting?.Holds(this) != true && KeyLockConnecting?.Holds(this) != true;

    private static GameStateController State => GameStateController.Instance;

    public void Init()
    {
        Node.IsActive = true;
        SetSprite();
        ActiveTail(false);
        OnObjectCollect();
        ResetTransform();
        ResetScale(1);
        GetOrderLayoutSpriteOnCollect();
        GetNameLayoutSpriteOnCollect();
        _actionLists.Clear();
        _finished = _canCutRope = false;
    }

    public void DeInit()
    {
        Stow();
        StopMoving();
        OffWarning();
        _holeUsing = null;
        (BoltConnecting, RopeConnecting, ChainConnecting) = (null, null, null);
        (KeyLockConnecting, IceConnecting, ShutterConnecting) = (null, null, null);
    }

    /// <summary>Answers a tap; false leaves it to the next bolt under the finger.</summary>
    public bool OnClick()
    {
        if (State.IsGameOver || Collected)
        {
            return false;
        }

        if (IsHidden())
        {
            HapticManager.MediumFeedback();
            return false;
        }

        if (IsBoltConnectingHidden() || IsTiedByChains())
        {
            PullFail();
            HapticManager.MediumFeedback();
        }
        else if (IsLocked() || IsHiddenByIce() || IsHiddenByShutter())
        {
            HapticManager.MediumFeedback();
        }
        else
        {
            MakeMove();
            HapticManager.LightFeedback();
        }

        return true;
    }

    /// <summary>A board in front covers the bolt.</summary>
    public bool IsHidden() => _cover.IsHidden(Node);

    public bool IsBoltConnectingHidden() => BoltConnecting is { Collected: false } partner && partner.IsHidden();

    public bool IsTiedByChains() => ChainConnecting?.CanCollectBolt(this) == false;

    public bool IsLocked() => KeyLockConnecting?.CanCollectBolt(this) == false;

    public bool IsHiddenByIce() => IceConnecting?.CanCollectBolt(this) == false;

    public bool IsHiddenByShutter() => ShutterConnecting?.CanCollectBolt(this) == false;

    public bool IsHiddenBySomeItems() => IsHidden() || IsHiddenByIce() || IsHiddenByShutter();

    public bool CanCollectToBox() => State.GetHoleEmptyInBox(TypeBolt, ColorBolt, out _) is not null;

    public void SetColliderThisBoard() => _cover.ColliderThisBoard = BoardCtrl.BoardCollider;

    public void SetColliderSize(float value) => _collider.Radius = value;

    public void OnObjectCollect() => _joint.Enabled = _collider.Enabled = true;

    public void OffObjectCollect() => _joint.Enabled = _collider.Enabled = false;

    /// <summary>Hides the bolt under its board, so that it stays with its level when its box goes back to the pool.</summary>
    internal void Stow()
    {
        Node.IsActive = false;
        if (Node.Parent != BoardCtrl.Node)
        {
            Node.SetParent(BoardCtrl.Node);
        }
    }

    /// <summary>Makes whatever rope, chain or lock holds the bolt let go.</summary>
    internal void BreakFree()
    {
        RopeConnecting?.CutRope();
        ChainConnecting?.Release(this);
        KeyLockConnecting?.Release(this);
    }

    private void MakeMove()
    {
        OnCollect();
        GameCore.Instance.Moves += 1;
        if (BoltConnecting is { Collected: false } partner)
        {
            partner.OnCollect();

            // If only the partner found a hole, there is no flight of this bolt to end the rope.
            partner._canCutRope = !Collected;
        }

        _canCutRope = true;
        State.CheckBreakIce(false);
        State.ToggleShutters();
        State.CheckBomb();
        State.LateCheckGameOver();
    }
}
