/*
 * Checks the colour of a tinted picture against blending worked out by hand, for several colours,
 * sizes and ways of drawing. Both theories build a node and pass it to AssertShows, which lays it
 * over an opaque backdrop, draws a frame and compares the middle pixel. Square supplies pictures
 * of one flat colour, so stretching, slicing or repeating them must not change the result.
 */
namespace KnurlPilot.Tests;

public sealed class TintTests : CanvasTest
{
    private const float Tolerance = 0.02f;

    private static readonly Color Backdrop = new(0.2f, 0.4f, 0.6f);

    // White pictures keep only their alpha and take the tint as the colour they are drawn in; others are multiplied by it.
    // Small pictures come from the heap, large ones from pages of their own.
    public static TheoryData<float, Color, Color> Cases => new()
    {
        { 100, Color.White, new Color(1, 0.5f, 0) },
        { 100, new Color(1, 1, 1, 0.5f), new Color(0, 0, 1, 0.6f) },
        { 700, new Color(1, 1, 1, 0.25f), new Color(0.8f, 0.2f, 1) },
        { 100, new Color(1, 1, 0), new Color(0, 1, 1) },
        { 700, new Color(0.5f, 1, 1, 0.5f), new Color(1, 0.5f, 1, 0.5f) },
    };

    // A picture is laid pixel on pixel, resampled, sliced round its border or repeated, each drawn its own way.
    public static TheoryData<string, Color> Ways => new()
    {
        { "exact", new Color(1, 1, 1, 0.5f) },
        { "resampled", new Color(1, 1, 1, 0.5f) },
        { "sliced", new Color(1, 1, 1, 0.5f) },
        { "repeated", new Color(1, 1, 1, 0.5f) },
        { "sliced", new Color(1, 1, 0, 0.5f) },
        { "repeated", new Color(1, 1, 0, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void APictureDrawnInATintShowsItsColoursMultipliedByTheTint(float side, Color picture, Color tint)
    {
        AssertShows(new Node().Sized(side, side).With(new Image(Square(picture)) { Color = tint }), picture, tint);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void EveryWayOfDrawingAPictureTintsItAlike(string way, Color picture)
    {
        // No channel of the tint matches another except red and alpha, and none but blue is 1, so
        // a tint left out or applied twice shows up.
        var tint = new Color(0.8f, 0.2f, 1, 0.8f);
        // "exact" and "resampled" share the default arm; only the size chosen below sets them
        // apart.
        Renderer drawn = way switch
        {
            "sliced" => new Image(Square(picture, border: 20)) { Color = tint },
            "repeated" => new RawImage(Square(picture)) { Color = tint, Window = new Rect(0, 0, 2, 2) },
            _ => new Image(Square(picture)) { Color = tint },
        };
        // The uneven size stretches the 100 by 100 picture by different factors across and down.
        var size = way == "exact" ? new Vector2(100) : new Vector2(333, 250);

        AssertShows(new Node().Sized(size.X, size.Y).With(drawn), picture, tint);
    }

    private static Sprite Square(Color color, float border = 0)
    {
        var area = Rect.Around(Vector2.Zero, new Vector2(100));
        return Sprite.Drawn(area, painter => painter.Fill(area, color), new Vector2(border));
    }

    private void AssertShows(Node drawn, Color picture, Color tint)
    {
        // Added first so that the tested node is drawn over it.
        Ui.Add(new Node().Sized(1080, 1920).With(new Image(Square(Backdrop))));
        Ui.Add(drawn);
        using var frame = Host.Draw();
        var shown = frame.PixelAt(frame.Width / 2, frame.Height / 2);
        // Both alphas multiply. White at 0.5 under a blue tint at 0.6 gives 0.3, so over the
        // backdrop red becomes 0.14, green 0.28 and blue 0.72.
        var alpha = picture.A * tint.A;
        var expected = new Color(
            float.Lerp(Backdrop.R, picture.R * tint.R, alpha),
            float.Lerp(Backdrop.G, picture.G * tint.G, alpha),
            float.Lerp(Backdrop.B, picture.B * tint.B, alpha));
        // The tolerance bounds the sum of the three channel errors, not each one alone.
        Assert.True(
            MathF.Abs(shown.R - expected.R) + MathF.Abs(shown.G - expected.G) + MathF.Abs(shown.B - expected.B) < Tolerance,
            $"Showed {shown} where {expected} was due.");
    }
}
