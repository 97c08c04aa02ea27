/*
 * Registers the managers and views of the level selection, daily challenge, free coins and piggy
 * bank features in a single pass, a manager ahead of its views.
 */
namespace Nimbral;

/// <summary>The managers and views of the secondary features, which only the test start-up creates.</summary>
internal static class ExtrasTemplates
{
    public static void Register()
    {
        GameTemplates.Manager<SelectLevelManager>();
        GameTemplates.View<SelectLevelUI>();

        GameTemplates.Manager<DailyChallengeManager>();
        GameTemplates.View<DailyChallengeUI>();
        // Registered under the view's own ViewPath, the constant that ShowDailyLevelCompletedUI
        // also opens it by, so both follow if the path changes.
        GameTemplates.View<DailyLevelCompleteUI>(DailyLevelCompleteUI.ViewPath);

        GameTemplates.Manager<DailyFreeCoinManager>();
        GameTemplates.View<DailyFreeCoinsUI>();

        GameTemplates.Manager<PiggyBankManager>();
        GameTemplates.View<PiggyBankUI>();
        GameTemplates.View<PiggyBankLevelUpUI>(PiggyBankLevelUpUI.ViewPath);
        GameTemplates.View<PiggyBankRewardUI>();
        GameTemplates.View<PiggyBankPayoutUI>();
    }
}
