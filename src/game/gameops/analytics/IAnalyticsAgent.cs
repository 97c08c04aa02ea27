namespace Korvane.GameOps;

/// <summary>One analytics back end.</summary>
public interface IAnalyticsAgent
{
    /// <summary>Whether it serves user acquisition, and so hears only the events that are meant for that.</summary>
    bool IsUAAgent { get; }

    void LogSceneName(string sceneName, string sceneClass);

    void SetUserProperty(string name, string value);

    void LogEvent(string eventName);

    void LogEventWithParameters(string eventName, EventParameters parameters);

    void LogRevenue(string eventName, double value, string currency, string transactionId, string productId);

    void LogAdRevenue(double revenue, string networkName, string adUnitId, string adPlacement);

    void LogLoyalUser();

    void LogShowBannerAd();

    void LogShowInterstitialAd();

    void LogBannerAdClicked(string adUnitId, string adNetwork);

    void LogInterstitialAdClicked(string adUnitId, string adNetwork);

    void LogCompleteRewardedAd(string adUnitId, string adNetwork);
}
