/// <summary>Offers each press to the bolts under the finger, and lays the play areas out for tall screens.</summary>
public sealed class GameController(Node greenBG, Node boardTrans, Node lineTrans, Node boxTrans, Node slotTrans) : Component
{
    internal const float TallLineY = 11.37f;
    internal const float TallBoxY = 10.1f;
    internal const float TallSlotY = 9.36f;

    private const float TallBoardY = 1.9f;
    private const float TallViewHeight = 27;
    private const int MostHits = 10;

    private readonly float _maxDistance = 5;
    private readonly Vector3 _direction = Vector3.UnitZ;
    private readonly int _layerMark = PuzzleLayers.BoltMask;
    private readonly List<Collider> _rayCastHits = [];
    private readonly List<BoltCtrl> _boltList = [];

    public void SetupBoard()
    {
        if (GameCore.Instance.GetScreenRatio() != DeviceRatio.IPHONE_13_PM)
        {
            return;
        }

        boardTrans.Position = new Vector2(0, TallBoardY);
        lineTrans.Position = new Vector2(0, TallLineY);
        boxTrans.Position = new Vector2(0, TallBoxY);
        slotTrans.Position = new Vector2(0, TallSlotY);

        // The window may be made squatter in the middle of the level; the taller layout must then shrink to fit.
        Camera.Main!.MinimumView = Camera.Main.MinimumView with { Y = TallViewHeight };
    }

    public void OnChangedBackgroundGreen(bool isHide) => greenBG.IsActive = !isHide;

    protected override void OnStart()
    {
        EventManager.Instance.OnChangedBackgroundGreen += OnChangedBackgroundGreen;
        SetupBoard();
    }

    protected override void OnUpdate()
    {
        if (!Input.PointerDown || UIManager.Instance.HasPopup() || GameStateController.Instance.HammerActive)
        {
            return;
        }

        var origin = Camera.Main!.ScreenToWorld(Input.PointerPosition);
        Physics.Cast(origin, 0, _direction.AsVector2(), _maxDistance, _layerMark, _rayCastHits);
        _boltList.Refill(_rayCastHits.Take(MostHits).Select(hit => hit.Node.FindAbove<BoltCtrl>()).OfType<BoltCtrl>());
        foreach (var bolt in _boltList)
        {
            if (bolt.OnClick())
            {
                break;
            }
        }
    }

    protected override void OnDestroy() => EventManager.InstanceOrNone?.OnChangedBackgroundGreen -= OnChangedBackgroundGreen;
}
