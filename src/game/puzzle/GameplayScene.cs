/// <summary>The workbench that levels are played on: a pegboard under a header with the boxes and the slot row.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

    // What each area shows hangs this far from the node that the game controller places.
    private const float LineOffset = -4.46f;
    private const float BoxOffset = 0.1f;
    private const float SlotOffset = -1.32f;

    private static readonly Color GreenScreen = Color.Hex(0x00B140);

    // Masks the boards, so that one that swings upwards passes behind the header and not over the parked bolts.
    private static readonly Shape HeaderOutline = Shape.Box(new Rect(-20, 0, 40, 20));

    /// <summary>
    /// The pictures of the panels behind the boards and of the header, at the size at which a level's first frame shows them.
    /// </summary>
    public static Sprite[] PanelPictures()
    {
        var (camera, lineY) = GameController.StartingLayout();
        var (view, at) = (Camera.ViewAround(camera, Kit.DesignView), new Vector2(0, lineY + LineOffset));
        return
        [
            ViewPanel.PictureOf(WorkbenchArt.PaintPegboard, view, at, isAbove: false),
            ViewPanel.PictureOf(WorkbenchArt.PaintHeader, view, at, isAbove: true),
        ];
    }

    internal static Node[] Build()
    {
        var (slots, boxes) = (new SlotAreaCtrl(), new BoxBoltAreaCtrl());
        var camera = new Camera { IsMain = true, MinimumView = Kit.DesignView };
        var green = Panel(isAbove: false, 1, (painter, area) => painter.Fill(area, GreenScreen)).Hidden();
        var boardArea = new Node("Board area").At(0, GameController.UsualBoardY).With(new GameStateController(slots, boxes));
        var line = new Node("Line").Holding(
            Panel(isAbove: false, 0, WorkbenchArt.PaintPegboard),
            green,
            Panel(isAbove: true, 2, WorkbenchArt.PaintHeader).With(new SpriteMask(HeaderOutline)));
        var boxRow = new Node("Box row").Holding(Node.Of(boxes).At(0, BoxOffset));
        var slotRow = new Node("Slot row").Holding(Node.Of(slots).At(0, SlotOffset));
        return
        [
            Node.Of(camera).With(new CameraController { NeedUpdateY = true }),
            line,
            boxRow,
            slotRow,
            boardArea,
            Node.Of(new SpawnEffect()),
            Node.Of(new TimeModeManager()),
            Node.Of(new GameController(green, boardArea, line, boxRow, slotRow)),
        ];
    }

    private static Node Panel(bool isAbove, int order, Action<Painter, Rect> paint) =>
        Node.Of(new ViewPanel(isAbove, paint).Sorted(PuzzleLayers.Backdrop, order)).At(0, LineOffset);
}
