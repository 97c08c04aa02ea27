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
        _battlePassUI.OnInfoPressed = () => Answer("[BATTLE PASS] Open BATTLE PASS info UI");
        _battlePassUI.OnBackInfoPressed = () => Answer(null, EventManager.Instance.ShowBannerAd);
        _battlePassUI.OnActiveGoldPassPressed = () =>
            Answer("[BATTLE PASS] Open popup BATTLE PASS UI", PopupBattlePassManager.Instance.Show);
        _battlePassUI.OnClaimPressed = () =>
            Answer("[BATTLE PASS] Claim all BATTLE PASS reward", () => Season.Claim(ClaimAllReward));
        _battlePassUI.Show();
    }

    /// <summary>Marks every due list as claimed and returns the rewards, each kind once. Pay them in the same write.</summary>
    public List<RewardData> ClaimAllReward() => RewardData.Merged(
        Enumerable.Range(0, Season.Config.Data.Count)
            .SelectMany(index => Season.Take(index, isGold: false).Concat(Season.Take(index, isGold: true))));

    /// <summary>The chest at the season's end, which grows with every milestone passed, gold pass or not.</summary>
    public RewardData ClaimGoldChest() =>
        new(RewardData.RewardType.COIN, (GameCore.Instance.BattlePassMilestone - 1) * ChestCoinsPerMilestone);

    private static void Answer(string? logLine, Action? action = null)
    {
        AudioManager.Instance.PlaySfxTapButton();
        action?.Invoke();
        if (logLine is not null)
        {
            Log.Info(logLine);
        }
    }
}
