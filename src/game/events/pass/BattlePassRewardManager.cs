/// <summary>Pays out what a season leaves behind, on a screen of its own.</summary>
public sealed class BattlePassRewardManager : SingletonMono<BattlePassRewardManager>
{
    private BattlePassRewardUI? _battlePassRewardUI;
    private bool hasClaimReward;

    /// <summary>Grants the rewards at once; their coins reach the balance when the player claims them.</summary>
    public void Show(List<RewardData> rewards)
    {
        var screen = _battlePassRewardUI = AppManager.Instance.ShowSafeTopUI<BattlePassRewardUI>("Nimbral/BattlePassRewardUI");
        UIManager.Instance.SetUIInteractable(true);
        hasClaimReward = false;

        var claim = new RewardClaim(rewards, TrackingReward);
        screen.OnClaimPressed = () => Collect(claim, screen);
        claim.Grant();
        _battlePassRewardUI.Show(rewards);
    }

    private static void TrackingReward(RewardData data) => RewardTracking.Report(data, BattlePassEvent.Instance.TrackingName);

    private void Collect(RewardClaim claim, BattlePassRewardUI screen)
    {
        AudioManager.Instance.PlaySfxTapButton();
        if (!hasClaimReward)
        {
            hasClaimReward = true;
            claim.Collect(screen.TriggerAnimClaim, screen.Release);
            Log.Info("[BATTLE PASS] Close BATTLE PASS reward UI");
        }
    }
}
