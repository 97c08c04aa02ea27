/// <summary>The screen at a season's end: the open gold chest, and everything that was still to be claimed.</summary>
public sealed partial class BattlePassRewardUI : UIController
{
    private const int FlightOrder = 3;

    // The summary holds each kind of reward at most once.
    private static readonly int SlotCount = Enum.GetValues<RewardData.RewardType>().Length;

    private readonly Node[] _rewards = new Node[SlotCount];
    private readonly Image[] _multiRewardsImg = new Image[SlotCount];
    private readonly Label[] _multiRewardsTxt = new Label[SlotCount];
    private ClaimBars _bars = null!;
    private Node _rewardTrans = null!;

    public Action? OnClaimPressed { get; set; }

    public Node RewardTrans => _rewardTrans;

    public void Show(List<RewardData> rewardData)
    {
        _bars.Show(coins: false, hearts: false);
        foreach (var (i, slot) in _rewards.Index())
        {
            slot.IsActive = i < rewardData.Count;
            if (slot.IsActive)
            {
                _multiRewardsImg[i].Sprite = GameCore.Instance.GetRewardImage(rewardData[i].Type);
                _multiRewardsTxt[i].Text = GameCore.Instance.GetRewardText(rewardData[i]);
            }
        }

        Node.Get<Canvas>().SortingLayer = Global.GameLayer.UI;
        UIAnimUtils.AssignAnimForChildButtons(Node);
    }

    public void TriggerAnimClaim(RewardData data, Action? callback) => _bars.FlightFrom(Node, FlightOrder).Fly(data, callback);

    public void ClickClaim()
    {
        _bars.Show(coins: true, hearts: true);
        OnClaimPressed?.Invoke();
    }
}
