/*
 * Sends presses, drags and wheel turns through the headless host and checks which button or list
 * responds. Buttons made by ButtonNamed write their names to the shared _clicks list, which is how
 * a test learns who was clicked. Input that is sent by hand takes effect at the next Host.Step, so
 * the order of sends and steps decides what falls within one frame.
 */
namespace KnurlPilot.Tests;

/// <summary>Which piece of the UI a tap, a drag or the wheel reaches.</summary>
public sealed class TouchTests : CanvasTest
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly List<string> _clicks = [];

    [Theory]
    [InlineData("as it is", "front")]
    [InlineData("hidden", "back")]
    [InlineData("not blocking", "back")]
    [InlineData("clipped away", "back")]
    [InlineData("scaled to nothing", "back")]
    [InlineData("sorted behind", "back")]
    [InlineData("locked", null)]
    [InlineData("under a modal overlay", null)]
    [InlineData("with input off", null)]
    public void ATapGoesToTheFrontmostButtonWithinReach(string front, string? expected)
    {
        // The back button is added first, so the front one covers it unless the case changes that.
        Ui.Add(ButtonNamed("back"));
        var holder = Ui.Add(new Node().Holding(ButtonNamed("front")));
        // The arms are run for their effects and the result is dropped. In the clipped case the
        // holder is only 20 wide and stands 100 aside, so its clip cuts off the part of the 400
        // wide button that would reach the middle.
        _ = front switch
        {
            "hidden" => holder.Hidden(),
            "not blocking" => holder.With(new CanvasGroup { BlocksRaycasts = false }),
            "clipped away" => holder.Sized(20, 20).At(100, 0).With(new Clip()),
            "scaled to nothing" => holder.Scaled(0),
            "sorted behind" => holder.With(new Canvas { OverridesSorting = true, SortingOrder = -1 }),
            "locked" => holder.With(new CanvasGroup { Interactable = false }),
            "under a modal overlay" => SystemOverlay.Show(new Node(), DesignSize, isModal: true),
            "with input off" => Ui.Set<EventSystem>(events => events.Enabled = false),
            _ => holder,
        };

        Host.Tap(Middle);

        // Null means that no button was clicked: a locked button still swallows the tap.
        // SingleOrDefault throws if both were.
        Assert.Equal(expected, _clicks.SingleOrDefault());
    }

    [Fact]
    public void APressAndReleaseInOneFrameIsAClickButSlidingOffIsNot()
    {
        Ui.Add(ButtonNamed("button"));

        Input.SendPress(Middle);
        Input.SendRelease(Middle);
        Host.Step();
        // One drag leaves the button and the other enters it; neither may add to the click above.
        Host.Drag(Middle, Vector2.Zero);
        Host.Drag(Vector2.Zero, Middle);

        Assert.Single(_clicks);
    }

    [Fact]
    public void AGateHoldsBackEveryPressThatBeganWhileItWasShutWhereverThePressEnds()
    {
        Ui.Add(ButtonNamed("back"));
        var gate = Ui.Add(new Node().Holding(ButtonNamed("front"))).Attach(new Gate());

        Input.SendPress(Middle);
        Host.Step();
        // The gate opens between press and release, yet the press stays dead for the front button
        // and for the one behind.
        gate.IsOpen = true;
        Input.SendRelease(Middle);
        Host.Step();
        Assert.Empty(_clicks);

        Host.Tap(Middle);
        Assert.Equal(["front"], _clicks);
    }

    [Fact]
    public void DraggingAListFromAButtonScrollsItWithoutAClickAndItCoastsToRestInsideItsContent()
    {
        var scroll = ScrollOf(new Node().Sized(600, 1600).Holding(ButtonNamed("row").Pin(Anchor.Top, 0, -400)));

        Host.Drag(Middle, Middle + new Vector2(0, 150), frames: 5);
        var atRelease = scroll.Offset;
        Host.Pass(3);

        Assert.Empty(_clicks);
        // The offset at release is short of the end, so reaching MaxOffset afterwards shows that
        // the list coasted and was stopped there.
        Assert.InRange(atRelease, 200, 400);
        Assert.Equal(scroll.MaxOffset, scroll.Offset);

        // The pointer is put over the list before the wheel turns. The turn is far larger than the
        // content, so the offset must stop at exactly 0.
        Input.SendMove(Middle);
        Input.SendWheel(100);
        Host.Step();
        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void ALongListKeepsOnlyTheRowsInSight()
    {
        var scroll = ScrollOf(new Node().Sized(600, 0));
        var list = scroll.Node.Attach(new RecycledList { Source = new Numbers() });
        list.ReloadData();

        list.JumpToDataIndex(500);

        // Eight rows of 100 fill the view of 800; the range leaves room for rows cut by its edges.
        Assert.InRange(scroll.Content.Children.Count, 8, 10);
        Assert.Equal("500", HitTest.PressTargetAt(Middle + new Vector2(0, 175))?.Name);
    }

    private Node ButtonNamed(string name) => new Node(name).Sized(400, 400).With(new Button(() => _clicks.Add(name)));

    private ScrollView ScrollOf(Node content) => Ui.Add(new Node().Sized(600, 800)).Attach(new ScrollView(content));

    private sealed class Gate : Component, IPressGate
    {
        public bool IsOpen { get; set; }

        public bool TakesPresses => IsOpen;
    }

    private sealed class Numbers : IListSource
    {
        private readonly Template _row = new("Row", () => new Node().Sized(600, 100).With(new ListCell()).With(new Button()));

        public int GetNumberOfCells(RecycledList scroller) => 1000;

        public float GetCellViewSize(RecycledList scroller, int dataIndex) => 100;

        /// <summary>
        /// The name is set at each call, as a recycled cell may still bear that of another row.
        /// </summary>
        public ListCell GetCellView(RecycledList scroller, int dataIndex, int cellIndex) =>
            scroller.GetCell(_row)!.Node.Named($"{dataIndex}").Get<ListCell>();
    }
}
