/*
 * Checks that the node pool reuses instances per template and never hands out one that is in use
 * or destroyed. Nodes are spawned, given back or stocked ahead, and then compared by identity with
 * what the next spawn returns. The tests go through the shared pool, with templates made anew for
 * each test.
 */
namespace KnurlPilot.Tests;

/// <summary>What a pool hands out, after what it was given back.</summary>
public sealed class NodePoolTests : PlatformTest
{
    private readonly Template _spark = new("Spark", () => new Node());

    [Fact]
    public void AnInstanceReturnedTwiceIsHandedOutOnceAndOnlyForItsOwnTemplate()
    {
        var first = NodePool.Shared.Spawn(_spark);
        NodePool.Shared.Despawn(first);
        // Had the second return been queued as well, the last spawn below would hand out the same
        // node while it is in use.
        NodePool.Shared.Despawn(first);
        Assert.False(first.IsActiveInScene);

        Assert.NotSame(first, NodePool.Shared.Spawn(new Template("Coin", () => new Node())));
        Assert.Same(first, NodePool.Shared.Spawn(_spark, position: new Vector2(3, 4)));
        Assert.NotSame(first, NodePool.Shared.Spawn(_spark));
        Assert.Equal((true, new Vector2(3, 4)), (first.IsActiveInScene, first.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADestroyedInstanceIsNeverHandedOut(bool atOnce)
    {
        var doomed = NodePool.Shared.Spawn(_spark);
        NodePool.Shared.Despawn(doomed);
        // DestroyNow takes effect immediately, while Destroy waits for the end of the frame, so
        // the pool could still meet a node that looks alive.
        Action destroy = atOnce ? doomed.DestroyNow : doomed.Destroy;
        destroy();

        var next = NodePool.Shared.Spawn(_spark);
        // Carries out the pending destruction; if the doomed node had been handed out, it would
        // die here.
        Host.Step();

        Assert.True(next.IsAlive);
    }

    [Fact]
    public void AnInstanceBuiltAheadSleepsUntilTheNextSpawnAndNoOtherIsBuiltWhileItWaits()
    {
        List<Node> built = [];
        var level = new Template("Level", () =>
        {
            built.Add(new Node());
            return built[^1];
        });

        NodePool.Shared.Stock(level);
        // A second stocking while one instance waits builds nothing, so the list holds a single
        // node.
        NodePool.Shared.Stock(level);
        var stocked = Assert.Single(built);
        Assert.False(stocked.IsActiveInScene);

        Assert.Same(stocked, NodePool.Shared.Spawn(level));
        Assert.True(stocked.IsActiveInScene);
        Assert.NotSame(stocked, NodePool.Shared.Spawn(level));
    }
}
