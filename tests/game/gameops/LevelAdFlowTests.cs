/*
 * Wins a practice level just past the one that unlocks interstitials and follows the way home,
 * once through a watched ad and once with the loaded ads expired.
 */
namespace KnurlPilot.Tests;

public sealed class LevelAdFlowTests : GameOpsTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWonLevelIsReportedAndLeadsHomeThroughAnInterstitialOrWithoutOneThatWentStale(bool goesStale)
    {
        const int level = AdManager.LEVEL_UNLOCK_INTER + 1;
        Game.LaunchInPractice(level).WinPractice();
        Game.Tap("Claim");
        Game.WaitFor<PopupShowInterstitialUI>();
        if (goesStale)
        {
            Game.Ads.ExpireLoadedAds();
        }
        else
        {
            // The main menu must still be absent after three seconds, as it waits for the ad to be
            // watched.
            Game.Pass(3);
            Assert.Null(Game.Find<MainMenuUI>());
            Game.WatchAd();
        }

        // Any longer, and a special offer opens and hides the banner.
        Game.WaitFor<MainMenuUI>();
        Game.Pass(0.7);

        Assert.True(Game.IsShowingBanner);
        Assert.Null(Game.Find<PopupShowInterstitialUI>());
        Assert.Equal(
            ["bi_normal_game_over_detail", "bi_normal_game_start_detail", "game_over", "game_start"],
            Game.Events.Where(sent => sent.Parameters.GetValueOrDefault("level_id") as string == $"{level}")
                .Select(sent => sent.Name)
                .Order());
        // Only a shown ad may log this impression, so the stale case expects none.
        Assert.Equal(
            !goesStale,
            Game.EventsNamed("bi_ad_impression").Exists(sent => sent["ad_placement"] is AdsPlacement.InterGameOverClassic));
    }
}
