namespace KnurlPilot.Tests;

public sealed class PreparedSpriteTests : CanvasTest
{
    [Fact]
    public void APreparedSpriteIsPaintedOnAnotherThreadOnceForEachScreen()
    {
        using var painted = new SemaphoreSlim(0);
        List<Thread> painters = [];
        var area = Rect.Around(Vector2.Zero, new Vector2(200));
        var sprite = Sprite.Drawn(area, painter =>
        {
            painter.Fill(area, Color.White);
            painters.Add(Thread.CurrentThread);
            painted.Release();
        });
        var patience = TimeSpan.FromSeconds(60);

        sprite.Prepare(DesignSize);
        Host.Draw().Dispose();
        Assert.True(painted.Wait(patience));

        Ui.Add(new Node().Sized(200, 200).With(new Image(sprite)));
        using var frame = Host.Draw();
        Assert.Equal(Color.White, frame.PixelAt(270, 480));

        Host.Resize(270, 480);
        Host.Draw().Dispose();
        Assert.True(painted.Wait(patience));
        Assert.Equal(2, painters.Count);
        Assert.DoesNotContain(Thread.CurrentThread, painters);
    }
}
