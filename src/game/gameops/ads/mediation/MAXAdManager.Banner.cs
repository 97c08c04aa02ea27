/*
 * Runs the single banner of the MAX manager. RequestBanner marks a request as pending and waits
 * for initialisation; CreateBanner then sizes, places and shows the banner, and OnBannerReported
 * takes in the service's answers. The wish to hide is kept apart from the banner, so it also holds
 * for one created or loaded later. New settings or a new safe height destroy the banner and start
 * over. Sizes and padding are in screen pixels divided by Density, while BannerPositionInPixels
 * and the safe height are in pixels.
 */
using KnurlPilot.Services;

namespace Korvane.GameOps;

partial class MAXAdManager
{
    private const float BannerRedrawDelay = 0.5f;

    // The unit that the service's banner was created with, which the settings may have moved on from.
    private string? _createdBannerId;

    // From the request until the service's first answer.
    private bool _isBannerRequestPending;
    private bool _bannerAdLoaded;
    private bool _bannerIsAskedToBeHidden;
    private int _safeBannerTopY;
    private float _bannerWidth;

    public bool IsBannerAdCreated => _createdBannerId is not null;

    public bool IsBannerAdActive => IsBannerAdCreated && _bannerAdLoaded;

    private static float Density => NativeHelper.GetDeviceNativeScale();

    private static float BottomInset => Screen.SafeArea.Y;

    /// <summary>
    /// With 2400 pixels, an inset of 60 and a density of 3 this is 780. An empty safe area counts
    /// as the whole screen.
    /// </summary>
    private static int UsableHeight =>
        (int)((Screen.SafeArea is { Width: >= 1, Height: >= 1 } ? Screen.Height - BottomInset : Screen.Height) / Density);

    private bool IsBannerPadded => IsPaddingEnabled && (PaddingBannerX != 0 || PaddingBannerY != 0);

    public void RequestBanner()
    {
        if (!_isBannerRequestPending && !IsBannerAdCreated && !_bannerAdLoaded && BannerAdId.Length > 0)
        {
            _isBannerRequestPending = true;
            // The pending flag is set before this wait, so further requests meanwhile do nothing.
            _appService.When(() => _isInitialized, CreateBanner);
        }
    }

    public void ActiveBannerAd() => AskOfBanner(_sdk.ShowBanner, toBeHidden: false);

    public void DeactiveBannerAd() => AskOfBanner(_sdk.HideBanner, toBeHidden: true);

    public void DestroyBannerAd() => AskOfBanner(_sdk.DestroyBanner, toBeHidden: true);

    public void SetSafeTopAdaptiveBanner(float screenPosY)
    {
        // Compared in whole pixels, so a shift of a fraction does not rebuild the banner.
        if ((int)screenPosY != _safeBannerTopY)
        {
            _safeBannerTopY = (int)screenPosY;
            RecreateBanner();
        }
    }

    protected override void OnBannerConfigsChanged()
    {
        // Before creation nothing needs redoing, as CreateBanner reads the settings only when it
        // runs.
        if (IsBannerAdCreated)
        {
            Log.Info("[MAXAdManager] Banner ad configs are updated! Let re-create banner ad!");
            RecreateBanner();
        }
    }

    private void AskOfBanner(Action<string> change, bool toBeHidden)
    {
        // Stored even when there is no banner yet; CreateBanner and the loaded report act on it
        // later.
        _bannerIsAskedToBeHidden = toBeHidden;
        if (_createdBannerId is not null)
        {
            change(_createdBannerId);
        }
    }

    // The old banner will never answer once it is destroyed, so its request must not hold up the new one.
    private void RecreateBanner()
    {
        if (_createdBannerId is not null)
        {
            // Uses the remembered unit, since BannerAdId may already hold the new one.
            _sdk.DestroyBanner(_createdBannerId);
            (_createdBannerId, _bannerAdLoaded, _isBannerRequestPending) = (null, false, false);
            // RequestBanner refuses while any of the three fields above is set, so they must be
            // cleared first.
            RequestBanner();
            RaiseBannerDidUpdateConfigs();
        }
    }

    private void CreateBanner()
    {
        SendTestDevices();
        CreateBannerView(CalculateBannerSize());
        _createdBannerId = BannerAdId;
        _sdk.ShowBanner(BannerAdId);
        if (_bannerIsAskedToBeHidden)
        {
            _sdk.HideBanner(BannerAdId);
        }
    }

    private Vector2 CalculateBannerSize()
    {
        var fullWidth = Screen.Width / Density;
        // A width of 1080 pixels at density 3 is 360; padding of 16 on both sides leaves 328.
        var width = IsBannerPadded ? (int)(fullWidth - (2 * PaddingBannerX)) : fullWidth;
        var height = IsUsingAdaptiveBanner
            ? _sdk.GetAdaptiveBannerHeight(IsBannerPadded ? width : IAdMediation.FullWidth)
            : KorvaneGameOpsUtils.DefaultBannerHeight(isIPad: false);
        return new Vector2(width, height);
    }

    private void CreateBannerView(Vector2 size)
    {
        if (IsBannerPadded)
        {
            CreateInsetBanner(PaddingBannerX, size);
        }
        else
        {
            CreateSdkBanner(topLeft: null);
            // Y is the banner's top edge from the bottom of the screen: height 50 at density 3
            // with an inset of 60 gives 210.
            BannerPositionInPixels = new Vector2(0, (Density * size.Y) + BottomInset);
        }

        // The first banner has to be placed before its top edge is known. If that is too high, it
        // is destroyed before a smaller one is created under the same unit.
        if (IsUsingAdaptiveBanner && _safeBannerTopY != 0 && (int)BannerPositionInPixels.Y > _safeBannerTopY)
        {
            _sdk.DestroyBanner(BannerAdId);
            var maxHeight = ((_safeBannerTopY - BottomInset) / Density) - (IsPaddingEnabled ? PaddingBannerY : 0);
            CreateBannerViewInSafeApplicationArea(size, maxHeight);
        }
    }

    private void CreateBannerViewInSafeApplicationArea(Vector2 size, float maxHeight)
    {
        // For a size of 360 by 60 and a maximum of 50, the service is asked about a width of 300.
        // If it answers 50, the banner is 300 wide and starts at 30, which centres it.
        var aspect = size.Y / size.X;
        var height = _sdk.GetAdaptiveBannerHeight(maxHeight / aspect);
        var width = height / aspect;
        CreateInsetBanner(((Screen.Width / Density) - width) / 2, new Vector2(width, height));
    }

    private void CreateInsetBanner(float left, Vector2 size)
    {
        // The corner is counted from the top: usable height 780, banner 50 and padding 10 give
        // 720.
        CreateSdkBanner(new Vector2(left, UsableHeight - size.Y - PaddingBannerY));
        SetBannerWidth(size.X);
        BannerPositionInPixels = new Vector2(Density * PaddingBannerX, (Density * (size.Y + PaddingBannerY)) + BottomInset);
    }

    private void CreateSdkBanner(Vector2? topLeft)
    {
        _sdk.CreateBanner(BannerAdId, topLeft);
        if (IsUsingAdaptiveBanner)
        {
            _sdk.SetBannerExtraParameter(BannerAdId, "adaptive_banner", "true");
        }

        _sdk.SetBannerPlacement(BannerAdId, AdsPlacement.BannerAll);
    }

    private void SetBannerWidth(float width)
    {
        _bannerWidth = width;
        // The width is read from the field when the action runs, so a delayed action applies the
        // latest one.
        Sdks.Android.RunOnUiThread(() => _sdk.SetBannerWidth(BannerAdId, _bannerWidth));
    }

    private void OnBannerReported(AdReport report, AdInfo ad)
    {
        switch (report.Moment)
        {
            case AdMoment.Loaded:
                (_isBannerRequestPending, _bannerAdLoaded) = (false, true);
                AdEventsListener?.OnBannerAdRefresh(BannerPlacementId, report.UnitId, ad.NetworkName, (float)ad.Revenue);
                if (_bannerIsAskedToBeHidden)
                {
                    _sdk.HideBanner(BannerAdId);
                }
                else
                {
                    _appService.StartCoroutine(_FixedAndroidBannerAutoHidden());
                }

                break;
            // The created unit is kept after a failure, so a later loaded report can still bring
            // the banner to life.
            case AdMoment.LoadFailed:
                (_isBannerRequestPending, _bannerAdLoaded) = (false, false);
                AdEventsListener?.OnBannerAdFailedToLoad(report.UnitId, report.Error);
                break;
            case AdMoment.Clicked:
                AdEventsListener?.OnBannerAdClicked(BannerPlacementId, report.UnitId, ad.NetworkName);
                break;
            case AdMoment.RevenuePaid:
                AdEventsListener?.OnMaxSdkBannerPaid();
                break;
        }
    }

    // Some phones lose a freshly loaded banner until it is shown anew.
    // One that was hidden meanwhile, as for the shop, stays hidden.
    private IEnumerator<Wait> _FixedAndroidBannerAutoHidden()
    {
        yield return Wait.Seconds(BannerRedrawDelay);
        if (!_bannerIsAskedToBeHidden)
        {
            _sdk.HideBanner(BannerAdId);
            _sdk.ShowBanner(BannerAdId);
        }
    }
}
