/// <summary>Opens the season's screen, and claims everything that is due at once.</summary>
public sealed class BattlePassManager : SingletonMono<BattlePassManager>
{
    public const int ChestCoinsPerMilestone = 5;

    private BattlePassUI? _battlePassUI;

    private static BattlePassEvent Season => BattlePassEvent.Instance;

    public void Show()
    {
        EventManager.Instance.HideBannerAd?.Invoke();
        _battlePassUI = EventScreenUI.Open<BattlePassUI>();
        _battlePassUI.OnInfoPressed = () => ButtonPress.Answer(null, "[BATTLE PASS] Open BATTLE PASS info UI");
        _battlePassUI.OnBackInfoPressed = () => ButtonPress.Answer(EventManager.Instance.ShowBannerAd);
        _battlePassUI.OnActiveGoldPassPressed = () =>
            ButtonPress.Answer(PopupBattlePassManager.Instance.Show, "[BATTLE PASS] Open popup BATTLE PASS UI");
        _battlePassUI.OnClaimPressed = () =>
            ButtonPress.Answer(() => Season.Claim(ClaimAllReward), "[BATTLE PASS] Claim all BATTLE PASS reward");
        _battlePassUI.Show();
    }

    /// <summary>Marks every due list as claimed and returns the rewards, each kind once. Pay them in the same write.</summary>
    public List<RewardData> ClaimAllReward() => RewardData.Merged(
        Enumerable.Range(0, Season.Config.Data.Count)
            .SelectMany(index => Season.Take(index, isGold: false).Concat(Season.Take(index, isGold: true))));

    /// <summary>The chest at the season's end, which grows with every milestone passed, gold pass or not.</summary>
    public RewardData ClaimGoldChest() =>
        new(RewardData.RewardType.COIN, (GameCore.Instance.BattlePassMilestone - 1) * ChestCoinsPerMilestone);
}
