/*
 * Runs tweens on a headless host for exact spans of time, then reads the node's transform or the
 * list of calls. Callbacks made with Note add their name to the shared list, so both their order
 * and their number can be compared. The base constructor starts the host before this class adds
 * its node, which needs the active scene.
 */
using System.Runtime.CompilerServices;

namespace KnurlPilot.Tests;

/// <summary>The timing of tweens, sequences and the animator, and what ends them.</summary>
public sealed class TweenTests : PlatformTest
{
    private readonly Node _node;
    private readonly List<string> _calls = [];

    public TweenTests() => _node = Scenes.Active.Add(new Node());

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ADelayedTweenStartsFromWhereTheNodeIsThenAndCompletesOnceOnTime(int frameRate)
    {
        Host.FrameRate = frameRate;
        _node.SlideXTo(30, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(Note("done"));
        // Moved after the tween was made but before its delay is over. Halfway from 10 to 30 is 20
        // at one second; a start taken at creation, from 0, would give 15.
        _node.At(10, 0);

        Host.Pass(1);
        Assert.Equal(20, _node.Position.X, 0.01);
        Host.Pass(0.5);
        Assert.Equal((30, 1), (_node.Position.X, _calls.Count));
        Host.Pass(1);
        Assert.Single(_calls);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void ASequenceKeepsItsOrderEvenWhenOneFrameSpansSeveralSteps(int frameRate)
    {
        // At 10 frames a second one frame lasts 0.1 seconds, longer than the whole sequence: 0.04
        // for the joined pair, 0.01 of waiting and 0.02 back make 0.07. Each step must still reach
        // its end before the next one reads the node.
        Host.FrameRate = frameRate;
        Tween.Sequence(_node)
            .Append(_node.SlideXTo(10, 0.02f))
            .Join(_node.ScaleTo(2, 0.04f))
            .Call(() => _calls.Add($"{_node.Position.X} {_node.LocalScale.X}"))
            .Wait(0.01f)
            .Append(_node.SlideXTo(0, 0.02f).OnStart(() => _calls.Add($"back from {_node.Position.X}")))
            .OnComplete(Note("done"));

        Host.Pass(0.1);

        Assert.Equal(["10 2", "back from 10", "done"], _calls);
        Assert.Equal(0, _node.Position.X);
    }

    [Fact]
    public void ALoopedSequenceCallsBackOnceInEveryRound()
    {
        Tween.Sequence(_node).Call(Note("first")).Append(_node.SlideXTo(1, 0.2f)).Call(Note("last")).Looped(3);

        // Three rounds of 0.2 seconds end at 0.6, so the rest of the time would reveal a fourth.
        Host.Pass(2);

        Assert.Equal("first last first last first last", string.Join(' ', _calls));
    }

    [Fact]
    public void APunchAJumpAndAPingPongComeToRestWhereTheyShould()
    {
        _node.PunchScale(Vector2.One, 0.5f);
        _node.JumpTo(new Vector2(4, 0), height: 3, duration: 0.5f);
        _node.RotateTo(90, 0.25f).PingPong(2);

        // Now the jump is at its top, and the first of the two quarter-second turns has just
        // reached 90. The second turn brings it back to 0 as the jump and the punch end.
        Host.Pass(0.25);
        Assert.Equal(3, _node.Position.Y, 0.01);
        Assert.Equal(90, _node.Rotation, 0.01);
        Host.Pass(0.25);

        // Compared without tolerance, so even a small remainder of the motion would fail.
        Assert.Equal((Vector2.One, new Vector2(4, 0), 0), (_node.LocalScale, _node.Position, _node.Rotation));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTweensOfAKilledOrDestroyedTargetStopWithoutCompleting(bool isDestroyed)
    {
        // This node is left alone. Its tween has the same length, so its callback proves that time
        // went on after the others were stopped.
        var other = Scenes.Active.Add(new Node());
        other.SlideXTo(1, 1).OnComplete(Note("other"));
        _node.SlideXTo(1, 1).OnComplete(Note("slide"));
        Tween.After(_node, 1, Note("later"));
        Tween.Sequence(_node).Wait(0.7f).Call(Note("sequence"));
        // All callbacks are still to come: the sequence is due at 0.7 seconds and the others at 1.
        Host.Pass(0.5);
        var stoppedAt = _node.LocalPosition;

        Action end = isDestroyed ? _node.DestroyNow : _node.KillTweens;
        end();
        Host.Pass(1);

        Assert.Equal(["other"], _calls);
        Assert.Equal(stoppedAt, _node.LocalPosition);
    }

    // A handle kept to a finished tween, as a pooled box keeps its last animation, must not keep alive what its callbacks reach.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATweenThatHasEndedKeepsNothingOfItsCallbacksAlive(bool isKilled)
    {
        var (handle, reached) = KeepOnlyTheHandle(isKilled);
        Host.Pass(1);
        GC.Collect();

        // Using the handle after the collection also keeps it reachable until then, so the object
        // would survive if the ended tween still held its callbacks.
        Assert.False(handle.IsActive);
        Assert.False(reached.TryGetTarget(out _));
    }

    [Fact]
    public void OnlyARealTimeTweenPlaysWhileTimeIsFrozen()
    {
        Time.Scale = 0;
        Tween.After(_node, 0.5f, Note("game"));
        Tween.After(_node, 0.5f, Note("real")).InRealTime();

        Host.Pass(1);

        Assert.Equal(["real"], _calls);
    }

    [Fact]
    public void AnAnimatorRaisesTheEndOfAStateOnlyWhenItPlaysOut()
    {
        var animator = _node.Attach(new Animator()
            .State("Open", () => _node.ScaleTo(2, 0.5f), Note("opened"), next: "Idle")
            .State("Close", () => _node.ScaleTo(0, 0.5f), Note("closed"))
            .State("Idle", () => _node.RotateTo(5, 0.5f).PingPong()));

        // Close needs 0.5 seconds and is cut off after 0.25, so its end is not raised. Open then
        // plays out, and Idle gets the last 0.25 of the 0.75 seconds, which leaves its turn
        // between 0 and 5.
        animator.Play("Close");
        Host.Pass(0.25);
        animator.Play("Open");
        Host.Pass(0.75);

        Assert.Equal(["opened"], _calls);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.InRange(_node.Rotation, 0.1, 4.9);
    }

    private Action Note(string call) => () => _calls.Add(call);

    // Made apart, so that nothing on the test's own frame holds what the callbacks reach.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (Tween Handle, WeakReference<object> Reached) KeepOnlyTheHandle(bool isKilled)
    {
        // Caught by the update, the call and both completions, so keeping any one of them would
        // keep this object.
        var level = new object();
        var handle = Tween.Sequence(_node)
            .Append(Tween.Value(0, 1, 0.25f, _ => GC.KeepAlive(level)).OnComplete(() => GC.KeepAlive(level)))
            .Call(() => GC.KeepAlive(level))
            .OnComplete(() => GC.KeepAlive(level));
        if (isKilled)
        {
            handle.Kill();
        }

        return (handle, new WeakReference<object>(level));
    }
}
