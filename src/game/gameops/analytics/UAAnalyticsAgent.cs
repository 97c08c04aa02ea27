/*
 * Translates ad and loyalty calls into named events, so that a concrete agent only has to
 * implement delivery. Banner and interstitial calls go through LogBoth, which produces a general
 * and a specific event, and all of these end in the abstract LogEvent.
 */
namespace Korvane.GameOps;

/// <summary>The base of user-acquisition agents, to which ads and loyalty are plain events.</summary>
public abstract class UAAnalyticsAgent : IAnalyticsAgent
{
    /// <summary>
    /// Sent for banners and interstitials alike, together with the event of the format, so its
    /// count is the sum of both.
    /// </summary>
    public const string EVENT_SHOW_AD = "show_ad";
    public const string EVENT_SHOW_BANNER_AD = "show_banner";
    public const string EVENT_SHOW_INTERSTITIAL_AD = "show_interstitial";
    public const string EVENT_CLICK_AD = "click_ad";
    public const string EVENT_CLICK_BANNER_AD = "click_banner_ad";
    public const string EVENT_CLICK_INTERSTITIAL_AD = "click_interstitial_ad";
    public const string EVENT_COMPLETE_REWARDED_ADS = "complete_rewarded_ads";
    public const string EVENT_LOYAL_USERS = "loyal_users";

    /// <summary>
    /// Lets the manager's Tell pick this agent for acquisition events and skip it for the others.
    /// </summary>
    public bool IsUAAgent => true;

    public void LogShowBannerAd() => LogBoth(EVENT_SHOW_AD, EVENT_SHOW_BANNER_AD);

    public void LogShowInterstitialAd() => LogBoth(EVENT_SHOW_AD, EVENT_SHOW_INTERSTITIAL_AD);

    /// <summary>
    /// The ad unit and network are not passed on, as the events carry no parameters.
    /// </summary>
    public void LogBannerAdClicked(string adUnitId, string adNetwork) => LogBoth(EVENT_CLICK_AD, EVENT_CLICK_BANNER_AD);

    public void LogInterstitialAdClicked(string adUnitId, string adNetwork) =>
        LogBoth(EVENT_CLICK_AD, EVENT_CLICK_INTERSTITIAL_AD);

    /// <summary>
    /// Sends a single event; rewarded ads have no part in the general show and click events.
    /// </summary>
    public void LogCompleteRewardedAd(string adUnitId, string adNetwork) => LogEvent(EVENT_COMPLETE_REWARDED_ADS);

    public abstract void LogSceneName(string sceneName, string sceneClass);

    public abstract void SetUserProperty(string name, string value);

    public abstract void LogEvent(string eventName);

    public abstract void LogEventWithParameters(string eventName, EventParameters parameters);

    public abstract void LogRevenue(string eventName, double value, string currency, string transactionId, string productId);

    public abstract void LogAdRevenue(double revenue, string networkName, string adUnitId, string adPlacement);

    public virtual void LogLoyalUser() => LogEvent(EVENT_LOYAL_USERS);

    /// <summary>
    /// One call makes two events, so adding the general and specific counts together would count
    /// each ad twice.
    /// </summary>
    private void LogBoth(string generalEvent, string formatEvent)
    {
        LogEvent(generalEvent);
        LogEvent(formatEvent);
    }
}
