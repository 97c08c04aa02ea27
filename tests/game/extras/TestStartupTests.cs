using LumoID;

namespace KnurlPilot.Tests;

public sealed class TestStartupTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheLiveStartUpHasNoAccounts()
    {
        _game.Launch().Pass(3);

        Assert.Null(_game.Find<LoginManager>());
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "accounts*"));
    }

    [Fact]
    public void EveryStackedScreenCanBeUsedAndLeftAndThenTheHomeScreenReturns()
    {
        _game.LaunchTestStartup().TapThrough("PLAY AS GUEST");
        _game.GoToLeaderboard();
        _game.TapThrough("Info", "PLAY", "Back", "Play day");
        Assert.True(_game.Shows("Play Level "));

        _game.TapThrough("OK", "Back");
        _game.Tap(_game.Find<SelectLevelItem>()!.ButtonPlay.Node);
        Assert.Contains("Play Level 1", _game.Texts);

        _game.TapThrough("OK", "Back");
        Assert.NotNull(_game.FindControl("Play"));
        Assert.Null(_game.FindControl("Test screens"));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void TheHomeScreenLeadsOnWhileTheOtherScreensWait()
    {
        const int levelWithoutTutorial = 2;
        _game.Launch(record => record.CurrentLevel = levelWithoutTutorial);
        _game.LaunchTestStartup().TapThrough("PLAY AS GUEST", "Shop");
        Assert.Null(_game.FindControl("Play"));

        _game.Press(Key.Escape);
        _game.TapThrough("City", "CONTINUE");
        _game.SettleAtHome();
        Assert.NotNull(_game.FindControl("Test screens"));

        _game.Tap("Play");
        _game.WaitFor<ActionPhaseUI>();
        _game.Pass(2);
        Assert.False(UIManager.Instance.HasPopup());

        // Neither the account button nor what it opens lets a touch through to the bolts.
        Input.SendPress(HeadlessHost.ScreenPointOf(_game.FindControl("Account")!.Node));
        _game.Step();
        Assert.True(UIManager.Instance.HasPopup());
        Input.SendRelease(Input.PointerPosition);
        _game.WaitFor<GuestAccountUI>();
        Assert.True(UIManager.Instance.HasPopup());
        _game.TapThrough("Close");
        Assert.False(UIManager.Instance.HasPopup());
        Assert.Empty(_game.Errors);
    }
}
