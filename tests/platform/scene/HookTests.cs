/*
 * Checks which hooks a component receives, and in what order, as nodes are added, hidden,
 * destroyed and stepped. Probe components append "name.hook" to one shared list, and TakeCalls
 * turns that list into a string and empties it. Each comparison therefore covers only what
 * happened since the last take, and a bare TakeCalls throws away the setup. The last tests look at
 * timing and at faults instead.
 */
namespace KnurlPilot.Tests;

/// <summary>The order of the hooks, from a template's waking to the end of the run.</summary>
public sealed class HookTests : PlatformTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ATemplateWakesWholeAndEachPhaseReachesEveryComponentBeforeTheNext()
    {
        var tree = new Template("Pair", () => Node.Of(new Probe("a", _calls)).Holding(Node.Of(new Probe("b", _calls)))).Build();
        // Building the tree runs no hooks; they wait until it joins a scene.
        Assert.Equal("", TakeCalls());

        Scenes.Active.Add(tree);
        Assert.Equal("a.create b.create a.enable b.enable", TakeCalls());

        Host.Step();
        Assert.Equal("a.start b.start a.fixed b.fixed a.update b.update a.late b.late", TakeCalls());

        Host.Engine.SetPaused(true);
        Host.Quit();
        // Pause and quit go through the whole tree first, whereas disable and destroy come in
        // pairs, component by component.
        Assert.Equal("a.pause b.pause a.quit b.quit a.disable a.destroy b.disable b.destroy", TakeCalls());
    }

    [Fact]
    public void AComponentShownAgainIsNotCreatedOrStartedAgain()
    {
        var node = Place(new Probe("a", _calls)).Node;
        Host.Step();
        TakeCalls();

        node.IsActive = false;
        Host.Step();
        node.IsActive = true;
        Host.Step();

        // The step taken while hidden adds nothing, and after showing there is an enable but no
        // second create or start.
        Assert.Equal("a.disable a.enable a.fixed a.update a.late", TakeCalls());
    }

    [Fact]
    public void ADestroyedNodeLastsToTheEndOfItsFrameAndIsDestroyedOnce()
    {
        var probe = Place(new Probe("a", _calls));
        Host.Step();
        TakeCalls();

        // Destroy only marks the node, so the probe is still alive below. The first step runs its
        // hooks and then removes it; the second step adds nothing.
        probe.Node.Destroy();
        probe.Node.Destroy();
        Assert.True(probe.IsAlive);
        Host.Step(2);

        Assert.Equal("a.fixed a.update a.late a.disable a.destroy", TakeCalls());
        Assert.False(probe.IsAlive || probe.Node.IsAlive);
    }

    [Fact]
    public void EachHookKeepsTheOrderOfEnablingAndAChangeShowsFromTheNextPass()
    {
        var late = Place(new LateOnly("c", _calls));
        var early = Place(new Probe("a", _calls));
        var joiner = Place(new Probe("d", _calls));
        // Switched off before the first step, so this probe has been created but not started.
        joiner.Enabled = false;
        Host.Step();
        // Going off and on again must leave the probe once in each pass, still after "c", and must
        // not start it again.
        early.Enabled = false;
        early.Enabled = true;
        TakeCalls();

        Host.Step();
        Assert.Equal("a.fixed a.update c.late a.late", TakeCalls());

        // Runs in the middle of the update pass. "d" is enabled at once but gets no update that
        // frame; it starts and joins the late pass, from which "c" is already gone. The second
        // frame sets the same values again, which calls no hooks.
        early.DuringUpdate = () => (late.Enabled, joiner.Enabled) = (false, true);
        Host.Step(2);
        Assert.Equal(
            "a.fixed a.update d.enable d.start a.late d.late a.fixed d.fixed a.update d.update a.late d.late", TakeCalls());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ASecondHasSixtyFixedStepsAtAnyFrameRate(int frameRate)
    {
        Host.FrameRate = frameRate;
        Place(new Probe("a", _calls));

        Host.Pass(1);

        // At 30 frames a second each frame must hold two fixed steps on average; at 144 many
        // frames hold none.
        Assert.Equal(60, _calls.Count(call => call == "a.fixed"));
    }

    [Fact]
    public void AStallDoesNotFastForwardTheGame()
    {
        // One frame that claims 30 seconds moves game time by at most 0.1, while real time takes
        // all of it.
        Host.Engine.Step(seconds: 30);

        Assert.InRange(Time.Now, 0, 0.1);
        Assert.Equal(30, Time.Real);
    }

    [Fact]
    public void OutsideTheHeadlessHostAFaultIsLoggedAndTheFrameGoesOn()
    {
        // The host's own engine is ended first, so that Place puts the components into the engine
        // made below.
        Host.Quit();
        List<LogEntry> log = [];
        using var engine = new Engine(
            new EngineOptions { DataFolder = Host.DataFolder, Shell = Host.Shell, LogListener = log.Add });
        // Placed ahead of the probe, so the exception comes earlier in the same update pass that
        // the probe must still receive.
        Place(new Faulty());
        Place(new Probe("a", _calls));

        engine.Step(Time.FixedDelta);

        Assert.IsType<DivideByZeroException>(Assert.Single(log).Fault);
        Assert.Contains("a.update", _calls);
    }

    private string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new DivideByZeroException();
    }

    /// <summary>
    /// Overrides no fixed or update hook, which is why "c" appears only in the start and late
    /// passes.
    /// </summary>
    private sealed class LateOnly(string name, List<string> calls) : Component
    {
        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnLateUpdate() => calls.Add($"{name}.late");
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? DuringUpdate { get; set; }

        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnFixedUpdate() => calls.Add($"{name}.fixed");

        protected override void OnUpdate()
        {
            calls.Add($"{name}.update");
            // Invoked after the call is noted, so whatever the action triggers is listed behind
            // this update.
            DuringUpdate?.Invoke();
        }

        protected override void OnLateUpdate() => calls.Add($"{name}.late");

        protected override void OnPause(bool paused) => calls.Add($"{name}.pause");

        protected override void OnQuit() => calls.Add($"{name}.quit");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
