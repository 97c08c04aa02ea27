/*
 * Shows full-screen ads, one request at a time while the sound switch is being checked. The public
 * methods pick a unit and a placement field and hand both to ShowVideoAd, which turns app input
 * off, finds out whether to mute, and calls PlayVideoAd. Input comes back on in the same callback
 * that tells the caller whether the ad was shown. That callback runs at once if the ad is not
 * ready, and otherwise when OnReported hears that the ad was hidden or failed to display.
 */
namespace Korvane.GameOps;

partial class MAXAdManager
{
    private string _videoAdPlacementId = NoPlacement;
    private string _interstitialPlacementId = NoPlacement;
    private string _coldStartPlacementId = NoPlacement;
    private string _softLaunchPlacementId = NoPlacement;
    private string _adBreakPlacementId = NoPlacement;
    /// <summary>
    /// Shared by all slots, so a check still running for one ad turns away a show request for any
    /// other.
    /// </summary>
    private Routine? _checkingSoundSwitch;

    /// <summary>
    /// True from just before the SDK is told to show until the ad is hidden or fails to display.
    /// The sound check beforehand does not count.
    /// </summary>
    public bool IsPlayingFullscreenlAds { get; private set; }

    public void ShowInterstitial(string placement, Action<bool>? cb, bool autoPreLoad) =>
        ShowVideoAd(_interstitialAdInfo, placement, ref _interstitialPlacementId, cb, autoPreLoad);

    public void ShowInterstitialAd(string adUnitId, string placement, Action<bool>? cb, bool autoPreload) =>
        ShowVideoAd(Unit(adUnitId), placement, ref _interstitialPlacementId, cb, autoPreload);

    public void ShowAdColdStart(string placement, Action<bool>? cb, bool autoPreLoad) =>
        ShowVideoAd(_coldStartAdInfo, placement, ref _coldStartPlacementId, cb, autoPreLoad);

    public void ShowAdSoftLaunch(string placement, Action<bool>? cb, bool autoPreLoad) =>
        ShowVideoAd(_softLaunchAdInfo, placement, ref _softLaunchPlacementId, cb, autoPreLoad);

    public void ShowAdBreak(string placement, Action<bool>? cb, bool autoPreLoad) =>
        ShowVideoAd(_adBreakInfo, placement, ref _adBreakPlacementId, cb, autoPreLoad);

    public void ShowRewardedAd(
        string placement, Action<string, double>? cbRewardEarned, Action<bool>? cbClosed, bool autoPreLoad) =>
        ShowRewardedAd(placement, _rewardedAdInfo?.AdUnitId ?? "", cbRewardEarned, cbClosed, autoPreLoad);

    public void ShowRewardedAd(
        string placement, string adUnitId, Action<string, double>? cbRewardEarned, Action<bool>? cbClosed, bool autoPreLoad)
    {
        // The id of a unit that is not rewarded gives null here, and cbClosed then receives false.
        var unit = Unit(adUnitId) as RewardedAdInfo;
        unit?.OnRewardedEarned = cbRewardEarned;
        ShowVideoAd(unit, placement, ref _videoAdPlacementId, cbClosed, autoPreLoad);
    }

    private void ShowVideoAd(
        VideoAdInfo? unit, string placement, ref string slotPlacement, Action<bool>? onDone, bool autoPreload)
    {
        if (unit is null)
        {
            onDone?.Invoke(false);
            return;
        }

        unit.AutoPreload = autoPreload;
        // The local copy is needed because Play, a local function, cannot capture a ref parameter.
        var reported = slotPlacement = string.IsNullOrEmpty(placement) ? NoPlacement : placement;
        if (_checkingSoundSwitch is { IsRunning: true })
        {
            onDone?.Invoke(false);
            return;
        }

        // Must come before the sound check, which may call Play before it returns. Turned off any
        // later, input could stay off after the callback had already restored it.
        _appService.SetAppInputActive(false);
        if (_appService.ShouldMuteVideoAd())
        {
            Play(isMuted: true);
        }
        else
        {
            _checkingSoundSwitch = CheckSoundSwitch(Play);
        }

        void Play(bool isMuted) => PlayVideoAd(unit, reported, isMuted, wasShown =>
        {
            // Input is restored before onDone, so a caller that turns it off again in its callback
            // has the last word.
            _appService.SetAppInputActive(true);
            onDone?.Invoke(wasShown);
        });
    }

    // Where a phone has no such switch, the answer comes before this returns.
    private Routine CheckSoundSwitch(Action<bool> onAnswer)
    {
        NativeHelper.CheckSoundSwitchStatus();
        return _appService.When(() => !NativeHelper.IsCheckingSoundSwitch(), () => onAnswer(NativeHelper.IsMuted()));
    }

    private void PlayVideoAd(VideoAdInfo unit, string placement, bool isMuted, Action<bool> onDone)
    {
        // Tested only now, because the sound check may have taken several frames.
        if (!unit.IsReady())
        {
            Log.Warning("[MAXAdManager] VideoAd is not loaded yet!");
            onDone(false);
            return;
        }

        IsPlayingFullscreenlAds = true;
        (unit.OnAdClosed, unit.AdState) = (onDone, FullscreenAdState.Used);
        (unit as RewardedAdInfo)?.HasEarned = false;
        _videoAdPlacementId = placement;
        // The SDK has one mute setting for all units, and a load sent in the meantime may have
        // changed it.
        _sdk.IsMuted = isMuted;
        unit.Show();
    }
}
