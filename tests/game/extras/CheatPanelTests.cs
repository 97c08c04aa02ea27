namespace KnurlPilot.Tests;

public sealed class CheatPanelTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().LaunchAtHome();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheToolDoesNotOutliveItsFirstFrame()
    {
        var tool = _game.Mount(new CheatTool());
        _game.Step();

        Assert.False(tool.IsAlive);
    }

    [Fact]
    public void TheClipPageDrivesTheHubUntilItIsDestroyed()
    {
        var hub = EventManager.Instance;
        List<bool> hidesGreen = [];
        hub.OnChangedBackgroundGreen += hidesGreen.Add;
        var button = CheatTool.ShowButton();
        var page = _game.Mount(new CheatMktClip(button.Get<Button>()));
        _game.Step();
        Assert.True(hub.IsNewBolt!());

        Time.Scale = 0;
        Array.ForEach(["New bolts", "Green backdrop", "Green backdrop", "Hide the cheat button"], _game.Tap);
        _game.Pass(1);
        Assert.False(hub.IsNewBolt());
        Assert.Equal([false, true], hidesGreen);
        Assert.Equal(0, button.Get<Image>().Alpha);

        _game.Tap("Close");
        Assert.False(page.IsRunning);
        page.CloseView(isDestroy: true);
        _game.Step();
        Assert.Null(hub.IsNewBolt);
    }
}
