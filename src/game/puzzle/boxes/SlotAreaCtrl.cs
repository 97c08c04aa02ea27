/// <summary>The row of holes in which bolts wait for their box.</summary>
public sealed class SlotAreaCtrl : MyMonoBehaviour
{
    public const int MostHoles = 9;

    private const float Spacing = 1.4f;
    private const float TrayEnds = 0.36f;
    private const float WidenTime = 0.35f;

    private readonly List<HoleSlotAreaCtrl> _listHole = [.. Enumerable.Range(0, MostHoles).Select(_ => new HoleSlotAreaCtrl())];
    private readonly List<BoltCtrl> _listBolts = [];
    private readonly SpriteRenderer _tray = new(WorkbenchArt.SlotTray);
    private float _shownHoles;

    private int ActiveHoles => _listHole.Count(hole => hole.IsActive);

    public void Init()
    {
        var count = GameCore.CONFIG.spriteScrewConfig.quantityHoleSlotArea;
        _listHole[..count].ForEach(hole => hole.Init());
        _listHole[count..].ForEach(hole => hole.DeInit());
        this.KillTweens();
        Arrange(count);
    }

    public HoleSlotAreaCtrl? GetHoleEmpty() => _listHole.Find(static hole => hole.IsFree);

    public int GetQuantityHoleEmpty() => _listHole.Count(hole => hole.IsFree);

    /// <summary>The bolts of this kind and colour that have a hole here, landed or still on their way to it.</summary>
    public int CountParked(TypeBolt typeBolt, ColorBolt colorBolt)
    {
        var count = 0;
        foreach (var hole in _listHole)
        {
            if (hole is { IsActive: true, BoltCtrl: { } bolt } && bolt.TypeBolt == typeBolt && bolt.ColorBolt == colorBolt)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The parked bolts, from the left. Every call refills the same list.</summary>
    public List<BoltCtrl> GetListBoltOnSlotArea()
    {
        _listBolts.Refill(_listHole.Where(hole => hole.IsActive).Select(hole => hole.BoltCtrl).OfType<BoltCtrl>());
        return _listBolts;
    }

    /// <summary>Opens up to that many more holes, and says whether there was room for all of them.</summary>
    public bool ActivateExtraHoleSlotArea(int loop)
    {
        var opening = _listHole.Skip(ActiveHoles).Take(loop).ToList();
        opening.ForEach(hole => hole.Init());
        this.KillTweens();
        Arrange(_shownHoles);
        Tween.Value(_shownHoles, ActiveHoles, WidenTime, Arrange, this).Eased(Ease.OutBack);
        return loop > 0 && opening.Count == loop;
    }

    public bool CannActiveExtraHoleSlotArea() => ActiveHoles < _listHole.Count;

    /// <summary>Parked bolts stay under their boards, so they have to be brought along when their holes move.</summary>
    internal void CarryParkedBolts()
    {
        foreach (var hole in _listHole)
        {
            if (hole is { IsActive: true, BoltCtrl: { OnAnimMove: false } bolt })
            {
                bolt.Node.Position = hole.Node.Position;
            }
        }
    }

    protected override Node Build() => new Node("Tray").With(_tray.Sorted(PuzzleLayers.Tray, 0)).Holding(
        _listHole.Select(
            hole => Node.Of(hole).With(new SpriteRenderer(WorkbenchArt.SlotHole).Sorted(PuzzleLayers.Tray, 1)).Hidden()));

    // The row stays centred as it widens: a new hole grows at its end, and the parked bolts slide along with theirs.
    private void Arrange(float holes)
    {
        _shownHoles = holes;
        _tray.Size = WorkbenchArt.SlotTray.Size with { X = (holes * Spacing) + TrayEnds };
        foreach (var (index, hole) in _listHole.Index())
        {
            hole.Node.At((index - ((holes - 1) / 2)) * Spacing, 0).Scaled(Math.Clamp(holes - index, 0, 1));
        }

        CarryParkedBolts();
    }
}
