/*
 * Checks who holds the instance for four kinds of singleton when a second one is placed, when the
 * scene changes and when the application quits. The small private classes at the end give each
 * kind a type of its own, so their static instances stay apart.
 */
namespace KnurlPilot.Tests;

public sealed class SingletonTests : PlatformTest
{
    [Fact]
    public void ASecondRegisteredSingletonDestroysItselfUnlessTheFirstHasGone()
    {
        var (first, second) = (Place(new Registered()), Place(new Registered()));
        Host.Step();
        Assert.Equal((first, false), (Registered.Instance, second.IsAlive));

        first.Node.DestroyNow();
        Assert.Null(Registered.InstanceOrNone);

        // With the first gone, a newly placed one takes the vacancy. Just one error may be logged
        // in all, the one for the earlier duplicate.
        Assert.Same(Place(new Registered()), Registered.Instance);
        Assert.StartsWith("[SingletonMono<Registered>]", Host.Log.Single(entry => entry.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void AnOnDemandSingletonIsMadeOnceGivesWayToALaterOneAndIsGoneAtTheQuit()
    {
        var made = OnDemand.Instance;
        Assert.Equal((made, $"(singleton) {typeof(OnDemand).FullName}"), (OnDemand.Instance, made.Node.Name));
        // Here the newcomer wins, the reverse of the registered kind, where the first keeps its
        // place.
        Assert.Same(Place(new OnDemand()), OnDemand.Instance);
        Host.Step();

        Host.Engine.Quit();

        Assert.Null(OnDemand.InstanceOrNone);
        Assert.Contains("already destroyed on application quit", Host.Log[^1].Message);
    }

    [Fact]
    public void OnlyTheLastingKindsOutliveTheirScene()
    {
        Scenes.Register("Empty", () => []);
        Scenes.Open("Empty");
        // The array order matches the expected flags below: the first two outlive the second
        // opening of the scene, the last two do not.
        Component[] singletons = [Place(new OnDemand()), Lasting.Instance, Passing.Instance, Place(new Registered())];

        Scenes.Open("Empty");

        Assert.Equal([true, true, false, false], singletons.Select(singleton => singleton.IsAlive));
        // Reading the instance again makes a new one, since the one in the array died with its
        // scene.
        Assert.True(Passing.Instance.IsAlive);
    }

    private sealed class Registered : SingletonMono<Registered>;

    private sealed class OnDemand : Singleton<OnDemand>;

    private sealed class Passing : SingletonDestroy<Passing>;

    private sealed class Lasting : SingletonDontDestroy<Lasting>;
}
