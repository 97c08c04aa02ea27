/// <summary>The prize screen: the player's place, the open chest and what was in it.</summary>
public sealed partial class RaceRewardUI : UIController
{
    private const string CONTENT = "You win {0} prize";
    private const int FlightOrder = 3;

    private readonly Template _slot = new("Reward", () => Node.Of(new RewardItem(164)));
    private readonly Sprite[] _rewardSpr = [.. RaceArt.Chests.Select(kind => Art.Chest(kind, isOpen: true))];
    private ClaimBars _bars = null!;
    private Node _rewards = null!;
    private Node _rewardTrans = null!;
    private Label _contentTxt = null!;
    private Image _rewardImg = null!;
    private Image _userImg = null!;

    public Action? OnClaimPressed { get; set; }

    public Node RewardTrans => _rewardTrans;

    public void Show(List<RewardData> rewardData)
    {
        var core = GameCore.Instance;
        _bars.Show(coins: false, hearts: false);
        _userImg.Sprite = GameCore.CONST.AVATAR_IMG[core.UserAvatar];
        _rewardImg.Sprite = _rewardSpr.ElementAtOrDefault(core.FinalRank);
        _contentTxt.Text = string.Format(CONTENT, GetContent());
        RewardItem.Fill(_rewards, _slot, rewardData);
        Node.Get<Canvas>().SortingLayer = Global.GameLayer.UI;
        UIAnimUtils.AssignAnimForChildButtons(Node);
    }

    public void TriggerAnimClaim(RewardData data, Action? callback) => _bars.FlightFrom(Node, FlightOrder).Fly(data, callback);

    public void ClickClaim()
    {
        _bars.Show(coins: true, hearts: true);
        OnClaimPressed?.Invoke();
    }

    private static string GetContent() => RaceRules.DescribePlace(CustomUtils.Utils.AddOrdinal);
}
