/*
 * Checks how the game's canvas adapts to window shape and safe area, and which touches a clipped
 * overlay lets through.
 */
namespace KnurlPilot.Tests;

public sealed class ScreenFitTests : PlayerTest
{
    public ScreenFitTests() => Launch();

    [Theory]
    [InlineData(540, 1200, 1080, 2400)]
    [InlineData(720, 960, 1440, 1920)]
    public void TheWholeDesignStaysOnAScreenOfAnyShape(int width, int height, float designWidth, float designHeight)
    {
        Game.Resize(width, height);

        Assert.Equal(new Vector2(designWidth, designHeight), UIManager.Instance.GameRect.Size);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(48, true)]
    public void TheGameKeepsToTheSafeAreaAndOnlyABottomInsetShowsTheStrips(int bottomInset, bool showsStrips)
    {
        Screen.SafeArea = new Rect(0, bottomInset, 540, 864 - bottomInset);
        Game.Step();

        var screens = UIManager.Instance;
        // An inset of 48 leaves 816 pixels, hence a height of 1632 design units.
        Assert.Equal(2 * (864 - bottomInset), screens.GameRect.Height, 0.1f);
        Assert.Equal(showsStrips, screens.TopSafeRect.IsActive);
    }

    [Fact]
    public void ATouchGoesThroughTheHoleOfAClippedTargetOnly()
    {
        var button = Kit.Button("BEHIND", null);
        var hole = Kit.Box(100, 100);
        UIManager.Instance.UILayers[^1].Add(Kit.Layer(button, Kit.Layer(hole).With(new UIGraphicsRaycastClipRect(hole))));
        Assert.NotNull(Game.FindControl("BEHIND"));

        // The hole starts over the button; moved 300 away, it leaves the overlay covering it.
        hole.At(0, 300);

        Assert.Null(Game.FindControl("BEHIND"));
    }
}
