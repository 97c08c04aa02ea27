/*
 * Plays through menus and a practice level while one surface is drawn over and over, and checks
 * that it never drifts from a full drawing. After each step the game is drawn onto the kept
 * surface, and at intervals also onto a new one, whose bytes serve as the truth. The taps below
 * only provide changing screens; the assertion sits in the Stepped handler.
 */
using System.Runtime.InteropServices;

namespace KnurlPilot.Tests;

public sealed class RedrawingTests
{
    // A resampled picture may round differently where a patch cuts through it.
    private const int Tolerance = 3;
    /// <summary>
    /// At 20 frames a second this compares about every 0.35 seconds.
    /// </summary>
    private const int FramesBetweenComparisons = 7;

    [Fact]
    public void ASurfaceThatIsOnlyPatchedShowsTheSameAsOneDrawnAfresh()
    {
        using var game = new GameDriver { ScreenSize = (270, 480), FrameRate = 20 };
        game.WithLevel(PracticeLevel.For(LoseCondition.NONE)).LaunchWithTimedEvents();
        using var kept = DrawingSurface.InMemory(300, 480);
        // Subscribed before the first tap, so the kept surface receives each frame that follows
        // and misses no change.
        game.Stepped += () =>
        {
            game.Engine.Draw(kept);
            if (Time.Frame % FramesBetweenComparisons == 0)
            {
                using var fresh = DrawingSurface.InMemory(kept.Width, kept.Height);
                // Drawn in the same step as the kept surface, so both show the same moment of the
                // game.
                game.Engine.Draw(fresh);
                var (patched, expected) = (BytesOf(kept), BytesOf(fresh));
                var stale = Enumerable.Range(0, expected.Length).Count(i => Math.Abs(patched[i] - expected[i]) > Tolerance);
                Assert.True(stale == 0, $"{stale} bytes are stale in frame {Time.Frame}.");
            }
        };

        game.Tap("Battle pass");
        game.Drag(Screen.Size * new Vector2(0.5f, 0.3f), Screen.Size * new Vector2(0.5f, 0.5f));
        game.Tap("Back");
        game.Tap("Settings");
        game.Tap("Close");
        game.Tap("Play");
        game.WinPractice();

        // Long enough for the level and the backdrop under the win screen's rays to be kept as they stand.
        game.Pass(3);
    }

    private static byte[] BytesOf(DrawingSurface surface)
    {
        // Four bytes for each pixel, with rows taken to follow one another without padding.
        var bytes = new byte[4 * surface.Width * surface.Height];
        Marshal.Copy(surface.Pixels, bytes, 0, bytes.Length);
        return bytes;
    }
}
