/*
 * Checks what each obstacle does to the bolts it holds, alone and when boards cover them. Tests
 * place obstacles on the Plain or Covered level, tap bolts by id, and then compare Free, the bolts
 * that can be taken, with the number of moves. TapBolts plays ordinary moves, while TapQuickly is
 * used where the moment between taps matters. Covered hides x until b is out, which separates
 * moves that see an obstacle from those that do not.
 */
namespace KnurlPilot.Tests;

public sealed class ObstacleTests : PuzzleTest
{
    private static LevelSketch Plain => new LevelSketch("0nnnn 0nn").Bar("0a 0b 0c 0d 0e 0f", 0);

    // The bolt x lies under the right end of the front bar, which swings clear once b is out.
    private static LevelSketch Covered =>
        new LevelSketch("0nnnn 0nnn").Bar("0a 0b", 3, x: -2).Bar("0x 0y", 3, x: 0.6f, layer: 1).Bar("0c 0d 0e", -3);

    [Fact]
    public void IceLosesAPieceWithEachMoveThatSeesIt()
    {
        Game.LaunchInLevel(Covered.With(ObstacleKind.Ice, "x")).TapBolts("c b d e x");
        // Five taps make four moves, since the tap on the frozen x does not count. The move with a
        // then breaks the last of the ice.
        Assert.Equal(("a y", 4), (Free, Game.Core.Moves));

        Game.TapBolts("a");
        Assert.Equal("x y", Free);
    }

    [Fact]
    public void AShutterFlipsWithEachMoveAndLeavesWithItsBolt()
    {
        Game.LaunchInLevel(Plain.With(new(ObstacleKind.Shutter, "a") { Closed = true }).With(ObstacleKind.Shutter, "b"))
            .TapBolts("a");
        // The tap on the closed a is ignored. Taking c then opens a and closes b, and taking a
        // opens b again.
        Assert.Equal("b c d e f", Free);

        Game.TapBolts("c");
        Assert.Equal("a d e f", Free);

        Game.TapBolts("a");
        Assert.Equal("b d e f", Free);
        Assert.Single(Scenes.FindAll<ShutterCtrl>());
    }

    [Theory]
    [InlineData(ObstacleKind.Ice, "ice")]
    [InlineData(ObstacleKind.Shutter, "shutter")]
    public void ALevelWhoseLastBoltStaysHiddenIsLostAfterTwoSeconds(ObstacleKind kind, string context)
    {
        Game.LaunchInLevel(new LevelSketch("0nn").Bar("0a 0b", 0).With(kind, "b"));
        TapQuickly("a");
        // The remaining bolt is hidden and no other move is left to uncover it, so the loss comes
        // by itself between 1.8 and 2.1 seconds.
        Game.Pass(1.8);
        Assert.False(Game.Puzzle.IsGameOver);

        Game.Pass(0.3);
        Assert.True(Game.Puzzle.IsGameOver);
        AssertLostTo(context);
    }

    [Theory]
    [InlineData("x", false)]
    [InlineData("y", true)]
    public void ABombCountsTheMovesThatSeeItAndGoesOffUnlessTheLastTakesItsBolt(string last, bool explodes)
    {
        Game.LaunchInLevel(Covered.With(new(ObstacleKind.Bomb, "x") { Moves = 2 })).TapBolts("c d b e");
        // Four moves have used up only one of the bomb's two, because x was covered until b came
        // out.
        Assert.Equal(1, Game.Find<BombCtrl>()!.MovesLeft);

        Game.TapBolts(last);
        if (explodes)
        {
            AssertLostTo("bomb");
        }
        else
        {
            Game.WinLevel();
            AssertWon();
        }
    }

    [Fact]
    public void ALockOpensWhenItsKeyHasLanded()
    {
        Game.LaunchInLevel(Plain.With(ObstacleKind.KeyLock, "a", "f"));
        // The second tap on a comes while the key is still on its way, so it neither takes the
        // bolt nor counts as a move.
        TapQuickly("a f a");
        Game.Pass(0.8);
        Assert.Equal(("b c d e", 1), (Free, Game.Core.Moves));

        Game.Pass(0.2);
        Assert.Equal("a b c d e", Free);
    }

    [Fact]
    public void AChainHoldsUntilItsLastEndIsOutAndATapDuringItsTugIsNotLost()
    {
        Game.LaunchInLevel(Plain.With(ObstacleKind.Chain, "c", "a", "f")).TapBolts("c a c");
        Assert.Equal(("b d e f", 1), (Free, Game.Core.Moves));

        // The last tap on c falls within the tug started by the first and is kept until the chain
        // lets go. That makes three moves in all: a, f and c.
        TapQuickly("c f c");
        Assert.False(Game.BoltNamed("c").Collected);

        Game.Pass(2);
        Assert.Equal(("b d e", 3), (Free, Game.Core.Moves));
        Assert.Null(Game.Find<ChainCtrl>());
    }

    [Fact]
    public void ARopeTakesBothBoltsInOneMoveOnceNeitherIsCoveredAndNeverFliesApart()
    {
        // The tap on c does nothing while its partner x is covered, so b is the first move and the
        // roped pair together the second.
        Game.LaunchInLevel(Covered.With(ObstacleKind.Rope, "c", "x")).TapBolts("c b");
        var line = Game.Find<RopeCtrl>()!.Node.FindBelow<LineRenderer>()!;
        TapQuickly("c");
        Assert.Equal(("a d e y", 2), (Free, Game.Core.Moves));

        for (var frame = 0; frame < 50; frame++, Game.Step())
        {
            // A rope whose simulation broke up would throw points far from the origin, so the
            // distance is checked on every frame.
            Assert.All(line.Points, point => Assert.InRange(point.Length(), 0, 12));
        }

        Game.Pass(1);
        Assert.Null(Game.Find<RopeCtrl>());
    }

    [Theory]
    [InlineData(ObstacleKind.KeyLock)]
    [InlineData(ObstacleKind.Chain)]
    [InlineData(ObstacleKind.Rope)]
    public void AHoldGivesWayWhenItsOwnBoardCoversTheBoltThatWouldReleaseIt(ObstacleKind kind)
    {
        Game.LaunchInLevel(new LevelSketch("0nnn").Bar("0a 0b", 2).Bar("0c", 0, x: -1, layer: 1).With(kind, "a", "c"))
            .TapBolts("b");
        // The bar now hangs from a and covers c, while a waits for c. No bolt is free at this
        // point, so the level can be won only if the hold gives way.
        Assert.Equal("", Free);

        Game.WinLevel();
        AssertWon();
    }

    [Fact]
    public void ALooseRopeHangsBetweenItsEndsAndCarriesAWeight()
    {
        Game.Start();
        var head = Scenes.Active.Add(new Node().With(new Body(BodyType.Static)));
        var end = Scenes.Active.Add(new Node().At(3, 0).With(new Body(BodyType.Static)));
        var rope = Scenes.Active.Add(new Node()).Attach(new Rope(head, end));
        // One step lets the rope build its links before the weight is tied to one of them.
        Game.Step();
        var weight = Scenes.Active.Add(new Node().At(1.5f, -0.5f).With(new Body())).Attach(new Weight());
        weight.ConnectRopeEnd(rope.linksTransforms[3].Get<Body>());
        Game.Pass(3);

        // The line has a point for each link and one for each of the two ends.
        Assert.Equal(rope.links + 2, rope.ropeRenderer!.Points.Count);
        // The weight started at -0.5; staying near that height for 3 seconds shows that the rope
        // carries it.
        Assert.InRange(weight.Node.Position.Y, -0.8f, -0.2f);
    }
}
