/*
 * Runs the popup that multiplies a number of coins by the value under a moving needle. The owner
 * subscribes to the events and then calls Setup, which shows the texts and starts the indicator.
 * While the needle moves, the indicator's event leads through onPatrollingUpdated to ShowOffer,
 * which keeps the button's text in step. Watching stops the needle and reports the product;
 * closing only raises OnClosePopup, and releasing the popup is left to the owner.
 */
namespace Nimbral;

/// <summary>The offer of free coins, with a needle that the player stops over a multiplier.</summary>
public sealed partial class DailyFreeCoinsUI : PopupUI
{
    public const string COIN_ICON = "<sprite=0>";
    public const int DEFAULT_MULTIPLIER = 2;

    public Button WatchAdsBtn = null!;
    public Button ConfirmBtn = null!;
    public Button CloseBtn = null!;
    public Label DescriptionTxt = null!;
    public Label RemainingTimesTxt = null!;

    private DailyFreeCoinsConfig _data = new();
    private MultiplierIndicator _multiplierIndicator = null!;
    private Node _x2Reward = null!;
    private Label _offerTxt = null!;
    /// <summary>
    /// The pair that the button shows now. It starts as (0, 0), which differs from the first offer
    /// at x2, so that one is written.
    /// </summary>
    private (int Coins, float Multiplier) _shownOffer;

    /// <summary>Carries the multiplied coins.</summary>
    public event Action<float>? OnWatchAdsClicked;

    public event Action? OnRemainingTimeLast;

    public event Action? OnClosePopup;

    public void Setup(DailyFreeCoinsConfig? layoutData)
    {
        Show();
        // With no data the popup is on screen all the same, but its texts are left alone and the
        // needle is not set up.
        if (layoutData is null)
        {
            Log.Error("Data is null!");
            return;
        }

        _data = layoutData;
        Log.Info($"========== : {_data.RemainDescription}");
        DescriptionTxt.Text = _data.RemainDescription;
        // ShowOffer reads the coin count from _data, so this comes after the assignment. It offers
        // x2 until the needle reports a multiplier.
        resetupUI();
        _multiplierIndicator.Setup(_data.LuckyMultipliers);
    }

    public void watchAds()
    {
        // The needle stops before its value is read, so the button and the event carry the same
        // multiplier: 10 coins at x2.5 report 25.
        _multiplierIndicator.Stop();
        onPatrollingUpdated();
        OnWatchAdsClicked?.Invoke(_multiplierIndicator.PatrolValue * _data.CoinCount);
    }

    public void closePopup() => OnClosePopup?.Invoke();

    public void ContinuePatrol() => _multiplierIndicator.ContinuePatrol();

    public void onPatrollingUpdated() => ShowOffer(_multiplierIndicator.PatrolValue);

    public void onRemainingTimeLasted()
    {
        WatchAdsBtn.Node.IsActive = false;
        ConfirmBtn.Node.IsActive = true;
        DescriptionTxt.Text = _data.RemainLastDescription;
        OnRemainingTimeLast?.Invoke();
    }

    public void resetupUI() => ShowOffer(DEFAULT_MULTIPLIER);

    /// <summary>Offers are not counted, so the label keeps the text that it was made with.</summary>
    public void SetRemainingTimesText()
    {
    }

    protected override void OnCreate() => _multiplierIndicator.OnPatrollingAtMultiplier += onPatrollingUpdated;

    protected override void OnBack() => closePopup();

    private void ShowOffer(float multiplier)
    {
        // The needle may report the same multiplier again, and the text is rebuilt only when the
        // coins or the multiplier differ.
        if (_shownOffer != (_data.CoinCount, multiplier))
        {
            _shownOffer = (_data.CoinCount, multiplier);
            _offerTxt.Text = $"{_data.CoinCount} {COIN_ICON} x{multiplier}";
        }
    }
}
