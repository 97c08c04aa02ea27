/// <summary>A target box: it takes bolts of its colour, and closes and leaves when it is full.</summary>
public sealed class BoxBoltCtrl : MyMonoBehaviour
{
    private const float BodyHeight = 1.6f;
    private const float BodyScale = 1.45f;
    private const float HolesHeight = 0.06f;
    private const float LidShare = 0.2f;
    private const float ExitTime = 0.3f;
    private const float MoveTime = 0.5f;

    private static readonly Vector2 PosCoverBoxInit = new(0, 1.4f);
    private static readonly Vector2 PosCoverBoxActive = Vector2.Zero;
    private static readonly Curve CurveScale = Curve.Through(new(0, 0), new(0.25f, -0.2f), new(0.65f, 0.09f), new(1, 0));

    /// <summary>
    /// Negative, and used with opposite signs: the parent shifts left by half the row's width and
    /// Build steps the holes right. With four holes the parent sits at -2.025 and the holes at 0,
    /// 1.35, 2.7 and 4.05, so the row runs from -2.025 to 2.025.
    /// </summary>
    private readonly float _spaceHoleSlot = -1.35f;
    private readonly float _timeAnim = 0.3f;
    private readonly SpriteRenderer _spriteBox = new();
    private readonly SpriteRenderer _spriteCoverBox = new();
    private readonly SpriteRenderer _spriteHolder = new();
    private readonly Node _listHoleSlotArea = new("Holes");
    private readonly List<BoxHoleSlotAreaCtrl> _listHoleSlot = [.. Enumerable.Range(0, LevelFile.MostHolesInBox)
        .Select(_ => new BoxHoleSlotAreaCtrl(new SpriteRenderer().Sorted(PuzzleLayers.Tray, 2)))];

    private BoxBoltAreaCtrl _boxBoltAreaCtrl = null!;
    private Tween? _tweenScale;

    public BoxBolts Info { get; private set; } = new();

    /// <summary>Every hole the box could have; those beyond its size are not active.</summary>
    public IReadOnlyList<BoxHoleSlotAreaCtrl> Holes => _listHoleSlot;

    public ColorBolt ColorBox => Info.colorBolt;

    /// <summary>The box is full and has begun to close.</summary>
    public bool Finished { get; private set; }

    /// <summary>The last bolt is on its way, or the box is closing.</summary>
    public bool OnAnimMove { get; set; }

    /// <summary>The part that squashes and slides out; seated bolts hang under it.</summary>
    public Node BoxTrans { get; } = new("Box");

    /// <summary>
    /// The box must already hang under its row, which is looked up again on each use because
    /// OnDespawned clears it. Info has to be set before the holes and sprites, which read their
    /// bolts and colour from it.
    /// </summary>
    public void Init(BoxBolts boxBoltsInfo)
    {
        _boxBoltAreaCtrl = Node.FindAbove<BoxBoltAreaCtrl>()!;
        Info = boxBoltsInfo;
        // Undoes the slide to the exit that the last closing left on a pooled box.
        BoxTrans.At(Vector2.Zero).Scaled(1);
        InitHoleSlotBox(Info.quantityBolt);
        SetSpriteBox();
        Finished = OnAnimMove = _spriteCoverBox.Node.IsActive = false;
    }

    public void DeInit() => NodePool.Shared.Despawn(Node);

    public void InitHoleSlotBox(int quantitySlot)
    {
        _spriteCoverBox.Size = _spriteBox.Size = new Vector2(quantitySlot, BodyHeight);
        _listHoleSlotArea.At(_spaceHoleSlot * 0.5f * (quantitySlot - 1), HolesHeight);
        // Closes all holes first, so a box that had four holes and now has three keeps none open
        // from its last use.
        _listHoleSlot.ForEach(hole => hole.DeInit());
        foreach (var (hole, bolt) in _listHoleSlot.Zip(Info.listBolts).Take(quantitySlot))
        {
            hole.Init(bolt);
        }
    }

    public void SetSpriteBox()
    {
        var look = GameCore.CONFIG.spriteScrewConfig;
        _spriteBox.Sprite = look.GetSpriteBoxBolt(ColorBox);
        _spriteCoverBox.Sprite = look.GetSpriteBoxBoltCover(ColorBox);
        _spriteHolder.Sprite = look.GetSpriteBoxBoltHolder(ColorBox);
    }

    /// <summary>
    /// The IsActive test matters: a closed hole is empty and keeps its last kind and colour, so
    /// CanAddBolt alone could accept it.
    /// </summary>
    public BoxHoleSlotAreaCtrl? GetHoleEmpty(TypeBolt typeBolt, ColorBolt colorBolt) =>
        _listHoleSlot.Find(hole => hole.IsActive && hole.CanAddBolt(typeBolt, colorBolt));

    /// <summary>
    /// A hole counts as filled once it has been given a bolt. A box back in the pool has no active
    /// holes and so also reads as full, which lets the row's search for a box with room pass over
    /// it.
    /// </summary>
    public bool FullSlotBolt() => !_listHoleSlot.Exists(static hole => hole.IsFree);

    public int QuantityHoleEmpty => _listHoleSlot.Count(static hole => hole.IsFree);

    /// <summary>The free holes that would take a bolt of this kind and colour.</summary>
    public int CountHoleEmpty(TypeBolt typeBolt, ColorBolt colorBolt)
    {
        var count = 0;
        foreach (var hole in _listHoleSlot)
        {
            if (hole.IsActive && hole.CanAddBolt(typeBolt, colorBolt))
            {
                count++;
            }
        }

        return count;
    }

    public void OnAddBolt(BoxHoleSlotAreaCtrl hole) => hole.SetSpriteHole(TypeBolt.Normal);

    /// <summary>
    /// If the last two holes are both given before either bolt lands, the first landing already
    /// finds the box full; Finished then keeps the second from closing it again. The callback is
    /// passed on only by the landing that closes the box.
    /// </summary>
    public void OnBoltFinishMove(Action? callback)
    {
        if (!Finished && FullSlotBolt())
        {
            Finished = true;
            OnFinish(() => _boxBoltAreaCtrl.OnBoxFinish(callback));
        }
    }

    public void OnFinish(Action actionComplete)
    {
        TypeSound.BoxClose.Play();
        OnAnimMove = true;
        // Kept in a local because DeInit leads to OnDespawned, which clears the field, and the
        // shovels are shown after that.
        var row = _boxBoltAreaCtrl;
        OnAnimFinish(() =>
        {
            OnAnimMove = false;
            // Must come before DeInit: the action passed by OnBoltFinishMove reads the row from
            // the field only when it runs.
            actionComplete();
            DeInit();
            row.ShowShovel(Info.quantityBolt);
        });
    }

    public void OnAnimFinish(Action actionComplete)
    {
        var lid = _spriteCoverBox.Node.At(PosCoverBoxInit);
        // BoxTrans slides inside Node, so the exit is converted to Node's space; its local X
        // depends on where the box stands.
        var exit = Node.ToLocal(_boxBoltAreaCtrl.PosBoxBoltExit.Position);
        lid.IsActive = true;
        // The squash takes 0.3 s, dipping to 0.8 of the height a quarter of the way in, while the
        // lid lands after 0.06 s. The slide out takes another 0.3 s, and only then does the
        // completion run.
        Tween.Sequence(this)
            .Append(Tween.Value(0, 1, _timeAnim, t => BoxTrans.LocalScale = new Vector2(1, 1 + CurveScale.Evaluate(t)))
                .Eased(Ease.Linear))
            .Join(lid.SlideTo(PosCoverBoxActive, _timeAnim * LidShare).Eased(Ease.OutCubic)
                .OnComplete(() => SpawnEffect.Instance.Spawn(TypeEffect.BoxFinish, Node.Position)))
            .Append(BoxTrans.SlideXTo(exit.X, ExitTime).Eased(Ease.InBack))
            .OnComplete(actionComplete)
            .Replacing(ref _tweenScale);
    }

    public void MoveTo(Vector2 position, bool instant, Action? actionComplete)
    {
        if (instant)
        {
            Node.Position = position;
            actionComplete?.Invoke();
        }
        else
        {
            // Measured in the row, which moves when the window changes shape.
            Node.SlideTo(Node.Parent!.ToLocal(position), MoveTime).Eased(Ease.OutBack).OnComplete(actionComplete);
        }
    }

    public override void OnDespawned()
    {
        // Stops the closing and the queue movement before the bolts and holes are let go, so
        // neither goes on moving a pooled box.
        _tweenScale?.Kill();
        Node.KillTweens();
        BoxTrans.FindAllBelow<BoltCtrl>().ForEach(bolt => bolt.Stow());
        _listHoleSlot.ForEach(hole => hole.DeInit());

        // A spare waits in the pool across scenes: holding its row, it would keep alive the whole scene it served, level and all.
        _boxBoltAreaCtrl = null!;
    }

    /// <summary>
    /// All the parts hang under BoxTrans, so a single scale or slide carries holder, body, holes,
    /// seated bolts and lid together.
    /// </summary>
    protected override Node Build() => BoxTrans.Holding(
        new Node("Holder").With(_spriteHolder.Sorted(PuzzleLayers.Tray, 0)),
        new Node("Body").Scaled(BodyScale).With(_spriteBox.Sorted(PuzzleLayers.Tray, 1)),
        _listHoleSlotArea.Holding(_listHoleSlot.Select((hole, index) => Node.Of(hole).At(-_spaceHoleSlot * index, 0))),
        new Node("Lid").Scaled(BodyScale).With(_spriteCoverBox.Sorted(PuzzleLayers.Lids, 0)).Holding(
            Node.Of(new SpriteRenderer(BoxArt.Latch).Sorted(PuzzleLayers.Lids, 1))));
}
