/// <summary>The season's screen: the way to the next milestone above the two tracks of rewards.</summary>
public sealed partial class BattlePassUI() : EventScreenUI(BattlePassEvent.Instance)
{
    /// <summary>
    /// The size of the progress bar's fill when full. The layout builds the bar around it, and
    /// UpdateProgressBar scales only the width, so both must use these constants.
    /// </summary>
    public const float WIDTH = 428;
    public const float HEIGHT = 44;

    private readonly BattlePassScroller _scroller = new();
    private Node _infoPanel = null!;
    private Node _activateBtn = null!;
    private Node _claimAllBtn = null!;
    private Label _progressTxt = null!;
    private Label _milestoneTxt = null!;
    private Node _progressRect = null!;

    public Action? OnBackInfoPressed { get; set; }

    public Action? OnInfoPressed { get; set; }

    public Action? OnActiveGoldPassPressed { get; set; }

    public Action? OnClaimPressed { get; set; }

    public override void Show()
    {
        // The layout builds the panel with the rest of the screen, so it has to be hidden before
        // the screen is presented.
        _infoPanel.IsActive = false;
        UpdateProgressBar();
        CheckClaimBtn();
        base.Show();
    }

    public void ClickInfo()
    {
        OnInfoPressed?.Invoke();
        _infoPanel.IsActive = true;
    }

    public void ClickBackInfo()
    {
        OnBackInfoPressed?.Invoke();
        _infoPanel.IsActive = false;
    }

    public void ClickActivateGold() => OnActiveGoldPassPressed?.Invoke();

    public void ClickClaim()
    {
        // The press is answered before the event is raised, so that CheckClaimBtn, which listens
        // to the event, counts the lists after the claim.
        OnClaimPressed?.Invoke();
        Core.OnClaimBP?.Invoke();
    }

    protected override void OnStart()
    {
        Core.OnClaimBP += CheckClaimBtn;
        Core.OnBPMilestoneChange += UpdateProgressBar;
        Core.OnBPMilestoneChange += CheckClaimBtn;
        Core.OnBPPurchaseChange += UpdateProgressBar;
    }

    protected override void OnDestroy()
    {
        // The core may already be gone when the screen is destroyed, and then there is nothing
        // left to unsubscribe from. Every subscription in OnStart needs its counterpart here.
        if (GameCore.InstanceOrNone is { } core)
        {
            core.OnClaimBP -= CheckClaimBtn;
            core.OnBPMilestoneChange -= UpdateProgressBar;
            core.OnBPMilestoneChange -= CheckClaimBtn;
            core.OnBPPurchaseChange -= UpdateProgressBar;
        }
    }

    private void UpdateProgressBar()
    {
        var season = BattlePassEvent.Instance;
        // After the last milestone there is no next one, so the last entry's requirement stands in
        // and the text reads as complete, such as 20/20. That fallback needs at least one
        // milestone in the config.
        var required = (season.NextMilestone ?? season.Config.Data[^1]).RequireMap;
        _milestoneTxt.Text = $"{Math.Min(Core.BattlePassMilestone, season.Config.Data.Count)}";
        // Progress is a fraction of the full width: 0.5 gives 214 of 428.
        _progressRect.Size = new Vector2(season.Progress * WIDTH, HEIGHT);
        _progressTxt.Text = $"{(season.NextMilestone is null ? required : Core.NumberMap)}/{required}";
        _activateBtn.IsActive = !Core.HasPurchaseBP;
        // Rebuilds the rows for the new state, and also moves the list back to the current
        // milestone.
        _scroller.ReloadScroller();
    }

    private void CheckClaimBtn() => _claimAllBtn.IsActive = Core.ClaimedBattlePass.Count < Core.BattlePassMilestone
        && (!Core.HasPurchaseBP || Core.ClaimedGoldBattlePass.Count < Core.BattlePassMilestone);
}
