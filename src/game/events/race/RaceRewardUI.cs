/// <summary>The prize screen: the player's place, the open chest and what was in it.</summary>
public sealed partial class RaceRewardUI : PrizeUI
{
    private const string CONTENT = "You win {0} prize";

    private readonly Sprite[] _rewardSpr = [.. RaceArt.Chests.Select(kind => Art.Chest(kind, isOpen: true))];
    private Label _contentTxt = null!;
    private Image _rewardImg = null!;
    private Image _userImg = null!;

    public override void Show(List<RewardData> rewardData)
    {
        var core = GameCore.Instance;
        _userImg.Sprite = GameCore.CONST.AVATAR_IMG[core.UserAvatar];
        _rewardImg.Sprite = _rewardSpr.ElementAtOrDefault(core.FinalRank);
        _contentTxt.Text = string.Format(CONTENT, GetContent());
        base.Show(rewardData);
    }

    private static string GetContent() => RaceRules.DescribePlace(CustomUtils.Utils.AddOrdinal);
}
