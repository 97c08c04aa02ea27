namespace Nimbral;

/// <summary>The reward popup's view: one large reward or a grid of several, and the bars that they fly to.</summary>
public sealed partial class PopupRewardUI : PopupUI
{
    private const int FlightOrder = 4;

    // Under the icons that fly to them.
    private const int BarsOrder = FlightOrder - 1;

    private Label _titleTxt = null!;
    private Node _ribbon = null!;
    private Node _gift = null!;
    private Node _singleReward = null!;
    private Image _singleRewardImg = null!;
    private Label _singleRewardTxt = null!;
    private Node _multiRewards = null!;
    private ClaimBars _bars = null!;

    public Action? onOkPressed { get; set; }

    public Action? onFinishShowing { get; set; }

    public void ShowUI(List<RewardData> rewardData, string title)
    {
        onShowFinished = () => onFinishShowing?.Invoke();
        Show();
        _bars.Show(coins: false, hearts: false);
        _titleTxt.Text = title;
        (_ribbon.IsActive, _gift.IsActive) = (title.Length > 0, title.Length == 0);
        (_singleReward.IsActive, _multiRewards.IsActive) = (rewardData.Count == 1, rewardData.Count != 1);
        if (rewardData is [var only])
        {
            only.ShowIn(_singleRewardImg, _singleRewardTxt);
        }
        else
        {
            RewardSlots.Fill(_multiRewards, rewardData);
        }
    }

    public void OkPressed()
    {
        _bars.Show(coins: true, hearts: true);
        onOkPressed?.Invoke();
    }

    /// <summary>
    /// Leaves the bars on show above every screen, so that the popup can go while its rewards fly to them and the player's next
    /// press reaches the screen behind. The bars take no press, and go when their holder destroys them.
    /// </summary>
    /// <remarks>
    /// They hang from the screens' area, where the popup laid them out, and not from a layer of views: what stands on a layer
    /// counts as a view open there, and a city that sees a popup open would not build under a finger held while coins fly.
    /// </remarks>
    public ClaimBars LeaveBarsBehind()
    {
        if (_bars.Node.IsInside(Node))
        {
            _bars.Node.SetParent(UIManager.Instance.GameRect);
            _bars.Node.Attach(new Canvas { OverridesSorting = true, SortingLayer = Global.GameLayer.UI, SortingOrder = BarsOrder });
            _bars.Node.Attach(new CanvasGroup { BlocksRaycasts = false });
        }

        return _bars;
    }

    public void TriggerAnimClaim(RewardData data, Action? callback) => _bars.FlightFrom(Node, FlightOrder).Fly(data, callback);
}
