/// <summary>The row of target boxes, which come forward one at a time; the level is won when the last has left.</summary>
public sealed class BoxBoltAreaCtrl : MyMonoBehaviour
{
    private const float VictoryDelay = 0.5f;
    private const float ExitX = 13;
    private const float ShovelRise = 2.28f;
    private const float ShovelStep = 0.3f;

    private static readonly Template TemplateBoxBoltCtrl = Template.Of<BoxBoltCtrl>();

    // The queue allows each box more room than it fills; taking some back keeps two open four-hole boxes on the screen.
    private readonly float _spaceBox = -0.2f;
    private readonly float _shovelOriginPos = 1.2f;
    private readonly List<Vector2> _listPosBox = [];
    private readonly List<BoxBoltCtrl> _listBoxBoltSpawned = [];
    private readonly List<BoxBoltCtrl> _listBoxBolts = [];
    private readonly Label _shovelTxt = new(Lettering.Outlined(76).Aligned(Anchor.Right));
    private readonly SpriteRenderer _shovelImg = new(Art.Shovel) { Size = new Vector2(1.25f) };
    private readonly Node _shovel = new("Shovels");
    private Tween? _tweenShovel;
    private int _indexBoxCurrent;
    private bool _onAnimMove;

    public BoxBoltCtrl BoxBoltCtrlCurrent { get; private set; } = null!;

    public BoxBoltCtrl? BoxBoltCtrlNext { get; private set; }

    /// <summary>The box that the toolbox booster has opened beside the current one.</summary>
    public BoxBoltCtrl? BoxBoltCtrlExtra { get; private set; }

    public Node PosBoxBoltExit { get; } = new Node("Exit").At(ExitX, 0);

    /// <summary>While a box fills its last hole, closes or slides, no bolt is sent to any box.</summary>
    public bool OnAnimMove => _onAnimMove || _listBoxBoltSpawned.Exists(static box => box.OnAnimMove);

    public int BoxCount => _listBoxBoltSpawned.Count;

    public int CollectedBoxesCount => _listBoxBoltSpawned.Count(box => box.Finished);

    /// <summary>Whether the bolts given a hole of the slot row, landed or still on their way, fit every hole of the boxes
    /// that no bolt has been given: each box then takes its bolts from the row as it comes forward, with nothing left to tap.</summary>
    public bool WillBeFilledFrom(SlotAreaCtrl slotRow)
    {
        if (_listBoxBoltSpawned.Count == 0)
        {
            return false;
        }

        foreach (var box in _listBoxBoltSpawned)
        {
            for (var i = 0; i < box.Holes.Count; i++)
            {
                if (box.Holes[i] is { IsFree: true } hole
                    && CountHoleEmpty(hole.TypeBolt, hole.ColorBolt) > slotRow.CountParked(hole.TypeBolt, hole.ColorBolt))
                {
                    return false;
                }
            }
        }

        return true;
    }

    public void Init(IReadOnlyList<BoxBolts> boxBolts)
    {
        DeInit();
        SpawnBox(boxBolts);
        InitBox(boxBolts);
        _indexBoxCurrent = 0;
        SetBoxCurrent();
    }

    public void DeInit()
    {
        StopRoutines();
        _listBoxBoltSpawned.ForEach(box => box.DeInit());
        _listBoxBoltSpawned.Clear();
        (BoxBoltCtrlExtra, _onAnimMove) = (null, false);
        _tweenShovel?.Kill();
        _shovelTxt.Alpha = _shovelImg.Alpha = 0;
    }

    /// <summary>A bolt of the current box's colour is offered that box alone, even if the extra box has its colour too.</summary>
    public HoleSlotAreaCtrl? GetHoleEmpty(TypeBolt typeBolt, ColorBolt colorBolt, out BoxBoltCtrl? boxBoltCtrl)
    {
        var box = colorBolt == BoxBoltCtrlCurrent.ColorBox ? BoxBoltCtrlCurrent : BoxBoltCtrlExtra;
        var hole = box?.GetHoleEmpty(typeBolt, colorBolt);
        boxBoltCtrl = hole is null ? null : box;
        return hole;
    }

    /// <summary>Whether a parked bolt of this kind and colour will be given a hole of a box once the row stands still.</summary>
    public bool WillTake(TypeBolt typeBolt, ColorBolt colorBolt)
    {
        if (!BoxBoltCtrlCurrent.FullSlotBolt())
        {
            return GetHoleEmpty(typeBolt, colorBolt, out _) is not null;
        }

        // The full box is leaving, and the extra box closes as it goes: the first box with room then comes forward alone.
        return _listBoxBoltSpawned.Find(static box => !box.FullSlotBolt())?.GetHoleEmpty(typeBolt, colorBolt) is not null;
    }

    /// <summary>The free holes of the current box and of the extra box, if one is open.</summary>
    public int QuantityHoleEmpty => BoxBoltCtrlCurrent.QuantityHoleEmpty + (BoxBoltCtrlExtra?.QuantityHoleEmpty ?? 0);

    public void OnBoxFinish(Action? callback)
    {
        _indexBoxCurrent = FindNextBoxIndex(excludeCurrent: false);
        BoxBoltCtrlExtra = null;
        if (CheckFinishLevel())
        {
            Log.Info("GameVictory");
            StartRoutine(Wait(VictoryDelay, () => VictoryManager.Instance.ShowUI()));
            ActionPhaseManager.Instance.HideTopUI();
            callback?.Invoke();
        }
        else
        {
            SortBoxBolt(() =>
            {
                SetBoxCurrent();
                CheckBoltForNextBox();
                callback?.Invoke();
            });
        }

        HapticManager.LightFeedback();
    }

    /// <summary>Opens the next box beside the current one, and says whether it could.</summary>
    public bool ActivateExtraBox()
    {
        // The extra box closes when a box leaves, so one opened while a box is leaving would be paid for and never seen.
        if (BoxBoltCtrlExtra is not null || OnAnimMove || CheckFinishLevel() || BoxBoltCtrlNext is null)
        {
            return false;
        }

        BoxBoltCtrlExtra = BoxBoltCtrlNext;
        SortBoxBolt(CheckBoltForNextBox);
        return true;
    }

    public void CheckBoltForNextBox() => GameStateController.Instance.CheckCollectBoltInSlotArea();

    /// <summary>The first unfinished box, or the number of boxes when there is none.</summary>
    public int FindNextBoxIndex(bool excludeCurrent) => Enumerable.Range(0, _listBoxBoltSpawned.Count).FirstOrDefault(
        index => !_listBoxBoltSpawned[index].Finished && !(excludeCurrent && index == _indexBoxCurrent),
        _listBoxBoltSpawned.Count);

    public bool CheckFinishLevel() => _indexBoxCurrent >= _listBoxBoltSpawned.Count;

    /// <summary>Shows the shovels that a finished box is worth.</summary>
    public void ShowShovel(int value)
    {
        _shovelTxt.Text = $"+{value}";
        _shovel.At(0, _shovelOriginPos);
        Tween.Sequence(this)
            .Append(_shovel.SlideYTo(ShovelRise, ShovelStep))
            .Join(_shovelTxt.FadeTo(1, ShovelStep))
            .Join(_shovelImg.FadeTo(1, ShovelStep))
            .Wait(ShovelStep)
            .Append(_shovelTxt.FadeTo(0, ShovelStep))
            .Join(_shovelImg.FadeTo(0, ShovelStep))
            .Replacing(ref _tweenShovel);
    }

    protected override Node Build() => new Node("Row").Holding(
        PosBoxBoltExit,
        new Node("Reward").At(4.9f, -1.9f).Holding(_shovel.Holding(
            new Node("Count").Sized(130, 100).Scaled(1 / Kit.PixelsPerWorldUnit).At(-0.85f, 0)
                .With(_shovelTxt.Sorted(PuzzleLayers.Effects, 1)),
            new Node("Icon").At(0.65f, 0).With(_shovelImg.Sorted(PuzzleLayers.Effects, 1)))));

    protected override void OnCreate() => DeInit();

    private int CountHoleEmpty(TypeBolt typeBolt, ColorBolt colorBolt)
    {
        var count = 0;
        foreach (var box in _listBoxBoltSpawned)
        {
            count += box.CountHoleEmpty(typeBolt, colorBolt);
        }

        return count;
    }

    private static IEnumerator<Wait> Wait(float delay, Action callback) => Yielders.After(delay, callback);

    private void SpawnBox(IReadOnlyList<BoxBolts> boxBolts)
    {
        _listBoxBoltSpawned.AddRange(boxBolts.Select(_ => NodePool.Shared.Spawn(TemplateBoxBoltCtrl, Node).Get<BoxBoltCtrl>()));
        GetListPos(boxBolts);
        SetPositionBox(_listBoxBoltSpawned, instant: true, null);
    }

    private void InitBox(IReadOnlyList<BoxBolts> boxBolts)
    {
        foreach (var (box, info) in _listBoxBoltSpawned.Zip(boxBolts))
        {
            box.Init(info);
        }
    }

    private void SetBoxCurrent()
    {
        BoxBoltCtrlCurrent = _listBoxBoltSpawned[_indexBoxCurrent];
        BoxBoltCtrlNext = _listBoxBoltSpawned.ElementAtOrDefault(FindNextBoxIndex(excludeCurrent: true));
    }

    private void SortBoxBolt(Action actionComplete)
    {
        _onAnimMove = true;
        _listBoxBolts.Refill(_listBoxBoltSpawned.Where(box => !box.Finished));
        GetListPos(_listBoxBolts.ConvertAll(box => box.Info));
        SetPositionBox(_listBoxBolts, instant: false, () =>
        {
            _onAnimMove = false;
            actionComplete();
        });
    }

    // The boxes queue to the left of the row's position; with an extra box open, the first two stand on either side of it.
    private void GetListPos(IReadOnlyList<BoxBolts> boxBolts)
    {
        var x = BoxBoltCtrlExtra is null ? 0 : _spaceBox + boxBolts[0].quantityBolt;
        _listPosBox.Clear();
        for (var i = 0; i < boxBolts.Count; i++)
        {
            x -= i == 0 ? 0 : boxBolts[i - 1].quantityBolt + _spaceBox + boxBolts[i].quantityBolt;
            _listPosBox.Add(Node.Position + new Vector2(x, 0));
        }
    }

    private void SetPositionBox(List<BoxBoltCtrl> listBoxBoltCtrl, bool instant, Action? actionComplete)
    {
        foreach (var (index, box) in listBoxBoltCtrl.Index())
        {
            box.MoveTo(_listPosBox[index], instant, index == listBoxBoltCtrl.Count - 1 ? actionComplete : null);
        }
    }
}
