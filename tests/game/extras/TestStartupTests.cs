/*
 * Checks the start-up that adds accounts and a menu of test screens, and that the live start-up
 * has neither a LoginManager nor account files. The test start-up is entered as a guest, after
 * which the tests walk through screens by their visible button texts. They end by asserting that
 * Game.Errors is empty, so a fault logged along the way fails them even when each screen appeared.
 */
using LumoID;

namespace KnurlPilot.Tests;

public sealed class TestStartupTests : GameTest
{
    [Fact]
    public void TheLiveStartUpHasNoAccounts()
    {
        Game.Launch().Pass(3);

        Assert.Null(Game.Find<LoginManager>());
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "accounts*"));
    }

    [Fact]
    public void EveryStackedScreenCanBeUsedAndLeftAndThenTheHomeScreenReturns()
    {
        Game.LaunchTestStartup().TapThrough("PLAY AS GUEST");
        Game.GoToLeaderboard();
        Game.TapThrough("Info", "PLAY", "Back", "Play day");
        Assert.True(Game.Shows("Play Level "));

        Game.TapThrough("OK", "Back");
        Game.WaitForTaps().Tap(Game.Find<SelectLevelItem>()!.ButtonPlay.Node);
        Assert.Contains("Play Level 1", Game.Texts);

        Game.TapThrough("OK", "Back");
        Game.WaitForControl("Play");
        // The home screen must be back without the menu of test screens lying over it.
        Assert.Null(Game.FindControl("Test screens"));
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void TheHomeScreenLeadsOnWhileTheOtherScreensWait()
    {
        const int levelWithoutTutorial = 2;
        Game.Launch(record => record.CurrentLevel = levelWithoutTutorial);
        Game.LaunchTestStartup().TapThrough("PLAY AS GUEST", "Shop");
        Assert.Null(Game.FindControl("Play"));

        Game.Press(Key.Escape);
        Game.TapThrough("City", "CONTINUE");
        Game.SettleAtHome();
        Assert.NotNull(Game.FindControl("Test screens"));

        Game.Tap("Play");
        Game.WaitFor<ActionPhaseUI>();
        Game.Pass(2);
        // Settles the starting state: with no popup counted here, the one seen after the press can
        // only come from the account button.
        Assert.False(UIManager.Instance.HasPopup());

        // Neither the account button nor what it opens lets a touch through to the bolts.
        Input.SendPress(HeadlessHost.ScreenPointOf(Game.FindControl("Account")!.Node));
        // The popup must count while the finger is still down, then stay counted across the
        // release until the account view is closed.
        Game.Step();
        Assert.True(UIManager.Instance.HasPopup());
        Input.SendRelease(Input.PointerPosition);
        Game.WaitFor<GuestAccountUI>();
        Assert.True(UIManager.Instance.HasPopup());
        Game.TapThrough("Close");
        Assert.False(UIManager.Instance.HasPopup());
        Assert.Empty(Game.Errors);
    }
}
