/*
 * Covers two cheat tools: one that has to remove itself after its first frame, and a clip page
 * that sets hooks on the shared EventManager and must clear them when destroyed.
 */
namespace KnurlPilot.Tests;

public sealed class CheatPanelTests : GameTest
{
    public CheatPanelTests() => Game.LaunchAtHome();

    [Fact]
    public void TheToolDoesNotOutliveItsFirstFrame()
    {
        var tool = Game.Mount(new CheatTool());
        Game.Step();

        Assert.False(tool.IsAlive);
    }

    [Fact]
    public void TheClipPageDrivesTheHubUntilItIsDestroyed()
    {
        var hub = EventManager.Instance;
        List<bool> hidesGreen = [];
        hub.OnChangedBackgroundGreen += hidesGreen.Add;
        var button = CheatTool.ShowButton();
        var page = Game.Mount(new CheatMktClip(button.Get<Button>()));
        Game.Step();
        Assert.True(hub.IsNewBolt!());

        // Game time is frozen while the buttons are tapped, so the page has to work without it.
        // Two taps on the backdrop report false and then true.
        Time.Scale = 0;
        Array.ForEach(["New bolts", "Green backdrop", "Green backdrop", "Hide the cheat button"], Game.Tap);
        Game.Pass(1);
        Assert.False(hub.IsNewBolt());
        Assert.Equal([false, true], hidesGreen);
        Assert.Equal(0, button.Get<Image>().Alpha);

        Game.Tap("Close");
        Assert.False(page.IsRunning);
        page.CloseView(isDestroy: true);
        Game.Step();
        Assert.Null(hub.IsNewBolt);
    }
}
