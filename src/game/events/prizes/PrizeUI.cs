/// <summary>The screen on which an event pays out at its end: the rewards, and the bars that they fly to when claimed.</summary>
public abstract class PrizeUI : UIController
{
    protected ClaimBars _bars = null!;
    protected Node _rewardTrans = null!;

    private const int FlightOrder = 3;

    // Rewards of one kind share a slot, so no list needs more.
    private static readonly int SlotCount = Enum.GetValues<RewardData.RewardType>().Length;

    private readonly Node[] _rewards = new Node[SlotCount];
    private readonly Image[] _multiRewardsImg = new Image[SlotCount];
    private readonly Label[] _multiRewardsTxt = new Label[SlotCount];

    public Action? OnClaimPressed { get; set; }

    public Node RewardTrans => _rewardTrans;

    public virtual void Show(List<RewardData> rewardData)
    {
        var shown = RewardData.Merged(rewardData);
        _bars.Show(coins: false, hearts: false);
        foreach (var (i, slot) in _rewards.Index())
        {
            slot.IsActive = i < shown.Count;
            if (slot.IsActive)
            {
                shown[i].ShowIn(_multiRewardsImg[i], _multiRewardsTxt[i]);
            }
        }

        Views.Present(Node);
    }

    public void TriggerAnimClaim(RewardData data, Action? callback) => _bars.FlightFrom(Node, FlightOrder).Fly(data, callback);

    public void ClickClaim()
    {
        _bars.Show(coins: true, hearts: true);
        OnClaimPressed?.Invoke();
    }

    /// <summary>The rewards' cards, in rows that stay centred however many are shown.</summary>
    protected Node Slots(int perRow, float cardWidth) =>
        Kit.Grid(perRow, 26, Enumerable.Range(0, SlotCount).Select(index => Slot(index, cardWidth))).Bind(out _rewardTrans);

    private Node Slot(int index, float width) =>
        _rewards[index] = Kit.Card(width, width * 1.08f).Holding(
            Kit.Picture(null, width * 0.68f).At(0, width * 0.12f).Bind(out _multiRewardsImg[index]),
            Kit.Title("", width * 0.25f, width * 0.88f).At(0, width * -0.33f).Bind(out _multiRewardsTxt[index]));
}
