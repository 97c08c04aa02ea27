namespace Nimbral;

/// <summary>The lose screen: why the level is lost, the offers to keep playing, and what giving up would cost.</summary>
public sealed partial class GameOverUI : PopupUI
{
    private const string COIN_ICON = "<sprite=0>";
    private const float PageHeight = 826;
    private const float SlideSeconds = 0.5f;
    private const float GiveUpDelay = 1;
    private const float GiveUpPopSeconds = 0.5f;

    private readonly CanvasGroup _wayOutPresses = new();
    private Node _panelOutOfSpace = null!;
    private Node _panelLevelFailed = null!;
    private Node _keepPlayCoinObj = null!;
    private Node _keepPlayAdsObj = null!;
    private Node _noThanksObj = null!;
    private Node _retryObj = null!;
    private Label _coinTxt = null!;
    private Label _titleTxt = null!;
    private Label _contentTxt = null!;
    private Label _rescueTxt = null!;
    private Label _boltValueTxt = null!;
    private Label _streakTxt = null!;
    private Image _loseImg = null!;
    private IAPItemBundleUI _hardOfferObj = null!;
    private Node _winStreakPanel = null!;
    private Node _toolboxTreasurePanel = null!;
    private Node _scroller = null!;
    private Node _baiscPanel = null!;
    private int numberOfPanel;
    private int currentPanelNumber = 1;
    private float panelWidth;
    private float scrollerWidth;
    private Tween? _slide;

    public Action? onKeepPlayingCoinPressed { get; set; }

    public Action? onKeepPlayingAdsPressed { get; set; }

    public Action? onNoThanksPressed { get; set; }

    public Action? onRetryPressed { get; set; }

    public Action? onClosePressed { get; set; }

    public Action? onShopPressed { get; set; }

    /// <summary>The player has neither taken an offer nor given up yet.</summary>
    public bool IsOffering => IsAlive && !IsClosing && _panelOutOfSpace.IsActive;

    public void ShowUI(int keepPlayingTimes, LoseCondition cond)
    {
        var (player, prices) = (GameCore.Instance, GameCore.CONST.KEEP_PLAYING_COST);
        Show();
        SetUI(cond);
        _coinTxt.Text = $"{prices[Math.Min(player.KeepPlayingTimes, prices.Length - 1)]} {COIN_ICON}";
        _panelOutOfSpace.IsActive = true;
        _boltValueTxt.Text = $"x{player.CurrentLevelBolt}";
        _streakTxt.Text = $"x{player.NumberWinStreak}";

        // Going on with a full slot row that cannot grow would leave the player without a move.
        var hasClosedHole = GameStateController.Instance.CanActiveExtraHoleSlotArea();
        _keepPlayCoinObj.IsActive = keepPlayingTimes < prices.Length && hasClosedHole;
        _keepPlayAdsObj.IsActive = _rescueTxt.Node.IsActive = hasClosedHole || cond != LoseCondition.OUT_OF_SPACE;
        PlayShowGiveUpBtnAnim();
        ShowHardOffer();

        _winStreakPanel.IsActive = player.NumberWinStreak > 0;
        // Only a running treasure counts a won level's bolts, so only then does giving up miss them.
        _toolboxTreasurePanel.IsActive = ToolboxTreasureEvent.Instance.IsOpen;
        LayOutPages();
    }

    public void SetUI(LoseCondition cond)
    {
        var reason = LoseReason.Of(cond);
        (_titleTxt.Text, _contentTxt.Text, _loseImg.Sprite) = (reason.Title, reason.Content, reason.Image);
        _rescueTxt.Text = cond switch
        {
            LoseCondition.OUT_OF_SPACE => "Keep playing with more holes.",
            LoseCondition.TIME_OUT => $"Keep playing with {GameCore.CONST.BONUS_TIME} more seconds.",
            _ => "Keep playing in the next level.",
        };
    }

    /// <summary>The way out appears late, after the offers. Until there is a home to go to, it is a free retry.</summary>
    /// <remarks>
    /// Giving up costs a heart, so the way out answers only once it has popped up: a quick tap meant for the level or the
    /// offers would otherwise land on it as it appears under the finger.
    /// </remarks>
    public void PlayShowGiveUpBtnAnim()
    {
        _noThanksObj.IsActive = _retryObj.IsActive = _wayOutPresses.Interactable = false;
        Tween.Sequence(this)
            .Wait(GiveUpDelay)
            .Call(() =>
            {
                var button = GameCore.Instance.CurrentLevel < GameCore.CONST.LEVEL_UNLOCK_CITY ? _retryObj : _noThanksObj;
                button.IsActive = true;
                button.PunchScale(new Vector2(0.1f), GiveUpPopSeconds, vibrato: 1, elasticity: 0.5f);
            })
            .Wait(GiveUpPopSeconds)
            .Call(() => _wayOutPresses.Interactable = true)
            .InRealTime();
    }

    public void ShowHardOffer()
    {
        if (IAPManager.Instance.IAPBundles.Find(bundle => bundle.BundleType == IAPBundleType.HardBundle) is { } offer)
        {
            _hardOfferObj.Setup(offer);
            ShopManager.Instance.SetBuyAction(ref _hardOfferObj.onBuyPressed);
            _hardOfferObj.Node.IsActive = true;
        }
    }

    /// <summary>Slides to the next page. A press during the slide is dropped, so a page always rests in the middle.</summary>
    public void UpdateScroller()
    {
        if (_slide is not { IsActive: true })
        {
            _slide = _scroller.SlideXTo(_scroller.AnchoredPosition.X - panelWidth, SlideSeconds)
                .OnComplete(() => currentPanelNumber++);
        }
    }

    public override void Hide(Action? callback) => base.Hide(() =>
    {
        _panelOutOfSpace.IsActive = _panelLevelFailed.IsActive = false;
        callback?.Invoke();
    });

    public void KeepPlayingCoinPressed() => onKeepPlayingCoinPressed?.Invoke();

    public void KeepPlayingAdsPressed() => onKeepPlayingAdsPressed?.Invoke();

    public void ShopButtonPressed() => onShopPressed?.Invoke();

    public void RetryPressed() => onRetryPressed?.Invoke();

    public void ClosePressed() => onClosePressed?.Invoke();

    /// <summary>Pages through what giving up would cost, and gives up on the last page.</summary>
    public void NoThanksPressed()
    {
        if (currentPanelNumber < numberOfPanel)
        {
            UpdateScroller();
            return;
        }

        onNoThanksPressed?.Invoke();
        Hide(() =>
        {
            _panelLevelFailed.IsActive = true;
            Show();
        });
    }

    private void LayOutPages()
    {
        numberOfPanel += _scroller.Children.Count(page => page.IsActive);
        panelWidth = _baiscPanel.Width;
        scrollerWidth = panelWidth * numberOfPanel;
        _scroller.SizeDelta = new Vector2(scrollerWidth, PageHeight);
        _scroller.AnchoredPosition = new Vector2(panelWidth * 0.5f * (numberOfPanel - 1), 0);
    }
}
