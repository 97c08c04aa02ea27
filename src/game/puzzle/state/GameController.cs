/// <summary>Offers each press to the bolts under the finger, and lays the play areas out for tall screens.</summary>
public sealed class GameController(Node greenBG, Node boardTrans, Node lineTrans, Node boxTrans, Node slotTrans) : Component
{
    // The middle of the boards lies 1095 design pixels from the top of a 9:16 screen.
    internal const float UsualBoardY = 1.61f;

    private const float TallBoardY = 1.9f;
    private const float TallLineY = 11.37f;
    private const float TallBoxY = 10.1f;
    private const float TallSlotY = 9.36f;

    // How much lower than that the header's areas lie on any other screen.
    private const float UsualDrop = 2.2f;
    private const int MostHits = 10;

    private readonly float _maxDistance = 5;
    private readonly Vector3 _direction = Vector3.UnitZ;
    private readonly int _layerMark = PuzzleLayers.BoltMask;
    private readonly List<Collider> _rayCastHits = [];
    private readonly List<BoltCtrl> _boltList = [];
    private Vector2 _laidOutFor;
    private bool _wasHammerActive;

    private static bool IsScreenTall => GameCore.Instance.GetScreenRatio() == DeviceRatio.IPHONE_13_PM;

    /// <summary>Where the camera looks, and the line under the header lies, as a level starts.</summary>
    public static (Vector2 Camera, float LineY) StartingLayout() => (CameraController.Above(Vector2.Zero), LineY(shift: 0));

    public void SetupBoard()
    {
        boardTrans.Position = new Vector2(0, IsScreenTall ? TallBoardY : UsualBoardY);
        LayOutRoundBoards();
    }

    public void OnChangedBackgroundGreen(bool isHide) => greenBG.IsActive = !isHide;

    protected override void OnStart()
    {
        EventManager.Instance.OnChangedBackgroundGreen += OnChangedBackgroundGreen;
        SetupBoard();
    }

    protected override void OnUpdate()
    {
        // A quick tap can spend the hammer in the very frame in which it goes down. The second tap of a double tap that
        // opened the level, or closed a popup over it, was meant for the view that its first tap pressed.
        var isHammerActive = GameStateController.Instance.HammerActive;
        var screens = UIManager.Instance;
        if (Input.PointerDown && !SecondTap.IsHeld && !screens.HasPopup() && screens.TakesPresses && !isHammerActive
            && !_wasHammerActive)
        {
            OfferPress();
        }

        _wasHammerActive = isHammerActive;
        if (Screen.Size != _laidOutFor)
        {
            LayOutRoundBoards();
        }
    }

    protected override void OnDestroy() => EventManager.InstanceOrNone?.OnChangedBackgroundGreen -= OnChangedBackgroundGreen;

    // Swinging boards cannot be moved, so when the window changes shape in a level everything else moves instead.
    private void LayOutRoundBoards()
    {
        _laidOutFor = Screen.Size;
        var shift = boardTrans.Position.Y - (IsScreenTall ? TallBoardY : UsualBoardY);
        var headerShift = IsScreenTall ? shift : shift - UsualDrop;
        lineTrans.Position = new Vector2(0, LineY(shift));
        boxTrans.Position = new Vector2(0, TallBoxY + headerShift);
        slotTrans.Position = new Vector2(0, TallSlotY + headerShift);
        CameraController.instance!.CenterOn(new Vector2(0, shift));
        GameStateController.Instance.SlotRow.CarryParkedBolts();
    }

    // The header's areas follow the boards, and lie lower on any screen but a tall one.
    private static float LineY(float shift) => TallLineY + (IsScreenTall ? shift : shift - UsualDrop);

    private void OfferPress()
    {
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
}
