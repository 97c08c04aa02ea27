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

        Assert.Equal((opensHome, opensHome), (Game.Find<MainMenuUI>() is not null, Core.WorldCtrl.Node.IsActive));
        Assert.Equal((!opensHome, !opensHome), (Game.Find<ActionPhaseUI>() is not null, Game.Find<BoltCtrl>() is not null));
        Assert.Equal(("MainBG", true), (AudioManager.Instance.CurrentMusicId, AudioManager.Instance.IsMusicAudible));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void EveryManagerStandsOnceUnderItsOwnNameWithTheEventHubFirst()
    {
        Launch();

        var managers = EventManager.Instance.Node.Parent!.Children;

        Assert.Equal((29, 29), (managers.Count, managers.DistinctBy(node => node.Name).Count()));
        Assert.Same(EventManager.Instance.Node, managers[0]);
        Assert.All(managers, node => Assert.Equal(node.Name, node.Get<Component>().GetType().Name));
    }

    [Fact]
    public void InALevelTheFirstPopupIsWhatStopsTheTaps()
    {
        Launch(record => (record.CurrentLevel, record.LevelTutorial) = (2, 2));
        Game.Pass(3);
        Assert.False(UIManager.Instance.HasPopup());

        PopupConfirmManager.Instance.ShowVideoNotReady();
        Assert.True(UIManager.Instance.HasPopup());

        Game.Tap("OK");
        Game.Pass(0.4);
        Assert.False(UIManager.Instance.HasPopup());
    }
}
