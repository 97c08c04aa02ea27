/*
 * Turns what happens to ads into analytics events and keeps the counts and earnings that go with
 * them. Each public method wraps its arguments in an Ad, whose tally supplies the format and
 * today's number, and passes it to LogImpression, LogClick or LogValue. Those add their own
 * parameters to the common ones and track the event; for impressions and clicks, the agents are
 * told as well. Impressions and values in dollars also add to the stored earnings.
 */
namespace Korvane.GameOps;

partial class AnalyticsManager
{
    // Each count of interstitials, and the days within which reaching it is worth an event.
    private static readonly Dictionary<int, int> InterstitialMilestones = new() { [30] = 3, [50] = 7, [75] = 14 };

    /// <summary>
    /// Each tally takes the format's name in events, the key of today's count and the key of its
    /// earnings. The keys name stored values, so a changed key would lose sight of what players
    /// already have.
    /// </summary>
    private readonly AdTally _banners = new("banner", "SHOW_BANNER_NUMBER_TODAY", "BANNER_AD_CUM_VALUE_USD");
    private readonly AdTally _interstitials =
        new("interstitial", "SHOW_INTERSTITIAL_NUMBER_TODAY", "INTERSTITIAL_AD_CUM_VALUE_USD");
    private readonly AdTally _rewardedAds = new("rewarded", "SHOW_REWARDED_NUMBER_TODAY", "REWARDED_AD_CUM_VALUE_USD");
    private readonly StoredCount _interstitialAdViewCount = new("VIEW_INTERSTITIAL_COUNT");

    public int BannerAdNumber => _banners.Today;

    public int InterstitialAdNumber => _interstitials.Today;

    public int RewardedAdNumber => _rewardedAds.Today;

    /// <summary>Since the install, where the three numbers above are today's.</summary>
    public int InterstitialAdViewCount { get => _interstitialAdViewCount.Value; set => _interstitialAdViewCount.Value = value; }

    public void LogAdImpression(
        string adPlatform, string adNetwork, string adUnitName, string adFormat, string currency, double revenue) =>
        TrackProductEvent("ad_impression", new()
        {
            ["ad_platform"] = adPlatform,
            ["ad_source"] = adNetwork,
            ["ad_unit_name"] = adUnitName,
            ["ad_format"] = adFormat,
            ["currency"] = currency,
            ["value"] = revenue,
        });

    public void LogBIAdRequestFailed(string adPlatform, string adFormat, string adUnitId, string errorMessage) =>
        TrackProductEvent("bi_ad_request_failed", new()
        {
            ["ad_platform"] = adPlatform,
            ["ad_format"] = adFormat,
            ["ad_platform_unit_id"] = adUnitId,
            ["error_message"] = errorMessage,
        });

    public void LogBIAdImpressionBanner(
        string adPlatform, string? adPlacement, string adUnitId, string adNetwork, float MAXEstValueUSD)
    {
        // Passing the tally its own current count always matches, so every banner impression
        // counts as a new ad. Clicks and values of banners use the tally without counting.
        LogImpression(new Ad(_banners.Counting(_banners.Today), adPlatform, adPlacement, adUnitId, adNetwork), MAXEstValueUSD);
        Tell(agent => agent.LogShowBannerAd());
    }

    public void LogBIAdImpressionInterstitial(
        string adPlatform, string? adPlacement, string adUnitId, string adNetwork, int prevAdNumber, float MAXEstValueUSD)
    {
        LogImpression(
            new Ad(_interstitials.Counting(prevAdNumber), adPlatform, adPlacement, adUnitId, adNetwork), MAXEstValueUSD);
        Tell(agent => agent.LogShowInterstitialAd());
        LogViewInterstitialAd();
    }

    public void LogBIAdImpressionRewarded(
        string adPlatform, string? adPlacement, string adUnitId, string adNetwork, int prevAdNumber, float MAXEstValueUSD)
    {
        LogImpression(new Ad(_rewardedAds.Counting(prevAdNumber), adPlatform, adPlacement, adUnitId, adNetwork), MAXEstValueUSD);
        Tell(agent => agent.LogCompleteRewardedAd(adUnitId, adNetwork));
    }

    public void LogBIAdClickBanner(string adPlatform, string? adPlacement, string adUnitId, string adNetwork)
    {
        LogClick(new Ad(_banners, adPlatform, adPlacement, adUnitId, adNetwork));
        Tell(agent => agent.LogBannerAdClicked(adUnitId, adNetwork));
    }

    public void LogBIAdClickInterstitial(
        string adPlatform, string? adPlacement, string adUnitId, string adNetwork, int prevAdNumber)
    {
        // Counts too, in case the click is reported before the impression.
        LogClick(new Ad(_interstitials.Counting(prevAdNumber), adPlatform, adPlacement, adUnitId, adNetwork));
        Tell(agent => agent.LogInterstitialAdClicked(adUnitId, adNetwork));
    }

    public void LogBIAdValueBanner(
        string adPlatform, string? adPlacement, string adUnitId, string adNetwork,
        float estimatedValue, string currency, int precisionType) =>
        LogValue(new Ad(_banners, adPlatform, adPlacement, adUnitId, adNetwork), estimatedValue, currency, precisionType);

    public void LogBIAdValueInterstitial(
        string adPlatform, string? adPlacement, string adUnitId, string adNetwork, int prevAdNumber,
        float estimatedValue, string currency, int precisionType) => LogValue(
            new Ad(_interstitials.Counting(prevAdNumber), adPlatform, adPlacement, adUnitId, adNetwork),
            estimatedValue, currency, precisionType);

    public void LogBIAdValueRewarded(
        string adPlatform, string? adPlacement, string adUnitId, string adNetwork, int prevAdNumber,
        float estimatedValue, string currency, int precisionType) => LogValue(
            new Ad(_rewardedAds.Counting(prevAdNumber), adPlatform, adPlacement, adUnitId, adNetwork),
            estimatedValue, currency, precisionType);

    // A negative estimate means that the network gave none.
    private void LogImpression(Ad ad, float estimate)
    {
        // The count was raised while the Ad was being built, so ad_number includes this ad.
        var parameters = ad.Describe();
        parameters["ad_placement"] = ad.Placement ?? "null";
        // Stores the count even if an earlier click or value report raised it, since those do not
        // store it themselves.
        ad.Tally.KeepToday();
        if (estimate >= 0)
        {
            // Earning comes before TotalEarned is read, so cum_value_usd includes this ad. An
            // estimate of exactly zero is still reported, while a negative one leaves out both
            // parameters.
            ad.Tally.Earn(estimate);
            parameters["est_value_usd"] = estimate;
            parameters["cum_value_usd"] = AdTally.TotalEarned;
        }

        // One flush covers the count and the earnings.
        Prefs.Flush();
        TrackProductEvent("bi_ad_impression", parameters);
    }

    private void LogClick(Ad ad)
    {
        var parameters = ad.Describe();
        parameters["ad_placement"] = ad.Placement ?? "null";
        TrackProductEvent("bi_ad_click", parameters);
    }

    private void LogValue(Ad ad, float value, string currency, int precisionType)
    {
        // The totals are in dollars and nothing is converted here. A value in another currency is
        // reported as it came, without est_value_usd, and leaves cum_value_usd where it was.
        var isInDollars = currency.Equals("usd", StringComparison.OrdinalIgnoreCase);
        if (isInDollars)
        {
            ad.Tally.Earn(value);
            Prefs.Flush();
        }

        var parameters = ad.Describe();
        parameters["estimated_value"] = value;
        parameters["est_value_currency"] = currency;
        parameters["precision_type"] = precisionType;
        parameters["cum_value_usd"] = AdTally.TotalEarned;
        parameters["ad_placement"] = ad.Placement ?? "null";
        if (isInDollars)
        {
            parameters["est_value_usd"] = value;
        }

        TrackProductEvent("bi_ad_value", parameters);
    }

    private void LogViewInterstitialAd()
    {
        // Raises the stored count since the install, which is separate from today's tally and its
        // check for repeated reports.
        var count = ++InterstitialAdViewCount;
        // The count must equal a milestone exactly, so passing one late sends nothing. The 30th
        // view on day 3 tracks view_30_inters_in_3_days; on day 4 it tracks no event.
        if (InterstitialMilestones.TryGetValue(count, out var days) && DaysSinceFirstOpen <= days)
        {
            TrackUAEvent($"view_{count}_inters_in_{days}_days");
        }
    }

    /// <summary>One ad, with the parameters that every event about it begins with.</summary>
    private sealed record Ad(AdTally Tally, string Platform, string? Placement, string UnitId, string Network)
    {
        /// <summary>
        /// Builds a new set on each call, so callers can add their own parameters without affecting
        /// another event.
        /// </summary>
        public EventParameters Describe() => new()
        {
            ["ad_platform"] = Platform,
            ["ad_format"] = Tally.Format,
            ["ad_platform_unit_id"] = UnitId,
            ["ad_source"] = Network,
            ["ad_number"] = Tally.Today,
        };
    }
}
