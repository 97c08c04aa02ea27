/*
 * Builds small scenes from outlines, lets the host run them and checks where bodies settle, what
 * queries find and which collider gets a press. Solid makes a body from a path, Pin hinges it to a
 * fixed point, and Listener records contacts and presses. The expected positions follow from the
 * measures of the outlines.
 */
namespace KnurlPilot.Tests;

public sealed class PhysicsTests : PlatformTest
{
    /// <summary>
    /// Four wide and one high, centred on its node.
    /// </summary>
    private const string Bar = "M-2 -0.5H2V0.5H-2Z";
    /// <summary>
    /// A circle of radius 3 around a hollow of radius 2.
    /// </summary>
    private const string Ring = "M-3 0A3 3 0 0 0 3 0A3 3 0 0 0 -3 0ZM-2 0A2 2 0 0 0 2 0A2 2 0 0 0 -2 0Z";
    /// <summary>
    /// Open at the top, with the upper side of its floor at y = 0.
    /// </summary>
    private const string Cup = "M-3 2V-1H3V2H2V0H-2V2Z";

    [Fact]
    public void ABodyHoldsStillOnTwoPinsHangsFromOneAndFallsFromNone()
    {
        var bar = Solid(Bar);
        (bar.LinearDamping, bar.AngularDamping) = (3, 3);
        var (left, right) = (Pin(bar, -1.5f), Pin(bar, 1.5f));
        Host.Pass(1);
        Assert.Equal((Vector2.Zero, 0f, true), (bar.Node.Position, bar.Node.Rotation, Physics.IsAtRest));

        right.Enabled = false;
        // The world is still at rest from before, so the wait below could end at once without this
        // step.
        Host.Step();
        Host.PassUntil(() => Physics.IsAtRest);
        // The centre lies 1.5 from the left pin, so the bar comes to hang that far straight below
        // it.
        Assert.InRange(Vector2.Distance(bar.Node.Position, new Vector2(-1.5f, -1.5f)), 0, 0.07f);

        left.Enabled = false;
        Host.Pass(2);
        Assert.InRange(bar.Node.Position.Y, -10, -5);
    }

    [Fact]
    public void APinnedBodyThatIsWedgedAgainstAWallStopsAtOnce()
    {
        // The wall begins at x = 1.8 and the bar reaches to 2, so they overlap from the start.
        Solid("M1.8 -3H4V3H1.8Z", BodyType.Static);
        Pin(Solid(Bar), -1.5f, 0.1f);
        Host.Pass(0.3);

        Assert.True(Physics.IsAtRest);
    }

    /// <summary>
    /// The ball's radius of 0.5 is added to the surface under it: the cup's floor at 0 gives 0.5,
    /// the bottom of the ring's hollow at -2 gives -1.5.
    /// </summary>
    [Theory]
    [InlineData(Cup, 0.5f)]
    [InlineData(Ring, -1.5f)]
    public void ABallComesToLieInsideAHollowOutlineAndDropsWhenThatGoes(string outline, float restsAt)
    {
        var hollow = Solid(outline, BodyType.Static);
        var contacts = hollow.Node.Attach(new Listener());
        var ball = Scenes.Active.Add(new Node().At(0, 1).With(new CircleCollider(0.5f))).Attach(new Body { LinearDamping = 1 });

        Host.Pass(4);
        Assert.Equal(restsAt, ball.Node.Position.Y, 0.06f);
        Assert.Same(ball, contacts.Touched);

        hollow.Node.IsActive = false;
        Host.Pass(1.5);
        Assert.True(ball.Node.Position.Y < -4);
    }

    [Fact]
    public void BodiesPassThroughLayersThatTheyDoNotCollideWith()
    {
        Physics.LayersCollide = (a, b) => a == b;
        Solid(Bar, BodyType.Static);
        var falling = Solid(Bar, y: 2);
        Host.Pass(2);
        // Two half heights of 0.5 keep the centres 1 apart.
        Assert.Equal(1, falling.Node.Position.Y, 0.05f);

        falling.Node.Layer = 1;
        Host.Pass(1);
        Assert.True(falling.Node.Position.Y < -1);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 0.9f, 0, 0)]
    [InlineData(0, 1.1f, 0, 1)]
    [InlineData(1.25f, 0, 0, 1)]
    [InlineData(1.7f, 0.1f, 0, 0)]
    [InlineData(-4, 0, 1, 1)]
    public void QueriesFollowTheScaledOutlineAndItsWindow(float x, float radius, float direction, int found)
    {
        // At half scale the ring fills the band from 1 to 1.5. From the centre a radius of 0.9
        // stays in the hollow and 1.1 touches; at x = 1.7 a radius of 0.1 ends at 1.6, just
        // outside.
        Solid(Ring, BodyType.Static).Node.Scaled(0.5f);
        List<Collider> hits = [];
        Physics.Cast(new Vector2(x, 0), radius, new Vector2(direction, 0), 3, 1, hits);
        Assert.Equal(found, hits.Count);

        Physics.Cast(new Vector2(x, 0), radius, new Vector2(direction, 0), 3, 2, hits);
        // The list may still hold the first cast's hit, so this also requires that a cast clears
        // it.
        Assert.Empty(hits);
    }

    [Fact]
    public void TheResultIsTheSameAtAnyFrameRateAndOnAnyThread()
    {
        // 60 and 30 occur twice, so runs at equal rates are compared as well.
        int[] frameRates = [60, 30, 20, 144, 60, 30];
        var results = new Rect[frameRates.Length];
        var threads = frameRates.Select((frameRate, i) => new Thread(() =>
        {
            using var host = new HeadlessHost { FrameRate = frameRate };
            host.Start();
            Solid(Cup, BodyType.Static);
            Pin(Solid(Bar, y: 3), 1.5f, 3);
            var ring = Solid(Ring, y: 7);
            host.Pass(2);
            results[i] = ring.Node.Get<Collider>().WorldBounds;
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // The bounds must match exactly. The ring started at 7, so a centre below 6.5 rules out
        // runs that agree because nothing moved.
        Assert.True(Assert.Single(results.Distinct()).Center.Y < 6.5f);
    }

    [Fact]
    public void APressReachesTheFrontmostColliderOnRelease()
    {
        Place(new Camera { IsMain = true });
        var (back, front) = (Solid(Bar, BodyType.Static).Node, Solid(Bar, BodyType.Static).Node);
        // The lower Z is in front.
        front.Z = -1;
        var (behind, ahead) = (back.Attach(new Listener()), front.Attach(new Listener()));

        Input.SendPress(Screen.Size / 2);
        Host.Step();
        Assert.Equal(0, ahead.Presses);

        // Released far from the press, which was at the middle of the screen: the collider that
        // was pressed still gets it.
        Input.SendRelease(Vector2.Zero);
        Host.Step();
        Assert.Equal((0, 1), (behind.Presses, ahead.Presses));
    }

    private static Body Solid(string outline, BodyType type = BodyType.Dynamic, float y = 0) =>
        Scenes.Active.Add(new Node().At(0, y).With(new Body(type)).With(new ShapeCollider(Shape.Parse(outline)))).Get<Body>();

    /// <summary>
    /// The position is in the scene, not relative to the body. The joint sits on a static body of
    /// its own, which holds the point still.
    /// </summary>
    private static HingeJoint Pin(Body body, float x, float y = 0) =>
        Scenes.Active.Add(new Node().At(x, y).With(new Body(BodyType.Static))).Attach(new HingeJoint { ConnectedBody = body });

    private sealed class Listener : Component, IContactHandler, IColliderPressHandler
    {
        public Body? Touched { get; private set; }

        public int Presses { get; private set; }

        public void OnContactBegin(Body other) => Touched = other;

        public void OnPointerUp(Vector2 pressedAt) => Presses++;
    }
}
