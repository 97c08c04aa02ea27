namespace Threadwise;

/// <summary>
/// The delegates through which screens, purchases and the ad rules reach one another; null means nobody listens.
/// </summary>
public sealed class EventManager : SingletonMono<EventManager>
{
    public Action? UseLevelPanel;
    public Action? ShowBannerAd;
    public Action? HideBannerAd;
    public CustomAction2? ShowInterstitialAd;
    public Action? OnInterstitialAdShow;

    /// <summary>Set for one ad and cleared once it has run, as are the three outcomes of a rewarded ad.</summary>
    public Action? OnInterstitialAdClose;

    public Func<bool>? IsRewardedAdReady;
    public CustomAction1? ShowRewardedAd;
    public Action? OnRewardedAdShow;
    public Action? OnRewardedAdClosed;
    public Action? OnRewardedAdRewarded;
    public Action? OnRewardedAdFailedToShow;
    public Action? OnIAPItemPurchased;
    public Action<bool>? OnChangedBackgroundGreen;
    public Func<bool>? IsNewBolt;
    public Action? OnSpecialBundlesUpdated;

    /// <summary>
    /// Asks for a rewarded ad: the placement, then on success, on failure and on close. Success may follow the close.
    /// </summary>
    public delegate void CustomAction1(string s1, Action? a1, Action? a2, Action? a3);

    /// <summary>Asks for an interstitial: the placement, the level, and what to do afterwards, with or without an ad.</summary>
    public delegate void CustomAction2(string s1, int i1, Action? a1);
}
