/// <summary>The wheel's screen: it draws a slot, turns to it and hands its prize to the reward popup.</summary>
public sealed partial class LuckySpinUI : UIController
{
    private const float SlotDegrees = 360f / LuckySpinConfig.SlotCount;
    private const float WindUpDegrees = 10;
    private const float WindUpSeconds = 1;
    private const float SpinDegrees = 8 * 360;
    private const float SpinSeconds = 6.5f;
    private const float SecondsBeforeReward = 1.5f;
    private const float FlickSeconds = 0.3f;
    private const float RestingBlinkSeconds = 2;
    private const float SpinningBlinkSeconds = 0.2f;

    // The rim has a light for every slot, but for the place that the pointer takes.
    private const int LightCount = LuckySpinConfig.SlotCount - 1;

    // The pegs push the pointer aside, rattle it, and let it swing back as the wheel slows.
    private static readonly (float WaitBefore, float Degrees, int Legs)[] Flicks =
        [(1, 8, 1), (1, 12, 7), (1.5f, -5, 1), (0, 2, 1), (0, 0, 1)];

    private readonly RewardItem[] _rewards = new RewardItem[LuckySpinConfig.SlotCount];
    private readonly Image[] _starImgs = new Image[LightCount];
    private readonly Sprite[] _starSpr = [Picture("light-off"), Picture("light-on")];
    private Label _spinTxt = null!;
    private Node _wheelTrans = null!;
    private Node _arrowTrans = null!;
    private Node _backBtnObj = null!;
    private Node _spinBtnObj = null!;
    private Node _skipBtnObj = null!;
    private Node _usedUpObj = null!;
    private bool isSpinning;

    // A prize has been drawn and the wheel has yet to turn to it, which waits for the ad to go.
    private bool isTurnDue;
    private RewardClaim? reward;
    private int rewardIndex;
    private Tween? mySeq;
    private Tween? mySeq2;
    private Routine? ieBorder;
    private Routine? ieReward;

    public Action? OnBackPressed { get; set; }

    public Action? OnSpinPressed { get; set; }

    public Action? OnSkipPressed { get; set; }

    private static LuckySpinEvent Event => LuckySpinEvent.Instance;

    public void Show()
    {
        foreach (var (cell, slot) in _rewards.Zip(Event.Config.Data))
        {
            cell.SetItemData(slot.Reward);
        }

        ResetUISpin();
        Views.Present(Node);
    }

    /// <summary>Counts a spin that has been paid for and draws its prize, which the wheel shows once it turns.</summary>
    /// <param name="paidInPeriod">The end of the period in which the video for it was asked for.</param>
    public void DrawPrize(DateTime paidInPeriod)
    {
        if (isSpinning)
        {
            return;
        }

        (isSpinning, isTurnDue) = (true, true);
        var prize = reward = PopupRewardManager.ClaimOf([GenerateSpinReward()], Event.TrackingName);

        // The prize is owed from the moment that the spin is counted, even if the game closes before the wheel has stopped.
        Prefs.WriteTogether(() =>
        {
            Event.CountSpin(paidInPeriod);
            prize.Promise();
        });
    }

    /// <summary>Turns the wheel to the prize that was drawn, once.</summary>
    public void TurnWheel()
    {
        if (!isTurnDue)
        {
            return;
        }

        isTurnDue = false;
        ShowButtons();
        StartSpinAnimation();
    }

    public void ClickBack() => OnBackPressed?.Invoke();

    public void ClickSpin() => OnSpinPressed?.Invoke();

    public void ClickSkip()
    {
        OnSkipPressed?.Invoke();
        HandleSkipSpin();
    }

    // The home screen's button may end the period, and start the next, while the wheel is open.
    protected override void OnStart() => GameCore.Instance.OnLuckySpinStateChange += FollowPeriod;

    protected override void OnDestroy() => GameCore.InstanceOrNone?.OnLuckySpinStateChange -= FollowPeriod;

    private void FollowPeriod()
    {
        if (!isSpinning)
        {
            ShowSpinsLeft();
        }
    }

    private void ResetUISpin()
    {
        isSpinning = false;
        ShowSpinsLeft();
        _wheelTrans.LocalRotation = 0;
        RestartLights(RestingBlinkSeconds);
        ieReward?.Stop();
    }

    private void ShowSpinsLeft()
    {
        _spinTxt.Text = $"{Event.SpinsLeft}/{Event.Config.MaxSpinPerDay}";
        ShowButtons();
    }

    private void ShowButtons()
    {
        _skipBtnObj.IsActive = isSpinning;
        _backBtnObj.IsActive = !isSpinning;
        _spinBtnObj.IsActive = !isSpinning && Event.SpinsLeft > 0;
        _usedUpObj.IsActive = !isSpinning && Event.SpinsLeft == 0;
    }

    private RewardData GenerateSpinReward()
    {
        rewardIndex = LuckySpinEvent.SlotAt(Event.Config.Data, Chance.Value);
        var prize = Event.Config.Data[rewardIndex].Reward;
        Log.Info($"[LUCKY SPIN] Reward is {prize.Type} {GameCore.Instance.GetRewardText(prize)}");
        return prize;
    }

    private void StartSpinAnimation()
    {
        mySeq = Tween.Sequence(this)
            .Append(_wheelTrans.RotateTo(WindUpDegrees, WindUpSeconds))
            .Append(_wheelTrans.RotateTo((SlotDegrees * rewardIndex) - SpinDegrees, SpinSeconds).Eased(Ease.OutQuart))
            .OnComplete(() => ieReward = StartRoutine(Yielders.After(SecondsBeforeReward, EndSpin)));
        mySeq2 = Flicks.Aggregate(Tween.Sequence(this), (flicks, flick) =>
            flicks.Wait(flick.WaitBefore).Append(_arrowTrans.RotateTo(flick.Degrees, FlickSeconds).PingPong(flick.Legs)));
        RestartLights(SpinningBlinkSeconds);
    }

    private void HandleSkipSpin()
    {
        if (isSpinning)
        {
            mySeq?.Complete();
            mySeq2?.Complete();
            EndSpin();
        }
    }

    private void EndSpin()
    {
        ResetUISpin();
        PopupRewardManager.Instance.Show(reward!, Event.TrackingName, "REWARD");
    }

    private void RestartLights(float delta)
    {
        ieBorder?.Stop();
        ieBorder = StartRoutine(TriggerWheelBorderEffect(delta));
    }

    private IEnumerator<Wait> TriggerWheelBorderEffect(float delta)
    {
        for (var lit = 0; ; lit = 1 - lit)
        {
            for (var i = 0; i < _starImgs.Length; i++)
            {
                _starImgs[i].Sprite = _starSpr[i % 2 == lit ? 1 : 0];
            }

            yield return Yielders.Get(delta);
        }
    }
}
