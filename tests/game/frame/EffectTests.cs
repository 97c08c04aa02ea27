/*
 * Checks the moving effects: groups of icons that fly to a target, a move along a curve and
 * objects that return to their pool after a time. Each test starts one effect, passes game time
 * and looks at what landed, where a node ended or which node the pool hands out.
 */
namespace KnurlPilot.Tests;

public sealed class EffectTests : PlayerTest
{
    public EffectTests() => Launch();

    /// <summary>
    /// Amounts below 10 fly one icon per unit, 999 flies a tenth, rounded down to 99, and 1000
    /// flies a hundredth, 10.
    /// </summary>
    [Theory]
    [InlineData(9, 9)]
    [InlineData(10, 1)]
    [InlineData(999, 99)]
    [InlineData(1000, 10)]
    public void AGroupFlightCallsBackWithItsLastIconAndLeavesNoneBehind(int amount, int icons)
    {
        var (sounds, start) = (0, Time.Now);
        List<double> landings = [];
        AudioManager.Instance.SoundPlayed += _ => sounds++;

        EffectManager.Instance.CoinVfx.StartGroupItemFly(
            default, new(3, 9), amount, () => landings.Add(Time.Now - start), "UI", 1, true);
        Game.Pass(6);

        Assert.Equal(icons, sounds);
        // The single callback comes with the last icon, each leaving 0.05 seconds after the one
        // before: 99 icons need 0.5 + 4.9 = 5.4 seconds, within the 6 passed.
        Assert.Equal(0.5 + (0.05 * (icons - 1)), Assert.Single(landings), 0.02);
        Assert.Null(Game.Find<FlyIcon>());
    }

    [Fact]
    public void ACurveBendsToItsControlPointAndANewMoveIsNotHiddenByTheLast()
    {
        var move = Scenes.Active.Add(new Node()).Attach(new CurveMove());
        move.SetTarget(Vector2.Zero, new Vector2(0, 4), new Vector2(4, 0), 1);
        move.Move(hideAfterMove: true, null);
        Game.Pass(0.5);
        // Halfway along, a quadratic curve weighs start, control and end by 1/4, 1/2 and 1/4: half
        // of (0, 4) plus a quarter of (4, 0) is (1, 2).
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 2), move.Node.Position), 0.01f);

        Game.PassUntil(() => !move.IsRunning);
        move.Move(hideAfterMove: false, null);
        Game.Pass(2);

        Assert.Equal((true, new Vector2(4, 0)), (move.Node.IsActive, move.Node.Position));
    }

    [Fact]
    public void ATimedObjectGoesBackToItsTemplatesPoolInGameTime()
    {
        var template = new Template("Spark", () => Node.Of(new AutoDestroy { typeDestroy = TypeDestroy.Despawn }));
        NodePool.Register("Spark");
        var spark = PoolHelper.Spawn(template).Named("Spark(Clone)");
        // With the scale at zero no game time passes, so the object must outlive a whole second of
        // waiting.
        Time.Scale = 0;
        Game.Pass(1);
        Assert.True(spark.IsActive);

        Time.Scale = 1;
        Game.Pass(0.6);

        // Getting the same instance back proves that it was returned to the pool and not
        // destroyed.
        Assert.Same(spark, PoolHelper.Spawn(template));
    }
}
