/// <summary>The treasure's button, which counts up the bolts of a won level and pays each milestone that they reach.</summary>
public sealed partial class ToolboxTreasureBtnUI() : EventBtnUI(ToolboxTreasureEvent.Instance)
{
    public const float WIDTH = TreasureGauge.Width;
    public const float HEIGHT = TreasureGauge.Height;

    private const float StepSeconds = 0.5f;
    private const float CountingScale = 1.4f;

    private Label _progressTxt = null!;
    private Label _valueTxt = null!;
    private Image _rewardImg = null!;
    private Node _progressRect = null!;
    private Node _boltPos = null!;

    /// <summary>From the wait for the bolts until the reward has landed; meanwhile the animation has the bar to itself.</summary>
    private bool _isCollecting;

    private TreasureGauge Gauge => field ??= new TreasureGauge(_progressRect, _progressTxt, _rewardImg, _valueTxt);

    private static ToolboxTreasureEvent Treasure => ToolboxTreasureEvent.Instance;

    public override void Show() => UpdateToolboxTreasure();

    public void UpdateToolboxTreasure()
    {
        if (!_isCollecting)
        {
            UpdateProgress();
        }

        UpdateCycle();
    }

    protected override void EndEvent()
    {
        // The end wipes the bolts, so whatever they have reached cannot wait for its count-up.
        Treasure.Claim(Treasure.TakeAllDue);
        Core.OldTTShovel = 0;
        base.EndEvent();
    }

    protected override void Subscribe(GameCore core)
    {
        core.OnTTStateChange += UpdateToolboxTreasure;
        core.OnTTShovelChange += UpdateToolboxTreasure;
    }

    protected override void Unsubscribe(GameCore core)
    {
        core.OnTTStateChange -= UpdateToolboxTreasure;
        core.OnTTShovelChange -= UpdateToolboxTreasure;
    }

    private void UpdateProgress()
    {
        (var hasNewBolts, Core.NeedTriggeTTBtnAnim) = (Core.NeedTriggeTTBtnAnim, false);

        // A milestone is still due without a new win if the player left, or quit, before its turn came.
        if (Treasure.NextMilestone is { } next && (hasNewBolts || Treasure.IsMilestoneDue))
        {
            _isCollecting = true;
            Gauge.Show(Core.OldTTShovel);
            EffectManager.Instance.BoltVfx.FlyFromHome(_boltPos, Core.CurrentLevelBolt, () => TriggerCollectedVfx(next));
        }
        else
        {
            Gauge.Show(Core.NumberTTShovel);
        }
    }

    private void TriggerCollectedVfx(ToolboxTreasureData data)
    {
        void ShowCounted(int bolts)
        {
            Gauge.ShowCount(bolts, data.NumberShovel);
            Gauge.Fill(Math.Min(1, (float)bolts / data.NumberShovel));
        }

        ShowCounted(Core.OldTTShovel);
        Tween.Sequence(this)
            .Wait(StepSeconds)
            .Append(_progressTxt.Node.ScaleTo(CountingScale, StepSeconds))
            .Join(Tween.Count(Core.OldTTShovel, Core.NumberTTShovel, StepSeconds, ShowCounted))
            .Append(_progressTxt.Node.ScaleTo(1, StepSeconds))
            .OnComplete(() => FinishCounting(data));
    }

    private void FinishCounting(ToolboxTreasureData data)
    {
        if (!Treasure.IsMilestoneDue)
        {
            _isCollecting = false;
            Gauge.Show(Core.NumberTTShovel);
            return;
        }

        // The milestone moves on in the write that pays it, so that leaving during the flight cannot pay it again.
        Prefs.WriteTogether(() =>
        {
            new RewardClaim([Treasure.Take(data)]).Collect();
            TrackingReward(data.Reward);
        });
        Gauge.Fill(0);
        TriggerAnimClaim(data, HomeFlights.IfStillThere(Node, CountRemainder));
    }

    private void CountRemainder()
    {
        (_isCollecting, Core.NeedTriggeTTBtnAnim) = (false, true);
        UpdateToolboxTreasure();
    }

    private void TriggerAnimClaim(ToolboxTreasureData data, Action callback) =>
        new RewardFlight(_rewardImg.Node.Position, _coinPos.Position, _heartPos.Position, HomeFlights.Order, _itemPos.Position)
            .Fly(data.Reward, callback);

    private void TrackingReward(RewardData data) => RewardTracking.Report(data, Event.TrackingName);
}
