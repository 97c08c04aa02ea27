/*
 * Checks how the screen manager stacks, covers, releases and preloads views. Three templates, "a",
 * "b" and "c", are registered, whose views write each lifecycle call to one shared list. Tests
 * show and release views, then read that list through a helper that also empties it, so an
 * expected string holds just what happened since the last read. Which views can be pressed is read
 * from the labels of the controls in reach, since each view holds one button bearing its name.
 */
namespace KnurlPilot.Tests;

public sealed class ScreenManagerTests : PlatformTest
{
    private readonly List<string> _hooks = [];
    private readonly UIManager _screens;

    public ScreenManagerTests()
    {
        // The layer is defined before the manager is placed, and the templates are registered
        // under paths the manager itself supplies, so it has to exist before the loop.
        SortingLayers.Define([Global.GameLayer.UI]);
        _screens = Place(new UIManager());
        foreach (var name in new[] { "a", "b", "c" })
        {
            Templates.Register(_screens.GetUIPath(name), () => new Node()
                .With(new Canvas()).With(new GraphicRaycaster()).With(new Probe(name, _hooks)).Holding(Kit.Button(name, null)));
        }

        Host.Step();
    }

    [Fact]
    public void AnOpenViewIsBroughtToTheFrontAndAReleasedOneIsMadeAnew()
    {
        // Tuple elements are evaluated left to right, so "a" is shown before "b" and the heard
        // order is fixed.
        var (a, b) = (Show("a"), Show("b"));
        Assert.Equal("a active, a start, b active, b start", Heard());

        Assert.Same(a, Show("a"));
        // Showing an open view again moves it to the front without any lifecycle call, hence
        // nothing heard.
        Assert.Equal(("", true, false), (Heard(), _screens.IsActiveOnTop(a), _screens.IsActiveOnTop(b)));
        Host.Pass(UIController.DoubleTapSeconds);
        Assert.Equal(["a"], WithinReach());
        Heard();

        a.Release();
        // A view released by its own Release is destroyed, so the next Show builds another
        // instance with a fresh start.
        Assert.NotSame(a, Show("a"));
        Assert.Equal(("a removed, a active, a start", false), (Heard(), a.IsAlive));
    }

    [Fact]
    public void AViewReleasedWithoutDestroyingIsStartedAgainAndCountsAsAPopupMeanwhile()
    {
        Show("a");
        Show("b", layer: 1);
        Assert.False(_screens.HasPopup());
        var c = Show("c");
        Heard();

        _screens.ReleaseUI(c, destroy: false);
        Assert.True(_screens.HasPopup());

        // With destroy false the instance is kept: the same object returns, yet it gets its active
        // and start calls again as a new one would.
        Assert.Same(c, Show("c"));
        Assert.Equal("c removed, c active, c start", Heard());
    }

    [Fact]
    public void AnOverlappingViewHidesThoseBelowUntilItGoesEvenWhenTheMiddleOneGoesFirst()
    {
        var (a, b, c) = (Show("a"), Show("b", overlap: true), Show("c", overlap: true));
        Assert.Equal("a active, a start, a deactive, b active, b start, b deactive, c active, c start", Heard());

        // Taking out the middle view must not wake "a", because "c" still covers it. Only when "c"
        // goes does "a" become active again.
        b.Release();
        Host.Step();
        Assert.Equal("b removed, c refresh", Heard());
        Assert.Equal(["c"], Host.Texts);

        c.Release();
        Assert.Equal(("c removed, a active", true), (Heard(), _screens.IsVisibleOnTop(a)));
        Host.Pass(UIController.DoubleTapSeconds);
        Assert.Equal(["a"], WithinReach());
    }

    [Fact]
    public void AViewThatComesUpOrIsUncoveredTakesNoPressUntilADoubleTapHasPassedAndNeitherDoesWhatItCovers()
    {
        Show("a");
        AssertTakesPressesOnlyAfterADoubleTap(["a"]);

        Show("b");
        AssertTakesPressesOnlyAfterADoubleTap(["b"]);

        // Covering "b" and uncovering it at once must begin its waiting time anew, although it had
        // just been taking presses.
        Show("c", overlap: true).Release();
        AssertTakesPressesOnlyAfterADoubleTap(["b"]);

        void AssertTakesPressesOnlyAfterADoubleTap(string[] reached)
        {
            // Stops one and a half frames short of the double-tap time, where presses must still
            // be refused; the single step that follows must let them through. This holds the wait
            // to its length within about a frame.
            Host.Pass(UIController.DoubleTapSeconds - (1.5 / Host.FrameRate));
            Assert.False(_screens.TakesPresses);
            Assert.Empty(WithinReach());

            Host.Step();
            Assert.True(_screens.TakesPresses);
            Assert.Equal(reached, WithinReach());
        }
    }

    [Fact]
    public void EveryVisibleViewIsRefreshedButTheBackKeyReachesOnlyTheNewestOfTheFrontLayer()
    {
        var front = Show("c", layer: 1);
        Show("a");
        Show("b");
        Heard();

        // Refreshes run newest first within layer 0, so "b" before "a", and then reach layer 1.
        // The back key goes to "c" alone, though "b" was shown later, because the front layer
        // decides before age does.
        Host.Press(Key.Escape);
        Assert.Equal("b refresh, a refresh, c refresh, c back", Heard());

        front.Release();
        Host.Press(Key.Escape);
        Assert.Equal("c removed, b refresh, a refresh, b back", Heard());
    }

    [Fact]
    public void ASnapshotStandsBehindItsViewAndIsUsedAgain()
    {
        var below = Show("a");
        List<Node> snapshots = [];
        // Two rounds are needed to see the reuse: each view is released, but the image node behind
        // the second one must be the very node recorded in the first.
        for (var showing = 0; showing < 2; showing++)
        {
            Probe? view = null;
            _screens.ShowUIWithOverlayBackgroundAsync<Probe>("b", made => view = made);
            // The view arrives through a callback some frames later, so the test waits for its
            // start before looking at its children.
            Host.PassUntil(() => view is { IsStarted: true });
            Assert.False(below.IsActive);
            snapshots.Add(view!.Node.Children[0].Get<RawImage>().Node);
            view.Release();
        }

        Assert.Equal((snapshots[0], true), (snapshots[1], below.IsActive));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void APreloadedViewExistsOnceHoweverSoonItIsShownAndCleaningLeavesNothing(int frames)
    {
        _screens.PreloadUI("a", createInstance: true);
        Host.Step(frames);
        var view = Show("a");
        Host.Step(5);
        Assert.Equal([view.Node], _screens.UILayers[0].Children);

        // Cleaning is a routine, so it needs frames to run before the layer is looked at.
        _screens.StartRoutine(_screens.CleanCachedUIInstances(["a"]));
        Host.Step(2);

        Assert.Empty(_screens.UILayers[0].Children);
        Assert.False(_screens.IsUILoaded("a", creatInstance: false));
    }

    [Fact]
    public void ListenersHearAnActivationOldestFirstAndTheRestNewestFirstUntilTheRelease()
    {
        var view = Show("a");
        // The view is already active when the listeners register, so they hear "active" at once,
        // without a "start".
        view.RegisterActiveListener(new Listener("1", _hooks));
        view.RegisterActiveListener(new Listener("2", _hooks));
        Assert.Equal("a active, a start, 1 active, 2 active", Heard());

        view.UIDeactive();
        view.UIActive(0);
        Assert.Equal("a deactive, 2 deactive, 1 deactive, a active, 1 active, 2 active", Heard());

        // A release drops the listeners even though the view itself is kept, so showing it again
        // is heard by the view alone.
        _screens.ReleaseUI(view, destroy: false);
        Show("a");
        Assert.Equal("2 removed, 1 removed, a removed, a active, a start", Heard());
    }

    private Probe Show(string name, bool overlap = false, int layer = 0) => _screens.ShowUIOnTop<Probe>(name, overlap, layer);

    private IEnumerable<string> WithinReach() => Host.Controls.Select(control => control.Node.FindBelow<Label>()!.Text);

    /// <summary>
    /// Empties the list as it reads. Calls that ignore the result discard the setup's hooks so that
    /// they don't show up in the next assertion.
    /// </summary>
    private string Heard()
    {
        var heard = string.Join(", ", _hooks);
        _hooks.Clear();
        return heard;
    }

    private sealed class Probe(string name, List<string> hooks) : UIController
    {
        protected override void OnUIStart() => hooks.Add($"{name} start");

        protected override void OnUIActive() => hooks.Add($"{name} active");

        protected override void OnUIDeactive() => hooks.Add($"{name} deactive");

        protected override void OnUIRefresh() => hooks.Add($"{name} refresh");

        protected override void OnBack() => hooks.Add($"{name} back");

        protected override void OnUIRemoved() => hooks.Add($"{name} removed");
    }

    private sealed class Listener(string name, List<string> hooks) : IActiveUIListener
    {
        public void OnStartUI(UIController controller) => hooks.Add($"{name} start");

        public void OnActiveUI(UIController controller) => hooks.Add($"{name} active");

        public void OnDeactiveUI(UIController controller) => hooks.Add($"{name} deactive");

        public void OnRemoveUI(UIController controller) => hooks.Add($"{name} removed");
    }
}
