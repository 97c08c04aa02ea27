/*
 * Receives what the SDK reports about ads, passes it to AdEventsListener and moves the unit's
 * state on. OnReported is the entry: it sorts reports by format, and for full-screen ads it tells
 * the listener first and calls Advance second. Rewarded reports pass through AsEarning beforehand,
 * so that one showing pays at most one reward. Advance records loads, hands failures to
 * OnLoadFailed, and on closing runs the caller's callback and may request the next ad. Paid
 * revenue is reported for every format, after the handling that belongs to the format.
 */
using KnurlPilot.Services;

namespace Korvane.GameOps;

partial class MAXAdManager
{
    /// <summary>
    /// TellOfRevenue looks formats up with the indexer, which throws for a missing key, so a format
    /// that can report revenue needs an entry here.
    /// </summary>
    private static readonly Dictionary<AdFormat, string> RevenueFormats = new()
    {
        [AdFormat.Banner] = "banner",
        [AdFormat.Interstitial] = "interstitial",
        [AdFormat.Rewarded] = "rewarded_video",
        [AdFormat.MediumRectangle] = "Mrec",
        [AdFormat.AppOpen] = "AppOpen",
    };

    /// <summary>
    /// A precision that is not listed is reported as 0.
    /// </summary>
    private static readonly Dictionary<string, int> Precisions =
        new() { ["estimated"] = 1, ["publisher_defined"] = 2, ["exact"] = 3 };

    /// <summary>
    /// Used when a report carries no ad info, so that the methods below need no null checks. The
    /// negative revenue keeps it apart from an ad that earned zero.
    /// </summary>
    private static readonly AdInfo NoAd = new("", "", "", Revenue: -1, "");

    private void OnReported(AdReport report)
    {
        var ad = report.Info ?? NoAd;
        var unit = Unit(report.UnitId);
        if (report.Moment is AdMoment.Hidden or AdMoment.DisplayFailed)
        {
            // Cleared before the listener and the callbacks run, so they already see that no ad is
            // playing.
            IsPlayingFullscreenlAds = false;
        }

        switch (report.Format)
        {
            case AdFormat.Banner:
                OnBannerReported(report, ad);
                break;
            case AdFormat.Interstitial:
                // The listener hears of the event before the state changes: when told of a load,
                // it still finds the unit not yet marked Loaded.
                TellOfInterstitial(report, ad, unit);
                Advance(unit, report);
                break;
            // A null from AsEarning matches no case, so a repeated reward reaches neither the
            // listener nor the player's callback.
            case AdFormat.Rewarded when AsEarning(report, unit) is { } earning:
                TellOfRewardedAd(earning, ad, unit);
                Advance(unit, earning);
                break;
        }

        if (report.Moment == AdMoment.RevenuePaid)
        {
            TellOfRevenue(report, ad);
        }
    }

    // A video played to its end has earned its reward, which some networks report only later, after the ad has closed or as
    // it closes: the first of the two pays, once, so that a game that ends before the close has its reward all the same.
    private static AdReport? AsEarning(AdReport report, VideoAdInfo? unit)
    {
        if (report.Moment is not (AdMoment.Ended or AdMoment.RewardReceived))
        {
            return report;
        }

        if (unit is not RewardedAdInfo rewarded)
        {
            // Without a rewarded record there is no flag to remember the earning in, so only the
            // explicit reward report counts and the end of the video is dropped.
            return report.Moment == AdMoment.RewardReceived ? report : null;
        }

        if (rewarded.HasEarned)
        {
            return null;
        }

        rewarded.HasEarned = true;
        // If Ended comes first, it goes on as RewardReceived, and the real RewardReceived that
        // follows returns null above. PlayVideoAd clears the flag for the next showing.
        return report with { Moment = AdMoment.RewardReceived };
    }

    private void Advance(VideoAdInfo? unit, AdReport report)
    {
        if (unit is null)
        {
            return;
        }

        switch (report.Moment)
        {
            // Clearing the attempts lets the next run of failures begin again with the shortest
            // wait.
            case AdMoment.Loaded:
                (unit.RetryAttempt, unit.AdState) = (0, FullscreenAdState.Loaded);
                break;
            case AdMoment.LoadFailed:
                OnLoadFailed(unit);
                break;
            case AdMoment.RewardReceived:
                (unit as RewardedAdInfo)?.OnRewardedEarned?.Invoke(report.Reward.Label, report.Reward.Amount);
                break;
            case AdMoment.Hidden or AdMoment.DisplayFailed:
                // The callback runs before the preload. If it has already requested this unit
                // again, the Request below finds that load under way and starts no second one.
                unit.Complete(wasShown: report.Moment == AdMoment.Hidden);
                if (unit.AutoPreload)
                {
                    // The unit was marked Used when it was shown, which is what lets Request start
                    // a new load. The earlier retry choice is kept.
                    Request(unit, unit.AutoRetry);
                }

                break;
        }
    }

    /// <summary>
    /// Loads, failures, shows, clicks and payments are passed on even for an id without a record.
    /// Closing and display failure need the unit.
    /// </summary>
    private void TellOfInterstitial(AdReport report, AdInfo ad, VideoAdInfo? unit)
    {
        var (id, network, type) = (report.UnitId, ad.NetworkName, GetInterAdType(report.UnitId));
        switch (report.Moment)
        {
            case AdMoment.Loaded:
                AdEventsListener?.OnInterstitialAdLoaded(id, network);
                break;
            case AdMoment.LoadFailed:
                AdEventsListener?.OnInterstitialAdFailedToLoad(id, report.Error, type);
                break;
            case AdMoment.Displayed:
                AdEventsListener?.OnInterstitialAdShow(_interstitialPlacementId, id, network, (float)ad.Revenue, type);
                break;
            case AdMoment.Clicked:
                AdEventsListener?.OnInterstitialAdClicked(_interstitialPlacementId, id, network, type);
                break;
            case AdMoment.DisplayFailed when unit is not null:
                AdEventsListener?.OnInterstitialFailedToDisplay(type, report.Error);
                break;
            case AdMoment.Hidden when unit is not null:
                AdEventsListener?.OnInterstitialAdClosed(_interstitialPlacementId, id, unit.AdType);
                break;
            case AdMoment.RevenuePaid:
                AdEventsListener?.OnMaxSdkInterstitialPaid(network, type);
                break;
        }
    }

    private void TellOfRewardedAd(AdReport report, AdInfo ad, VideoAdInfo? unit)
    {
        var (id, network) = (report.UnitId, ad.NetworkName);
        switch (report.Moment)
        {
            case AdMoment.Loaded:
                AdEventsListener?.OnRewardedAdLoaded(id, network);
                break;
            case AdMoment.LoadFailed:
                AdEventsListener?.OnRewardedAdFailedToLoad(id, report.Error);
                break;
            case AdMoment.Displayed:
                AdEventsListener?.OnRewardedAdShow(_videoAdPlacementId, id, network);
                break;
            case AdMoment.DisplayFailed:
                AdEventsListener?.OnRewardedAdFailedToShow(_videoAdPlacementId, id, network);
                break;
            case AdMoment.Hidden when unit is not null:
                AdEventsListener?.OnRewardedAdClosed(_videoAdPlacementId, id);
                break;
            case AdMoment.RewardReceived:
                AdEventsListener?.OnRewardedAdUserEarned(_videoAdPlacementId, id, network, (float)ad.Revenue);
                break;
            case AdMoment.RevenuePaid:
                AdEventsListener?.OnMaxSdkRewardedAdPaid();
                break;
        }
    }

    private void TellOfRevenue(AdReport report, AdInfo ad)
    {
        // One payment goes to the listener in three forms: as ad revenue, as a value with its
        // precision, and as an impression.
        var (id, precision) = (report.UnitId, Precisions.GetValueOrDefault(ad.RevenuePrecision));
        AdEventsListener?.OnLogAdRevenue(ad.Revenue, ad.NetworkName, id, ad.Placement);
        AdEventsListener?.OnLogBIAdValueMAX(
            RevenueFormats[report.Format], ad.Placement, id, ad.NetworkName, ad.Revenue, "USD", precision);
        AdEventsListener?.OnLogAdImpression("AppLovin", ad.NetworkName, id, ad.FormatName, "USD", ad.Revenue);
    }

    /// <summary>
    /// An id without an interstitial record counts as InterNormal.
    /// </summary>
    private VideoAdType GetInterAdType(string adUnitId) =>
        (Unit(adUnitId) as InterstitialAdInfo)?.AdType ?? VideoAdType.InterNormal;
}
