/*
 * Checks positions and sizes worked out by hand for anchors, screen scaling, stacks and nested
 * transforms. Each test builds a small tree under the canvas and reads a measure, then changes
 * something above or beside the node and reads again. The first reading matters: it gives the
 * layout a chance to keep a result that the change must replace.
 */
namespace KnurlPilot.Tests;

/// <summary>Where anchors, the scaler and stacks put things on the screen.</summary>
public sealed class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(540, 1200, 0.5f)]
    [InlineData(1440, 1920, 1)]
    public void AnchoredNodesFollowAResizedScreen(int width, int height, float scale)
    {
        var corner = new Node().Sized(100, 60).Pivoted(Anchor.TopRight).Pin(Anchor.TopRight, -20, -10);
        Ui.Add(new Node().Stretch(left: 0, top: 100, right: 40, bottom: 0).Holding(corner));
        var banner = Ui.Add(new Node().Band(Anchor.Bottom, height: 130));
        Host.Resize(300, 500);
        Assert.True(corner.WorldRect.Max.X < 300);

        Host.Resize(width, height);

        // From the right edge come 40 of inset, 20 of offset and 100 of width, making 160; from
        // the top 100, 10 and 60, making 170. At 540 by 960 the corner starts at 460, 875.
        Assert.Equal(new Rect(width - (160 * scale), height - (170 * scale), 100 * scale, 60 * scale), corner.WorldRect);
        Assert.Equal(new Rect(0, 0, width, 130 * scale), banner.WorldRect);
    }

    [Fact]
    public void NestedStacksCloseUpAroundAHiddenChild()
    {
        var (first, second, footer) = (new Node().Sized(100, 50), new Node().Sized(200, 80), new Node().Sized(50, 40));
        var row = new Node().With(new Stack(perRow: 2, spacing: 10)).Holding(first, second);
        var column = Ui.Add(new Node().With(new Stack(perRow: 1, spacing: 20)).Holding(row, footer));
        // The row is 100 + 10 + 200 wide and 80 high, and the column adds 20 + 40 to make 140.
        // Positions count from the centre: -155 + 50 = -105 and -70 + 20 = -50.
        Assert.Equal((new Vector2(310, 140), -105, -50), (column.Size, first.LocalPosition.X, footer.LocalPosition.Y));

        second.IsActive = false;

        // The hidden child gives up its gap too: the row shrinks to 100 by 50, the column to 110,
        // and the footer sits at -55 + 20.
        Assert.Equal((new Vector2(100, 110), 0, -35), (column.Size, first.LocalPosition.X, footer.LocalPosition.Y));
    }

    [Fact]
    public void ANodeCanKeepItsPlaceOnTheScreenUnderAnotherParent()
    {
        var coin = Ui.Add(new Node().Sized(80, 80).At(100, -300));
        var before = coin.WorldRect;

        // The new parent's scale and turn must be cancelled in the coin's local values. A quarter
        // turn keeps its sides upright, so the corners can be compared.
        coin.SetParent(Ui.Add(new Node().Sized(200, 200).Pin(Anchor.Top).Scaled(2).Rotated(90)), keepWorldPose: true);

        Assert.Equal(0, Vector2.Distance(before.Min, coin.WorldRect.Min), 0.01);
        Assert.Equal(0, Vector2.Distance(before.Max, coin.WorldRect.Max), 0.01);
    }

    [Fact]
    public void ANodeThatWasMeasuredFollowsAChangeAnywhereAboveIt()
    {
        var pin = new Node().Pin(Anchor.TopRight, -10, -10);
        var frame = new Node().Sized(200, 100).Holding(pin);
        var turntable = Ui.Add(new Node().Rotated(30).Holding(frame));
        frame.Rotated(15);
        // Rotations add up, 30 + 15, and the pin lies 10 inside the frame's corner at 100, 50.
        Assert.Equal((45f, new Vector2(90, 40)), (pin.Rotation, pin.LocalPosition));

        turntable.Rotated(50);
        frame.Sized(300, 40);

        // Both changes are made above the pin: 50 + 15 gives 65, and the new corner at 150, 20
        // gives 140, 10.
        Assert.Equal((65f, new Vector2(140, 10)), (pin.Rotation, pin.LocalPosition));
        pin.Rotation = 0;
        // Rotation is set in world terms, so the local value has to undo the 65 degrees of the
        // parents.
        Assert.Equal(-65, pin.LocalRotation);
    }
}
