/// <summary>Pays out what a season leaves behind, on a screen of its own.</summary>
public sealed class BattlePassRewardManager()
    : PrizeManager<BattlePassRewardManager, BattlePassRewardUI>("[BATTLE PASS] Close BATTLE PASS reward UI")
{
    /// <summary>Grants the rewards as their screen opens; their coins reach the balance when the player claims them.</summary>
    public RewardClaim Show(List<RewardData> rewards) => Offer(rewards);

    protected override RewardReport Report { get; } = new(BattlePassEvent.Instance.TrackingName);
}
