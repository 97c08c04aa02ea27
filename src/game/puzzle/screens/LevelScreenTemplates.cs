/*
 * Registers the manager and the view of each level screen and popup with GameTemplates: the HUD,
 * winning, losing, the tutorial, buying a booster, and the hard and timed level notices. Managers
 * and views are listed in the same order, which shows up a missing partner.
 */
namespace Nimbral;

/// <summary>The managers and views of a level's screens.</summary>
internal static class LevelScreenTemplates
{
    public static void Register()
    {
        GameTemplates.Manager<ActionPhaseManager>();
        GameTemplates.Manager<VictoryManager>();
        GameTemplates.Manager<GameOverManager>();
        GameTemplates.Manager<PopupTutorialManager>();
        GameTemplates.Manager<PopupBuyBoosterManager>();
        GameTemplates.Manager<PopupHardLevelManager>();
        GameTemplates.Manager<PopupTimeLevelManager>();
        GameTemplates.View<ActionPhaseUI>();
        GameTemplates.View<VictoryUI>();
        GameTemplates.View<GameOverUI>();
        GameTemplates.View<PopupTutorialUI>();
        GameTemplates.View<PopupBuyBoosterUI>();
        GameTemplates.View<PopupHardLevelUI>();
        GameTemplates.View<PopupTimeLevelUI>();
    }
}
