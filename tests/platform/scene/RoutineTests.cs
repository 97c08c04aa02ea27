/*
 * Checks when routines resume and what stops them. The iterator Waiting notes the frame number at
 * its start and after each wait, so the list of frames shows both the timing and how far a routine
 * got. The constructor places an owner component in the scene for the routines to run on.
 */
namespace KnurlPilot.Tests;

/// <summary>When routines go on, and what ends them.</summary>
public sealed class RoutineTests : PlatformTest
{
    private readonly Component _owner;
    private readonly List<int> _frames = [];

    public RoutineTests() => _owner = Place(new Owner());

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndEachWaitTakesItsFrames()
    {
        var routine = _owner.StartRoutine(
            Waiting(Wait.NextFrame, Wait.Seconds(0.5f), Wait.EndOfFrame, Wait.Until(() => Time.Frame == 40)));

        Host.Pass(1);

        // Frame 0 is the start itself and 1 the next frame. Half a second takes 30 frames to 31,
        // the end of a frame stays within 31, and the condition holds at 40.
        Assert.Equal([0, 1, 31, 31, 40], _frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void FrozenTimeHoldsGameSecondsButNotRealOnes()
    {
        // Game time stands still, so only the wait on real seconds can finish.
        Time.Scale = 0;
        var inGameTime = _owner.StartRoutine(Waiting(Wait.Seconds(0.5f)));
        var inRealTime = _owner.StartRoutine(Waiting(Wait.RealSeconds(0.5f)));

        Host.Pass(1);

        Assert.True(inGameTime.IsRunning);
        Assert.False(inRealTime.IsRunning);
    }

    [Theory]
    [InlineData("destroyed", 1)]
    [InlineData("hidden and shown", 1)]
    [InlineData("told to stop", 1)]
    [InlineData("disabled", 2)]
    public void ARoutineEndsWithItsNodeButOutlivesADisabledComponent(string fate, int stepsRun)
    {
        // The first entry is made here, before anything befalls the owner. One step in total means
        // the wait never ended; two mean that the routine went on.
        _owner.StartRoutine(Waiting(Wait.Seconds(0.1f)));
        Action befall = fate switch
        {
            "destroyed" => _owner.Node.DestroyNow,
            "hidden and shown" => () => _owner.Node.Hidden().IsActive = true,
            "told to stop" => _owner.StopRoutines,
            _ => () => _owner.Enabled = false,
        };

        befall();
        Host.Pass(1);

        Assert.Equal(stepsRun, _frames.Count);
    }

    private IEnumerator<Wait> Waiting(params Wait[] waits)
    {
        _frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.Frame);
        }
    }

    private sealed class Owner : Component;
}
