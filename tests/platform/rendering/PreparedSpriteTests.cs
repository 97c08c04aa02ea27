/*
 * Checks that sprites are painted ahead on another thread, and how long such paintings are kept.
 * The painter callbacks count or note each painting and then release a semaphore. The tests draw a
 * frame to set the work going, wait on that semaphore, and only then show the sprite and look at
 * the pixel in the middle. Counting the paintings tells a kept picture from one that was painted
 * again.
 */
namespace KnurlPilot.Tests;

public sealed class PreparedSpriteTests : CanvasTest
{
    [Fact]
    public void APreparedSpriteIsPaintedOnAnotherThreadOnceForEachScreen()
    {
        using var painted = new SemaphoreSlim(0);
        List<Thread> painters = [];
        var sprite = WhiteSquare(painted, painters);
        var patience = TimeSpan.FromSeconds(60);

        sprite.Prepare(DesignSize);
        Host.Draw().Dispose();
        // Takes the only permit, so the later wait can succeed only after a second painting.
        Assert.True(painted.Wait(patience));

        Ui.Add(new Node().Sized(200, 200).With(new Image(sprite)));
        using var frame = Host.Draw();
        Assert.Equal(Color.White, frame.PixelAt(270, 480));

        // Half the size in each direction needs a new raster, which brings the count to two.
        // Showing the sprite at the first size added none.
        Host.Resize(270, 480);
        Host.Draw().Dispose();
        Assert.True(painted.Wait(patience));
        Assert.Equal(2, painters.Count);
        Assert.DoesNotContain(Thread.CurrentThread, painters);
    }

    [Fact]
    public void ASpriteKeptReadyIsPaintedAheadForTheScreenThatShowsItAndLetGoWhenNoneDoes()
    {
        using var painted = new SemaphoreSlim(0);
        var paints = 0;
        var area = Rect.Around(Vector2.Zero, new Vector2(200));
        var sprite = Sprite.Drawn(area, painter =>
        {
            painter.Fill(area, Color.White);
            // The painter may run on another thread than the test, so the count is raised
            // atomically.
            Interlocked.Increment(ref paints);
            painted.Release();
        });
        var patience = TimeSpan.FromSeconds(60);

        sprite.KeepReady(area.Size, DesignSize);
        Host.Draw().Dispose();
        Assert.True(painted.Wait(patience));

        var picture = Ui.Add(new Node().Sized(200, 200).With(new Image(sprite)));
        using (var frame = Host.Draw())
        {
            Assert.Equal(Color.White, frame.PixelAt(270, 480));
        }

        // Once shown, it is kept as any other picture, and no longer as one made ahead.
        picture.IsActive = false;
        // Three seconds out of sight followed by a draw give the engine the chance to drop the
        // picture. The count of 1 below shows that it did not.
        Host.Pass(3);
        Host.Draw().Dispose();
        picture.IsActive = true;
        Host.Draw().Dispose();
        Assert.Equal(1, paints);

        var unseen = Sprite.Drawn(area, painter =>
        {
            Interlocked.Increment(ref paints);
            painted.Release();
        });
        // This sprite is prepared but not shown before time passes, so its painting is dropped.
        unseen.KeepReady(area.Size, DesignSize);
        Host.Draw().Dispose();
        Assert.True(painted.Wait(patience));
        Host.Pass(3);
        Host.Draw().Dispose();
        picture.Get<Image>().Sprite = unseen;
        Host.Draw().Dispose();
        // One painting for the first sprite, one ahead for the second, and one more when the
        // second is shown after being let go.
        Assert.Equal(3, paints);
    }

    [Fact]
    public void TheSpritesOfAViewThatFadesInArePaintedOnAnotherThreadWhileItIsStillInvisible()
    {
        using var painted = new SemaphoreSlim(0);
        List<Thread> painters = [];
        var sprite = WhiteSquare(painted, painters);
        // Zero alpha hides the child while leaving it active, which is enough for its sprite to be
        // painted in advance.
        var group = new CanvasGroup { Alpha = 0 };
        Ui.Add(new Node().With(group).Holding(new Node().Sized(200, 200).With(new Image(sprite))));

        using (var hidden = Host.Draw())
        {
            Assert.NotEqual(Color.White, hidden.PixelAt(270, 480));
        }

        Assert.True(painted.Wait(TimeSpan.FromSeconds(60)));
        group.Alpha = 1;
        using var shown = Host.Draw();
        Assert.Equal(Color.White, shown.PixelAt(270, 480));
        // A single entry shows that the first visible frame used the painting made while the view
        // was hidden.
        Assert.NotEqual(Thread.CurrentThread, Assert.Single(painters));
    }

    // A white square of 200 design pixels that notes which thread painted it.
    private static Sprite WhiteSquare(SemaphoreSlim painted, List<Thread> painters)
    {
        var area = Rect.Around(Vector2.Zero, new Vector2(200));
        return Sprite.Drawn(area, painter =>
        {
            painter.Fill(area, Color.White);
            // The thread is noted before the release, so a test that has waited finds the entry in
            // the list.
            painters.Add(Thread.CurrentThread);
            painted.Release();
        });
    }
}
