/// <summary>A rung of the treasure's ladder: a milestone's number and its reward, or a tick once that is paid.</summary>
public sealed class ToolboxTreasureButton : ListCell
{
    /// <summary>
    /// The scroller reports this same height for each row, so the ladder pieces of neighbouring
    /// rows stay in step.
    /// </summary>
    public const float RowHeight = 220;

    private const float LadderX = -290;

    /// <summary>
    /// Shared by both panel sprites and the slab in Build, so that swapping the sprite keeps the
    /// panel's size.
    /// </summary>
    private static readonly Vector2 PanelSize = new(540, 184);

    /// <summary>
    /// The order matters: SetData takes entry 0 for an unpaid milestone and entry 1 for a paid one.
    /// </summary>
    private readonly Sprite[] _panelSpr =
        [Skins.Slab(Palette.Sand, PanelSize, 44), Skins.Slab(ToolboxTreasureUI.Teal.Shaded(0.25f), PanelSize, 44)];

    private Image _rewardImg = null!;
    private Image _panelImg = null!;
    private Node _arrowObj = null!;
    private Node _rewardObj = null!;
    private Node _checkObj = null!;
    private Node _borderObj = null!;
    private Label _milestoneTxt = null!;
    private Label _valueTxt = null!;

    /// <summary>
    /// Sets each part that depends on the milestone, in both directions, so nothing remains from
    /// data the row showed before.
    /// </summary>
    public void SetData(ToolboxTreasureData data, int index)
    {
        var core = GameCore.Instance;
        // The stored number is both the count of paid milestones and the index of the one being
        // filled. At 2, rows 0 and 1 are paid, row 2 is current and row 3 is still ahead.
        var isPaid = index < core.ToolboxTreasureMilestone;
        data.Reward.ShowIn(_rewardImg, _valueTxt);
        _milestoneTxt.Text = $"{index + 1}";
        _panelImg.Sprite = _panelSpr[isPaid ? 1 : 0];
        // Once all milestones are paid the number equals the list's length, which no row's index
        // matches, so no rung is marked.
        _arrowObj.IsActive = _borderObj.IsActive = index == core.ToolboxTreasureMilestone;
        _rewardObj.IsActive = !isPaid;
        _checkObj.IsActive = isPaid;
    }

    /// <summary>
    /// The arrow sways inside a box of no size, because the sway overwrites the arrow's own
    /// position; the box holds its place beside the ladder. The amber card is 30 larger than the
    /// panel and shares its centre, which leaves a rim of 15 on each side.
    /// </summary>
    protected override Node Build() =>
        Kit.Box(
            EventKit.SceneWidth,
            RowHeight,
            EventKit.Drawing("treasure/ladder").At(LadderX, 0),
            Kit.Picture(Skins.Medallion(ToolboxTreasureUI.Teal), 136).At(LadderX, 0)
                .Holding(Kit.Title("", 62, 96).Bind(out _milestoneTxt)),
            Kit.Box(0, 0, EventKit.Drawing("treasure/arrow").Swaying(0, 18, 0.5f, (arrow, x) => arrow.At(x, 0)))
                .At(LadderX - 160, 0).Bind(out _arrowObj),
            Kit.Card(PanelSize.X + 30, PanelSize.Y + 30, 58, Palette.Amber).At(150, 0).Bind(out _borderObj),
            Kit.Slab(Palette.Sand, PanelSize.X, PanelSize.Y).At(150, 0).Bind(out _panelImg).Holding(
                Kit.Layer(
                    Kit.Picture(null, 144).At(-120, 5).Bind(out _rewardImg),
                    Kit.Title("", 84, 260).At(100, 4).Bind(out _valueTxt)).Bind(out _rewardObj),
                Kit.Layer(
                    Kit.Picture(Art.Chest("wood", isOpen: true), 150).At(-160, 8),
                    Kit.Picture(Art.Check, 84).At(-100, -34),
                    Kit.Text("CLAIMED", Lettering.On(ToolboxTreasureUI.Teal, 64), 280).At(96, 4)).Bind(out _checkObj)));
}
