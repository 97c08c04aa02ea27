/// <summary>The treasure's screen: the bolts collected so far, and the ladder of rewards up to the hoard.</summary>
public sealed partial class ToolboxTreasureUI() : EventScreenUI(ToolboxTreasureEvent.Instance)
{
    public const float WIDTH = TreasureGauge.Width;
    public const float HEIGHT = TreasureGauge.Height;

    private readonly ToolboxTreasureScroller _scroller = new();
    private Label _progressTxt = null!;
    private Label _valueTxt = null!;
    private Image _rewardImg = null!;
    private Node _progressRect = null!;

    public override void Show()
    {
        new TreasureGauge(_progressRect, _progressTxt, _rewardImg, _valueTxt).Show(Core.NumberTTShovel);
        base.Show();
    }
}
