/*
 * Plays small levels, sketched as short strings, and checks the rules of play: where a tapped bolt
 * goes, when boxes change, how a level ends and what stays in memory. A test launches a level,
 * taps bolts by id, then reads the state at rest or in the middle of a move. TapQuickly gives
 * moves no time to end, while Pass and WaitForRest let time run, so the choice between them
 * decides what a test covers. AssertWon and AssertLostTo wait for the end screen and five seconds
 * more, so that a second, contrary ending would show.
 */
using System.Runtime.CompilerServices;

namespace KnurlPilot.Tests;

public sealed class PlayTests : PuzzleTest
{
    /// <summary>
    /// The digit pairs bolts with boxes; a hole n takes a plain bolt, and s takes one marked with a
    /// star. Nine bolts meet nine holes, and the boxes come in the order written: one for a and b,
    /// one for c to e, one for f to i. Bolts tapped ahead of that order have to park.
    /// </summary>
    private static LevelSketch ThreeBoxes => new LevelSketch("0ns 2nnn 6nnnn").Bar("0a 0b* 2c 2d 2e", 3).Bar("6f 6g 6h 6i", 0);

    [Fact]
    public void BoltsGoToTheirBoxOrWaitForItAndTheLastBoxWins()
    {
        Game.LaunchInLevel(ThreeBoxes);
        Game.TapBolts("c f a");
        // Box 0 comes first, so c and f park while a goes straight in. Parking counts as a move
        // too.
        Assert.Equal(("c f", 3, true), (Parked, Game.Core.Moves, Game.SavedRecord.LevelHasBeenPlay));

        Game.TapBolts("c b");
        // c is parked already, so tapping it again is no move: the count goes from 3 to 4 for b
        // alone. b fills box 0, and box 2 then fetches c from the row, which leaves f.
        Assert.Equal(("f", 4, 1), (Parked, Game.Core.Moves, Game.Puzzle.CollectedBoxesCount));

        Game.WinLevel();
        AssertWon();
    }

    [Fact]
    public void ABoxThatGoesBackToThePoolLetsGoOfItsBolts()
    {
        Game.LaunchInLevel(ThreeBoxes);
        // Fetched before the win, because the same box objects are looked at again once the level
        // is over.
        var boxes = Game.Puzzle.BoxRow.Node.FindAllBelow<BoxBoltCtrl>();
        Game.WinLevel();
        AssertWon();

        // A bolt held here would keep its whole finished level in memory.
        Assert.All(boxes.SelectMany(box => box.Node.FindAllBelow<BoxHoleSlotAreaCtrl>()), hole => Assert.Null(hole.BoltCtrl));
    }

    [Fact]
    public void ALevelLeftForHomeIsNotKeptAliveByTheBoxesWaitingInThePool()
    {
        var level = WinALevelAndPlayOneOfFewerBoxes();
        // The second collection frees what was still held for its finalizer during the first. With
        // one collection, the weak reference could outlast a level that nothing uses.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // Two of its boxes wait in the pool, unused by the level after it: the scene that they served must not live on in them.
        Assert.False(level.TryGetTarget(out _));
    }

    [Fact]
    public void AStarFitsOnlyAStarHole()
    {
        // The first box has the right colour but no star hole, so a has to park, while the plain b
        // goes in.
        Game.LaunchInLevel(new LevelSketch("0nn 0sn").Bar("0a* 0b 0c 0d", 0)).TapBolts("a b");
        Assert.Equal("a", Parked);
    }

    [Fact]
    public void ACoveredBoltRefusesUntilTheBoardInFrontHasSwungAway()
    {
        // Layer 1 lies behind layer 0: the end of the bar with a and b covers c, while d and e
        // stick out.
        Game.LaunchInLevel(new LevelSketch("0nnn 0nn").Bar("0a 0b", 0, x: -1).Bar("0c 0d 0e", 0, x: 2.6f, layer: 1));
        Game.Tap(Camera.Main!.WorldToScreen(Game.BoltNamed("c").Node.Position + new Vector2(0.2f, 0)));
        Assert.Equal(("a b d e", 0), (Free, Game.Core.Moves));
        Assert.Equal([HapticStrength.Medium], Game.Shell.Haptics);

        // The two heads overlap here, and the covered one leaves the tap to the one in front.
        Game.Tap(Camera.Main.WorldToScreen(Game.BoltNamed("c").Node.Position - new Vector2(0.2f, 0)));
        // The second tap took b, so its bar hangs from a alone. These seconds let it swing the
        // quarter turn that uncovers c.
        Game.Pass(2);
        Assert.Equal(-90, Game.BoltNamed("a").BoardCtrl.Board.Rotation, 2f);
        Assert.Equal("a c d e", Free);
    }

    /// <summary>
    /// The row starts with five holes. In the first case five bolts park while box 0 still waits
    /// for a and b, so nothing can free a hole. In the other two a and b fill box 0, and the fifth
    /// bolt parks while box 2 is on its way to fetch c, so the level goes on.
    /// </summary>
    [Theory]
    [InlineData("c f g h i", false)]
    [InlineData("c f g h a b i", true)]
    [InlineData("f g h i a b c", true)]
    public void AFullSlotRowLosesUnlessTheNextBoxIsComingForOneOfItsBolts(string taps, bool goesOn)
    {
        Game.LaunchInLevel(ThreeBoxes);
        TapQuickly(taps);
        Assert.Equal(goesOn, !Game.Puzzle.IsGameOver);
        if (goesOn)
        {
            Game.WaitForRest();
            Game.WinLevel();
            AssertWon();
        }
        else
        {
            // Box 0 has room for a, so its refusal shows that a lost level takes no more bolts.
            TapQuickly("a");
            Assert.False(Game.BoltNamed("a").Collected);
            AssertLostTo("fullslot");
        }
    }

    [Fact]
    public void AParkedBoltReachesItsBoxThoughBoltsInFlightUsedUpTheRefill()
    {
        // Box 2ns has one plain hole and one star hole. Of b, c and d, one plain bolt must
        // therefore park and be fetched by box 2nn.
        Game.LaunchInLevel(new LevelSketch("0n 2ns 2nn 6n").Bar("0a 2b 2c 2d* 2e 6f", 0));
        TapQuickly("a");
        Game.Pass(1.5);
        TapQuickly("b c d");
        Game.WaitForRest();

        // Box 2nn still lacks e, so the boxes collected are 0n and 2ns.
        Assert.Equal(("", 2), (Parked, Game.Puzzle.CollectedBoxesCount));
    }

    // The last tap may fill the last hole itself, or a box before it whose successors the parked bolts then fill alone.
    [Theory]
    [InlineData("0nn", "0a 0b", 0.5, true)]
    [InlineData("0nn", "0a 0b", 1.2, false)]
    [InlineData("0n 2n", "2a 0b", 0, true)]
    [InlineData("0n 2n", "2a 0b", 0.5, true)]
    [InlineData("0n 2n", "2a 0b", 1.2, false)]
    [InlineData("0n 2nn", "2a 0b 2c", 0.5, false)]
    public void TheClockCannotLoseALevelWhoseLastBoltsAreOnTheirWay(string boxes, string bolts, double secondsToLastTap, bool wins)
    {
        Game.LaunchInLevel(new LevelSketch(boxes).Bar(bolts, 0).ToFile() with { Difficulty = LevelDifficulty.Time, Time = 1 });
        // The clock starts with the first bolt, so these three seconds take nothing from the one
        // second allowed.
        Game.Pass(3);
        TapQuickly("a");
        Game.Pass(secondsToLastTap);
        // In the rows with 0n and 2n, a parks and b fills the first box, after which the second
        // box fetches a with no further tap. In the last row c stays untapped, so the bolts under
        // way cannot finish the level and the clock still beats it.
        TapQuickly("b");

        if (wins)
        {
            AssertWon();
        }
        else
        {
            AssertLostTo("timeout");
        }
    }

    [Fact]
    public void TheClockDoesNotLoseALostLevelAgain()
    {
        Game.LaunchInLevel(ThreeBoxes.ToFile() with { Difficulty = LevelDifficulty.Time, Time = 1 });
        // Five bolts fill the row before the second is up. AssertLostTo then waits well past the
        // time limit and accepts a single loss event.
        TapQuickly("c d e f g");
        AssertLostTo("fullslot");
    }

    [Fact]
    public void AClockLeftRunningDoesNotLoseTheUntimedLevelAfterIt()
    {
        Game.WithLevel(ThreeBoxes.ToFile() with { Difficulty = LevelDifficulty.Time, Time = 1 });
        Game.ContentOverrides[LevelFile.PathOf("untimed")] = ThreeBoxes.ToFile().ToJson();
        Game.ContentOverrides["config/level-list.json"] = """{ "listLevel": ["stand-in", "stand-in", "stand-in", "untimed"] }""";
        Game.Launch(record => record.CurrentLevel = 2).WaitForLevel();
        // The first bolt sets the one-second clock going. Level 4, the untimed entry of the list,
        // then starts without leaving the scene, and the three seconds after it give a leftover
        // clock time to strike.
        TapQuickly("a");
        Game.Core.CurrentLevel = 4;
        Game.Puzzle.InitNewGame();
        Game.Pass(3);

        Assert.False(Game.Puzzle.IsGameOver);
    }

    [Theory]
    [InlineData(960, 1200)]
    [InlineData(1200, 960)]
    public void AWindowResizedInTheMiddleOfAMoveShowsWhatItWouldHaveShownAllAlong(int from, int to)
    {
        List<Vector2> Play(int height)
        {
            Game.ScreenSize = (540, height);
            Game.LaunchInLevel(ThreeBoxes).TapBolts("f g h a");
            TapQuickly("b");
            Game.Pass(1.8);
            // When the height already equals the target this changes nothing, so Play(to) yields
            // the positions of a window that kept its size. In Play(from) the resize comes 1.8
            // seconds after b filled the first box.
            Game.Resize(540, to);
            Game.WaitForRest();
            Node[] rows = [Game.Puzzle.SlotRow.Node, Game.Puzzle.BoxRow.BoxBoltCtrlCurrent.Node];
            return [.. Game.Bolts.Skip(2).Select(bolt => bolt.Node).Concat(rows).Append(Game.BoltNamed("i").BoardCtrl.Board)
                .Select(HeadlessHost.ScreenPointOf)];
        }

        // Compares point by point and allows less than one pixel of difference.
        Assert.Equal(Play(to), Play(from), (expected, actual) => Vector2.Distance(expected, actual) < 1);
        Game.WinLevel();
        AssertWon();
    }

    [Fact]
    public void ACameraGlidesAfterItsTargetAndKeepsItsDistance()
    {
        Game.Start();
        var target = Scenes.Active.Add(new Node());
        var camera = Scenes.Active.Add(Node.Of(new CameraController { targetFollow = target, transitionSpeed = 30 }).At(0, 2));
        target.At(8, 0);
        Game.Step(2);

        // In two steps the camera has covered 6 of the target's 8 units, so it trails behind,
        // while its Y keeps the 2 units of distance it started with.
        Assert.InRange(Vector2.Distance(new Vector2(6, 2), camera.Position), 0, 0.01f);
    }

    [Fact]
    public void TheExtraBoxTakesItsBoltsAndIsNotOpenedWhileABoxLeaves()
    {
        Game.LaunchInLevel(ThreeBoxes).TapBolts("c f");
        Assert.Equal((true, false), (Game.Puzzle.ActivateExtraBox(), Game.Puzzle.ActivateExtraBox()));
        Game.WaitForRest();
        Game.TapBolts("d e");
        // The extra box took c from the row and then d and e. Box 0 is still the current one,
        // since a and b have not been tapped.
        Assert.Equal(("f", ColorBolt.Green), (Parked, Game.Puzzle.BoxRow.BoxBoltCtrlCurrent.ColorBox));

        TapQuickly("a b");
        // Asked while the box that a and b have just filled is leaving, before WaitForRest lets
        // the move end.
        Assert.False(Game.Puzzle.ActivateExtraBox());
        Game.WaitForRest();
        Game.WinLevel();
        AssertWon();
    }

    /// <summary>
    /// Four bolts are parked when the toolbox opens. After 0.1 seconds they are still in the row,
    /// so g fills the fifth hole, yet the level is not lost because the new box is coming for four
    /// of them. After 0.6 seconds they are gone, and g, h and i are parked alone.
    /// </summary>
    [Theory]
    [InlineData(0.1, "g", "c d e f g")]
    [InlineData(0.6, "g h i", "g h i")]
    public void AToolboxOpenedForParkedBoltsTakesThemAllAndKeepsTheLevelGoingAsItSlidesIn(
        double secondsToTaps, string taps, string parkedAfterTaps)
    {
        Game.LaunchInPractice(10, new LevelSketch("0nn 2nnnn 6nnn").Bar("0a 6g 6h 6i 0b", 3).Bar("2c 2d 2e 2f", 0),
            record => record.NumberFreeToolbox = 1);
        Game.TapBolts("c d e f");
        Game.Tap("Toolbox");
        Game.Pass(secondsToTaps);
        TapQuickly(taps);

        Assert.Equal((false, parkedAfterTaps, 0), (Game.Puzzle.IsGameOver, Parked, Core.NumberFreeToolbox));
        Game.WaitForRest();
        Game.WinLevel();
        AssertWon();
    }

    [Fact]
    public void ParkedBoltsSlideWithTheirHolesAsTheRowWidens()
    {
        // The level is drawn at 0.8, so the check for a world scale of 1 below shows that parked
        // bolts do not take on the level's scale.
        Game.LaunchInLevel(ThreeBoxes.ToFile() with { Scale = 0.8f }).TapBolts("c");
        // d is still in flight when the row widens, while c already rests in its hole.
        TapQuickly("d");
        Assert.Equal((true, false), (Game.Puzzle.ActivateExtraHoleSlotArea(3), Game.Puzzle.ActivateExtraHoleSlotArea(2)));
        Game.WaitForRest();

        Assert.Equal(7, Game.Puzzle.SlotRow.GetQuantityHoleEmpty());
        Assert.All(Game.Puzzle.SlotRow.Node.FindAllBelow<HoleSlotAreaCtrl>().Take(2), hole =>
        {
            Assert.InRange(Vector2.Distance(hole.Node.Position, hole.BoltCtrl!.Node.Position), 0, 0.001f);
            Assert.Equal(1, hole.BoltCtrl.Node.WorldScale.X, 0.001f);
        });
    }

    [Fact]
    public void ARetryCountsAndBringsTheEasierLevelAndOnlyThatStaysInMemory()
    {
        Game.WithLevel(ThreeBoxes);
        Game.ContentOverrides[LevelFile.PathOf("easy")] = new LevelSketch("0n").Bar("0a", 0).ToFile().ToJson();
        Game.ContentOverrides["config/alternative-level-list.json"] =
            """{ "listLevel": [{ "level": 2, "retry": 2, "levelCtrl": "easy" }] }""";
        var first = Game.Launch(record => record.CurrentLevel = 2).WaitForLevel().Puzzle.Level;

        Game.Puzzle.InitNewGame();
        // The first retry is below the two that the alternative list asks for, so the same level
        // object is played again.
        Assert.Same(first, Game.Puzzle.Level);

        Game.Puzzle.InitNewGame();
        Assert.Equal(("a", 2, false), (Free, Game.Core.RetryTimes, first.IsAlive));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1080)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void TheBoardsAndBoxesLieClearOfTheHud(int width, int height)
    {
        Game.ScreenSize = (width, height);
        Game.LaunchInLevel(ThreeBoxes);
        var (view, level) = (Camera.Main!.View, Game.Puzzle.Level.Node.Position);
        var handle = Game.Puzzle.BoxRow.BoxBoltCtrlCurrent.Node.FindAllBelow<SpriteRenderer>()[0];

        // The limits are given in pixels and divided by the pixels in a world unit, because the
        // nodes are placed in world units.
        Assert.True(handle.Bounds.Transformed(handle.Node.LocalToWorld).Max.Y < view.Max.Y - (170 / Kit.PixelsPerWorldUnit));
        Assert.True(level.Y - 6 > view.Y + (330 / Kit.PixelsPerWorldUnit));
        Assert.True(level.Y + 6 < Game.Puzzle.SlotRow.Node.Position.Y - 1);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void TheLevelFromTheHomeScreenShowsThePanelsPicturesMadeWhileTheHomeScreenShowed(int width, int height)
    {
        Game.ScreenSize = (width, height);
        Game.LaunchAtHome();
        var ahead = GameplayScene.PanelPictures();

        Game.Tap("Play");
        Game.WaitForLevel();
        // The picture is thrown away; drawing a frame is what matters, so that pictures made late
        // would show in the comparison.
        Game.Draw().Dispose();
        Assert.Equal(ahead, GameplayScene.PanelPictures());
    }

    // Played apart, so that nothing on the test's own frame holds the level.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Node> WinALevelAndPlayOneOfFewerBoxes()
    {
        Game.LaunchInLevel(ThreeBoxes, record => record.CurrentLevel = 10);
        // A weak reference lets the caller ask whether the level still lives without keeping it
        // alive.
        var level = new WeakReference<Node>(Game.Puzzle.Level.Node);
        Game.WithLevel(new LevelSketch("0nn").Bar("0a 0b", 0));
        Game.WinLevel();
        Game.WaitFor<VictoryUI>();
        // The way home may offer Claim more than once, so it is tapped whenever it is found until
        // the main menu shows.
        Game.PassUntil(
            () =>
            {
                if (Game.FindControl("Claim") is { } claim)
                {
                    Game.Tap(claim.Node);
                }

                return MainMenuManager.InstanceOrNone is { IsInMainMenu: true };
            },
            "the home screen");
        Game.SettleAtHome();
        Game.Tap("Play");
        Game.WaitForLevel();
        // With one box in play, two of the first level's three are left over in the pool, which is
        // the case the caller needs.
        Assert.Equal(1, Game.Puzzle.BoxRow.BoxCount);
        return level;
    }
}
