/*
 * Checks what stands once the game has launched: the opening screen for a saved level, the
 * managers and their order, and whether a popup is reported. Tests that need a certain saved state
 * edit the player's record through the callback given to Launch, as that state decides what opens.
 */
namespace KnurlPilot.Tests;

public sealed class StartupTests : PlayerTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void TheFirstTenLevelsStartAtOnceAndLaterOnesFromHome(int level, bool opensHome)
    {
        Launch(record => record.CurrentLevel = level);

        // Home and play exclude each other, so both halves of each pair must agree: menu and world
        // for home, play screen and bolts for a level.
        Assert.Equal((opensHome, opensHome), (Game.Find<MainMenuUI>() is not null, Core.WorldCtrl.Node.IsActive));
        Assert.Equal((!opensHome, !opensHome), (Game.Find<ActionPhaseUI>() is not null, Game.Find<BoltCtrl>() is not null));
        Assert.Equal(("MainBG", true), (AudioManager.Instance.CurrentMusicId, AudioManager.Instance.IsMusicAudible));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void EveryManagerStandsOnceUnderItsOwnNameInTheOrderTheyAreMade()
    {
        // The event hub comes first: the managers after it reach one another through its delegates.
        string[] order =
        [
            "EventManager", "AudioManager", "MainMenuManager", "RatingManager", "SettingManager", "ShopManager",
            "ActionPhaseManager", "VictoryManager", "GameOverManager", "PopupTutorialManager", "PopupBuyBoosterManager",
            "CityManager", "PopupOutOfCoinManager", "PopupHardLevelManager", "AdManager", "TrackingManager",
            "PopupConfirmManager", "RaceManager", "RaceTriggerManager", "RaceRewardManager", "WinStreakManager",
            "ToolboxTreasureManager", "PopupTimeLevelManager", "PopupProfileManager", "LuckySpinManager",
            "BattlePassManager", "BattlePassRewardManager", "PopupBattlePassManager", "PopupShowInterstitialManager",
        ];
        Launch();

        // The managers share one parent, so its children in order are the creation order. A
        // manager added, dropped or moved must be changed in the list above too.
        var managers = EventManager.Instance.Node.Parent!.Children;

        Assert.Equal(order, managers.Select(node => node.Name));
        Assert.All(managers, node => Assert.Equal(node.Name, node.Get<Component>().GetType().Name));
    }

    [Fact]
    public void InALevelTheFirstPopupIsWhatStopsTheTaps()
    {
        Launch(record => (record.CurrentLevel, record.LevelTutorial) = (2, 2));
        // Three seconds let whatever the launch opens settle, so that the popup shown next is the
        // first to be reported.
        Game.Pass(3);
        Assert.False(UIManager.Instance.HasPopup());

        PopupConfirmManager.Instance.ShowVideoNotReady();
        Assert.True(UIManager.Instance.HasPopup());

        Game.Tap("OK");
        // The popup is counted until its hide animation is over, so time has to pass after the
        // tap.
        Game.Pass(0.4);
        Assert.False(UIManager.Instance.HasPopup());
    }
}
