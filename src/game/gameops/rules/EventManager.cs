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
    /// Asks for a rewarded ad: the placement; what keeps the reward, as soon as the video has earned it, though its card may
    /// still be up; what shows the reward, once it is earned and the card has gone, in whichever order those come; then on
    /// failure and on every close.
    /// </summary>
    public delegate void CustomAction1(string placement, Action? onEarned, Action? onPlayOut, Action? onFailure, Action? onClose);

    /// <summary>Asks for an interstitial: the placement, the level, and what to do afterwards, with or without an ad.</summary>
    public delegate void CustomAction2(string s1, int i1, Action? a1);
}
