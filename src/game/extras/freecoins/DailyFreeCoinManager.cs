namespace Nimbral;

/// <summary>Opens the daily free coins. Their payout is only shown: no video plays and no coin is credited.</summary>
public sealed class DailyFreeCoinManager : SingletonMono<DailyFreeCoinManager>
{
    private const int ShownPayout = 10;

    private DailyFreeCoinsUI? _dailyFreeCoinUI;

    public void ShowUI() => showDailyFreeCoins(0, null);

    /// <summary>The popup opens on the normal layer, whichever is asked for.</summary>
    public void showDailyFreeCoins(int layer, Action? onClose)
    {
        ReleasePopup();
        _dailyFreeCoinUI = Views.Open<DailyFreeCoinsUI>();
        _dailyFreeCoinUI.OnClosePopup += ReleasePopup;
        _dailyFreeCoinUI.OnClosePopup += onClose;
        _dailyFreeCoinUI.OnWatchAdsClicked += _ => onDailyFreeCoinWatchAdsSuccess(ShownPayout);
        _dailyFreeCoinUI.Setup(new ExtrasText("daily_free_coins_config").Read<DailyFreeCoinsConfig>());
    }

    public void onDailyFreeCoinWatchAdsSuccess(int coinEarned)
    {
        var payout = Views.Open<PiggyBankPayoutUI>();
        payout.SetupPayoutNormal(coinEarned);
        payout.OnFlyCompleted = payout.Release;
    }

    private void ReleasePopup()
    {
        UIManager.Instance.ReleaseUI(_dailyFreeCoinUI, destroy: true);
        _dailyFreeCoinUI = null;
    }
}
