/// <summary>Opens the wheel, and has each spin paid for with a video.</summary>
public sealed class LuckySpinManager : SingletonMono<LuckySpinManager>
{
    private LuckySpinUI? _luckySpinUI;

    // A video has been asked for and has not ended yet.
    private bool hasSpined;

    // The end of the period in which the last video was asked for: it pays for a spin of that period, even if it ends later.
    private DateTime _paidInPeriod;

    public void Show()
    {
        _luckySpinUI = Views.OpenWithInput<LuckySpinUI>();
        hasSpined = false;
        _luckySpinUI.OnBackPressed = () => ButtonPress.Answer(ReleaseView, "[LUCKY SPIN] Close LUCKY SPIN UI");
        _luckySpinUI.OnSpinPressed = Spin;
        _luckySpinUI.OnSkipPressed = () => ButtonPress.Answer(null, "[LUCKY SPIN] Click Spin");
        _luckySpinUI.Show();
    }

    private void ReleaseView()
    {
        _luckySpinUI?.Release();
        _luckySpinUI = null;
    }

    private void Spin()
    {
        AudioManager.Instance.PlaySfxTapButton();
        if (hasSpined)
        {
            return;
        }

        hasSpined = true;
        _paidInPeriod = LuckySpinEvent.Instance.EndTime;
        EventManager.Instance.ShowRewardedAd?.Invoke(
            AdsPlacement.RewardSpinWheel, OnAdWatched, OnAdPlayedOut, OnAdFailed, OnAdClosed);
        Log.Info("[LUCKY SPIN] Click Spin");
    }

    private void OnAdWatched()
    {
        hasSpined = false;
        _luckySpinUI?.DrawPrize(_paidInPeriod);
        Log.Info("[LUCKY SPIN][RV] Success!!!");
    }

    private void OnAdPlayedOut() => _luckySpinUI?.TurnWheel();

    private void OnAdFailed()
    {
        hasSpined = false;
        PopupConfirmManager.Instance.ShowVideoNotReady();
        Log.Info("[LUCKY SPIN][RV] Fail to show ads, click Next button");
    }

    private void OnAdClosed()
    {
        hasSpined = false;
        Log.Info("[LUCKY SPIN][RV] Close ads");
    }
}
