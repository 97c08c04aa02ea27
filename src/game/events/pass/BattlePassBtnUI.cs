/// <summary>The battle pass's button, which counts the unclaimed milestones and pays them out when the season ends.</summary>
public sealed class BattlePassBtnUI() : CollectingEventBtnUI(BattlePassEvent.Instance)
{
    private Label _notiTxt = null!;

    protected override bool HasNewToken { get => Core.NeedTriggerBPBtnAnim; set => Core.NeedTriggerBPBtnAnim = value; }

    protected override FlyVfx TokenVfx => EffectManager.Instance.MapVfx;

    public override void Show() => UpdateBattlePass();

    public void UpdateBattlePass()
    {
        UpdateBadge();
        UpdateCycleAndToken();
    }

    protected override Node Build() =>
        Face("Battle pass", EventKit.Picture("pass/gold"), Palette.Purple, Kit.Badge("").Bind(out _notiTxt), Art.Map, side: -1);

    protected override void EndEvent()
    {
        var pass = BattlePassManager.Instance;
        var summary = RewardData.Merged([.. pass.ClaimAllReward(), pass.ClaimGoldChest()]);

        // The season's end first fills the hearts up to the cap, so that the hearts of the summary come on top of them.
        base.EndEvent();
        BattlePassRewardManager.Instance.Show(summary);
    }

    protected override void Subscribe(GameCore core)
    {
        core.OnBPStateChange += UpdateBattlePass;
        core.OnBPMilestoneChange += UpdateBattlePass;
        core.OnClaimBP += UpdateBadge;
        core.OnBPPurchaseChange += UpdateBadge;
    }

    protected override void Unsubscribe(GameCore core)
    {
        core.OnBPStateChange -= UpdateBattlePass;
        core.OnBPMilestoneChange -= UpdateBattlePass;
        core.OnClaimBP -= UpdateBadge;
        core.OnBPPurchaseChange -= UpdateBadge;
    }

    private void UpdateBadge()
    {
        var waiting = BattlePassEvent.Instance.WaitingRewards;
        _notiObj.IsActive = waiting > 0;
        _notiTxt.Text = $"{waiting}";
    }
}
