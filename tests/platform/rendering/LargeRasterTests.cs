/*
 * Checks that big pictures come out in the right colours after the screen changes size. Three
 * squares, each drawn from one flat colour, are stacked as an opaque backdrop, an opaque panel and
 * a translucent panel. The loop then resizes, draws and probes one pixel on each of them.
 */
namespace KnurlPilot.Tests;

public sealed class LargeRasterTests : CanvasTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color HalfWhite = new(1, 1, 1, 0.5f);

    /// <summary>
    /// Sums the three channel differences, so blending may round a little. The opaque colours are
    /// compared exactly instead.
    /// </summary>
    private static readonly IEqualityComparer<(float, float, float)> ColorComparer =
        EqualityComparer<(float, float, float)>.Create((a, b) => Distance(a, b) < 0.03f);

    // Large pictures are painted on pages of their own, which the opaque ones share under another description.
    [Fact]
    public void LargeOpaqueAndTranslucentPicturesKeepTheirPixelsAcrossScreenSizes()
    {
        Ui.Add(new Node().Sized(1080, 1920).With(new Image(Square(Red))));
        Ui.Add(new Node().Sized(600, 600).At(new Vector2(-250, 0)).With(new Image(Square(Blue))));
        Ui.Add(new Node().Sized(600, 600).At(new Vector2(250, 0)).With(new Image(Square(HalfWhite))));

        // The first size comes back last, so pictures are also checked on a return to a size
        // already drawn.
        foreach (var (width, height) in new[] { (540, 960), (360, 640), (540, 960) })
        {
            Host.Resize(width, height);
            using var frame = Host.Draw();
            // The panels span -550 to 50 and -50 to 550 design pixels from the centre. At width
            // 540 the probes fall near -216 and 216, clear of the overlap.
            var (left, right, middle) = (width * 0.3f, width * 0.7f, height / 2f);
            Assert.Equal(Blue, frame.PixelAt((int)left, (int)middle));
            var blended = frame.PixelAt((int)right, (int)middle);
            // Half-transparent white over red leaves red at 1 and lifts green and blue to 0.5.
            Assert.Equal((1, 0.5f, 0.5f), (blended.R, blended.G, blended.B), ColorComparer);
            Assert.Equal(Red, frame.PixelAt(width / 2, height / 10));
        }
    }

    private static float Distance((float, float, float) a, (float, float, float) b) =>
        MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3);

    private static Sprite Square(Color color)
    {
        var area = Rect.Around(Vector2.Zero, new Vector2(100));
        return Sprite.Drawn(area, painter => painter.Fill(area, color));
    }
}
