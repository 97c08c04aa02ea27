/*
 * Drives the game into its ad states and snaps each one. All pairs two shoot names with the
 * private methods that play them. The rewarded shoot replays one ad four times in a single launch,
 * while the other goes through banner, interstitial and consent prompt in that order.
 */
using ATT;

namespace KnurlPilot.Workbench;

/// <summary>The sample ads, the dim before an interstitial and the consent pre-prompt.</summary>
internal static class AdShots
{
    public static IEnumerable<Shoot> All => [new("ads-rewarded", Rewarded), new("ads", BannerAndInterstitial)];

    private static void Rewarded(GameDriver game, Action<string> snap)
    {
        const int tips = 4;
        game.Launch();
        for (var tip = 1; tip <= tips; tip++)
        {
            game.WaitForAds();
            EventManager.Instance.ShowRewardedAd!(AdsPlacement.RewardCoin, null, null, null, null);
            // Waits 1.4, 2.8, 4.2 and 5.6 seconds in turn, so each round catches a later moment of
            // the ad.
            game.Pass(tip * 1.4);
            snap($"tip-{tip}");
            game.CloseAdEarly();
        }
    }

    private static void BannerAndInterstitial(GameDriver game, Action<string> snap)
    {
        game.LaunchInPractice(AdManager.LEVEL_UNLOCK_INTER);
        EventManager.Instance.ShowBannerAd!();
        game.Pass(1);
        snap("banner");

        EventManager.Instance.ShowInterstitialAd!(AdsPlacement.InterGameOverClassic, AdManager.LEVEL_UNLOCK_INTER, null);
        game.Pass(0.6);
        snap("break");

        game.Pass(2);
        snap("interstitial");

        game.WatchAd();
        var consent = new AppTrackingManager(UIManager.Instance.UILayers[^1]);
        consent.SoftPopup.Instantiate(consent.ParentCanvas);
        game.Step();
        snap("consent");
    }
}
