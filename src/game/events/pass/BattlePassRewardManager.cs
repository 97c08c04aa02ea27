/// <summary>Pays out what a season leaves behind, on a screen of its own.</summary>
public sealed class BattlePassRewardManager() : PrizeManager<BattlePassRewardManager>("[BATTLE PASS] Close BATTLE PASS reward UI")
{
    private BattlePassRewardUI? _battlePassRewardUI;

    /// <summary>Grants the rewards at once; their coins reach the balance when the player claims them.</summary>
    public void Show(List<RewardData> rewards)
    {
        _battlePassRewardUI = Views.OpenWithInput<BattlePassRewardUI>();
        Offer(_battlePassRewardUI, rewards).Grant();
    }

    protected override void TrackingReward(RewardData data) => RewardTracking.Report(data, BattlePassEvent.Instance.TrackingName);

    protected override void OnCollected()
    {
        _battlePassRewardUI?.Release();
        _battlePassRewardUI = null;
    }
}
