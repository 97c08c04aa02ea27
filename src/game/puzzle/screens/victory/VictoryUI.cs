namespace Nimbral;

/// <summary>The win screen: the celebration, the shovels won, and the choice between the coins and a multiple of them.</summary>
public sealed partial class VictoryUI : PopupUI
{
    private const string COIN_ICON = "<sprite=0>";
    private const float DimAlphaLevel = 250f / 255;
    private const float StepSeconds = 0.3f;

    private Label LevelTxt = null!;
    private Label NextTxt = null!;
    private Label AdsTxt = null!;
    private Label ShovelTxt = null!;
    private MultiplierIndicator _multiplierIndicator = null!;
    private ProgressBarUI _progressBarUI = null!;
    private Node _nextButton = null!;
    private Node _adsButton = null!;
    private CoinBarUI _coinBar = null!;
    private Image _bgImg = null!;
    private Node _fireworkObj = null!;
    private Node _fireworkObj2 = null!;
    private Node _ribbonTrans = null!;
    private Node _shovelTrans = null!;
    private Node _multiplyTrans = null!;
    private MultiplyCoinData _data = null!;
    private float _shownAdCoins = -1;
    private int _level;
    private int _shovels;

    public Action? onShopPressed { get; set; }

    public Action? onNextButtonPressed { get; set; }

    /// <summary>Raised with the coins that the needle has stopped at.</summary>
    public Action<int>? onAdsButtonPressed { get; set; }

    public Node NextBtnPos => _nextButton;

    public Node AdsBtnPos => _adsButton;

    public Node CoinBarPos => _coinBar.Icon;

    /// <summary>Opens on the level that was won and the shovels that it paid: the record has moved on to the next level by then.</summary>
    public void Show(int level, int shovels)
    {
        (_level, _shovels) = (level, shovels);
        BeginOpening();
        onShowStarted?.Invoke();
        UIAnimUtils.AssignAnimForChildButtons(Node);
        _bgImg.Alpha = 0;
        _fireworkObj.IsActive = _fireworkObj2.IsActive = false;
        LevelTxt.Text = $"LEVEL {_level}";
        ShovelTxt.Text = "0";
        _progressBarUI.UpdateLevelProgress(TutorialManager.Instance.ListTutorial, _level);

        _data = GameCore.CONFIG.multiplyCoinConfig.GetData();
        setButtonText(_data.CoinValue, 1);
        _multiplierIndicator.Setup(_data.ListMultiply);
        _multiplierIndicator.OnPatrollingAtMultiplier += FollowNeedle;
        NextTxt.Text = $"Claim {COIN_ICON}{_data.CoinValue}";

        foreach (var part in (Node[])[_ribbonTrans, _shovelTrans, _progressBarUI.Node, _multiplyTrans, AdsBtnPos, NextBtnPos])
        {
            part.LocalScale = Vector2.Zero;
        }

        TriggerAnimation(0, _shovels);
    }

    /// <summary>The screen has no level of its own to show, and opens only on the one that was won.</summary>
    public override void Show() =>
        throw new InvalidOperationException("The win screen opens on the level that was won, through Show(level, shovels).");

    public void NextButtonPressed() => onNextButtonPressed?.Invoke();

    public void ShopButtonPressed() => onShopPressed?.Invoke();

    public void AdsButtonPressed()
    {
        FollowNeedle();
        _multiplierIndicator.Stop();
        onAdsButtonPressed?.Invoke((int)(_multiplierIndicator.PatrolValue * _data.CoinValue));
    }

    public void ContinuePatrol() => _multiplierIndicator.ContinuePatrol();

    /// <summary>Stops the needle for good on the coins that the video has paid, which the button shows from then on.</summary>
    public void ShowPaid(int coins)
    {
        _multiplierIndicator.Stop();
        _multiplierIndicator.OnPatrollingAtMultiplier -= FollowNeedle;
        (_shownAdCoins, AdsTxt.Text) = (coins, $"{COIN_ICON}{coins}");
    }

    private static Tween PopIn(Node part, float seconds = StepSeconds, float scale = 1) =>
        part.ScaleTo(scale, seconds).Eased(Ease.OutBack);

    private void FollowNeedle() => setButtonText(_data.CoinValue, _multiplierIndicator.PatrolValue);

    private void setButtonText(int cointCount, float luckyMultiplier)
    {
        if (_shownAdCoins != cointCount * luckyMultiplier)
        {
            _shownAdCoins = cointCount * luckyMultiplier;
            AdsTxt.Text = $"{COIN_ICON}{_shownAdCoins}";
        }
    }

    private void Celebrate()
    {
        _fireworkObj.IsActive = _fireworkObj2.IsActive = true;
        AudioManager.Instance.PlaySound(TypeSound.CompleteBuilding);
    }

    private void TriggerAnimation(int from, int to)
    {
        var entrance = Tween.Sequence(this)
            .Append(_bgImg.FadeTo(DimAlphaLevel, StepSeconds))
            .Wait(StepSeconds)
            .Append(PopIn(_ribbonTrans))
            .Wait(StepSeconds)
            .Call(Celebrate)
            .Append(PopIn(_shovelTrans))
            .Join(PopIn(_progressBarUI.Node).OnComplete(_progressBarUI.ActionProgress))
            .Append(PopIn(ShovelTxt.Node, scale: 1.4f))
            .Append(Tween.Count(from, to, StepSeconds, shovels => ShovelTxt.Text = $"{shovels}"));
        _multiplyTrans.IsActive = AdsBtnPos.IsActive = _level >= GameCore.CONST.LEVEL_UNLOCK_MULTI;
        if (AdsBtnPos.IsActive)
        {
            entrance.Append(PopIn(_multiplyTrans)).Join(PopIn(AdsBtnPos));
        }

        // Both buttons pay, so neither answers before the entrance is over.
        entrance.Append(PopIn(NextBtnPos, seconds: 0.5f)).OnComplete(() =>
        {
            FinishOpening();
            onShowFinished?.Invoke();
        });
    }
}
