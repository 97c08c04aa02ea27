/// <summary>The prize screen: the player's place, the open chest and what was in it.</summary>
public sealed partial class RaceRewardUI : PrizeUI
{
    private const string CONTENT = "You win {0} prize";

    private readonly Sprite[] _rewardSpr = [.. RaceArt.Chests.Select(kind => Art.Chest(kind, isOpen: true))];
    private Label _contentTxt = null!;
    private Image _rewardImg = null!;
    private Image _userImg = null!;

    /// <summary>The place that the prize is for, counted from 0. The race has ended by the time the screen opens, and has
    /// forgotten it.</summary>
    public int Rank { get; set; } = -1;

    public override void Show(List<RewardData> rewardData)
    {
        _userImg.Sprite = GameCore.CONST.AVATAR_IMG[GameCore.Instance.UserAvatar];
        _rewardImg.Sprite = _rewardSpr.ElementAtOrDefault(Rank);
        _contentTxt.Text = string.Format(CONTENT, RaceRules.DescribePlace(Rank, CustomUtils.Utils.AddOrdinal));
        base.Show(rewardData);
    }
}
