/*
 * Checks how boards fall, swing, shatter and repeat their motion. Levels come from a LevelSketch,
 * or from a LevelFile where the exact outline matters, and bolts are taken by taps at screen
 * points. Record plays a fixed series of taps and notes the free bolts and board bounds after
 * each, so two runs can be compared as lists. That comparison carries the tests on pooling, baking
 * and frame rate, and it needs the same level and the same taps on both sides.
 */
namespace KnurlPilot.Tests;

public sealed class BoardTests : PuzzleTest
{
    /// <summary>
    /// Puts six kinds of obstacle in one level, with 14 bolts for 14 box places. The bomb's 20
    /// moves outlast the taps that the tests make.
    /// </summary>
    private static LevelSketch Everything => new LevelSketch("0nnn 0nnn 0nnn 0nnn 0nn")
        .Bar("0a 0b 0c", 4, x: -2).Bar("0d 0e 0f", 1.8f, x: 1).Bar("0g 0h 0i 0j", -2).Bar("0k 0l 0m 0n", -4.5f, layer: 1)
        .With(ObstacleKind.Ice, "f").With(ObstacleKind.Shutter, "g").With(new(ObstacleKind.Bomb, "h") { Moves = 20 })
        .With(ObstacleKind.Rope, "i", "n").With(ObstacleKind.KeyLock, "k", "b").With(ObstacleKind.Chain, "l", "c", "m");

    [Fact]
    public void ABoardWithNoBoltLeavesEvenFromTheTopOfAnother()
    {
        Game.LaunchInLevel(new LevelSketch("0nnn 0nn").Bar("0a 0b", 1.9f).Bar("0c 0d 0e", 0));
        var (upper, lower) = (Game.BoltNamed("a").BoardCtrl.Board, Game.BoltNamed("c").BoardCtrl.Board);
        TapQuickly("a b");
        Game.Pass(0.25);
        // The upper bar has sunk only about 0.1 and lies on the lower one; it must still leave,
        // without having shifted the lower bar.
        Assert.InRange(upper.LocalPosition.Y, -0.15f, -0.05f);

        Game.Pass(2);
        Assert.False(upper.IsActive);
        Assert.Equal((Vector2.Zero, 0f), (lower.LocalPosition, lower.LocalRotation));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 1200)]
    [InlineData(1200, 400)]
    public void AFallingBoardIsSwitchedOffOnlyOnceItHasFallenWhollyOutOfSight(int width, int height)
    {
        Game.ScreenSize = (width, height);
        Game.LaunchInLevel(new LevelSketch("0nnn 0n").Bar("0a 0b", 3).Bar("0c 0d", -3));
        var board = Game.BoltNamed("a").BoardCtrl;
        var lastSeenAbove = float.MaxValue;
        TapQuickly("a b");
        // The condition also measures: each check stores how far the board's top is above the
        // bottom of the view. A board switched off while still in sight leaves a positive
        // distance, and the range below fails.
        Game.PassUntil(
            () => (lastSeenAbove = board.BoardCollider.WorldBounds.Max.Y - Camera.Main!.View.Min.Y) < 0 || !board.Board.IsActive,
            seconds: 5);

        Assert.InRange(lastSeenAbove, -1, 0);
        Game.Pass(0.5);
        Assert.False(board.Board.IsActive);
    }

    /// <summary>
    /// The board is 4 by 2 about the origin. A bolt 0.6 below its middle lets it turn upside down,
    /// while one 0.02 to the side must leave it level, within 3 degrees.
    /// </summary>
    [Theory]
    [InlineData(0, -0.6f, 180)]
    [InlineData(0.02f, 0, 0)]
    public void ABoardTipsOffABoltBelowItsMiddleButKeepsItsBalanceOnOneThroughIt(float x, float y, float turn)
    {
        BoltEntry[] bolts = [new(new(x, y), ColorBolt.Green), new(new(-1.4f, 0), ColorBolt.Green) { Id = "a" }];
        Game.LaunchInLevel(new LevelFile("Tip", "0nn", [new([new("M-2 -1H2V1H-2Z", ColorBolt.Red, bolts)])]));
        TapQuickly("a");
        Game.PassUntil(() => Game.IsPuzzleAtRest, seconds: 2);

        Assert.Equal(turn, Math.Abs(Game.Bolts[0].BoardCtrl.Board.Rotation), 3f);
    }

    [Fact]
    public void TheHammerShattersTheBoardInFrontAndLeavesItsBolts()
    {
        var level = new LevelSketch("0nnn").Bar("0a 0b", 0).Bar("0c", 0, layer: 1);
        Game.LaunchInLevel(level, record => record.NumberFreeHammer = 2).Puzzle.ActivateHammer(true);
        Game.Step();
        // The bolt c lies behind the front bar and becomes free only when the hammer removes that
        // bar. The hit spends one hammer and counts as no move.
        Assert.Equal("a b", Free);

        // A touchpad's tap goes down and up within one frame; it must not take the bolt once the hammer is spent.
        ClickWithinAFrame(HeadlessHost.ScreenPointOf(Game.BoltNamed("a").Node));
        Assert.Equal(
            ("a b c", 1, 0, false), (Free, Game.SavedRecord.NumberFreeHammer, Game.Core.Moves, Game.Puzzle.HammerActive));

        Game.WinLevel();
        AssertWon();
    }

    [Fact]
    public void APooledLevelPlaysExactlyAsTheFirstTimeWhateverItWasLeftIn()
    {
        Game.LaunchInLevel(Everything, record => record.NumberFreeHammer = 1);
        var level = Game.Puzzle.Level;
        var pieces = level.Node.FindAllBelow<Component>().Count;
        var first = Record("b c d e i j");
        // Leaves the level in a disturbed state, with the hammer used and taps just made, before
        // it is started again.
        Game.Puzzle.ActivateHammer(true);
        TapQuickly("m m a");

        Game.Puzzle.InitNewGame();
        Game.WaitForLevel();
        // The same level object with an unchanged number of components shows that the level was
        // reused and that nothing was left over or lost.
        Assert.Equal((level, pieces), (Game.Puzzle.Level, level.Node.FindAllBelow<Component>().Count));
        Assert.Equal(first, Record("b c d e i j"));

        Game.WaitForRest();
        Game.WinLevel();
        AssertWon();
    }

    [Fact]
    public void ALevelWhoseBoardsWereBakedWhileTheHomeScreenShowedPlaysAsOneBuiltOnTheSpot()
    {
        Game.LaunchInLevel(Everything);
        var straight = Record("b c d e i j");
        Game.Quit();

        Game.LaunchAtHome();
        Game.Tap("Play");
        Game.WaitForLevel();
        Assert.Equal(straight, Record("b c d e i j"));
    }

    [Theory]
    [InlineData("M-6 -4H6V4H-6Z", 0, -3)]
    [InlineData("M-6 -4H6V4H-6Z", 1.5f, 0)]
    [InlineData("M-6 -0.7H6V0.7H-6Z", 5.4f, 0)]
    public void EvenALargeBoardSwingsPastPlumbAndHangsStillWithinTwoSeconds(string outline, float x, float y)
    {
        BoltEntry[] bolts = [new(new(x, y), ColorBolt.Green), new(new(-5, 0), ColorBolt.Green) { Id = "a" }];
        Game.LaunchInLevel(new LevelFile("Swing", "0nn", [new([new(outline, ColorBolt.Red, bolts)])]));
        var (board, farthest) = (Game.Bolts[0].BoardCtrl, 0f);
        TapQuickly("a");
        // Waiting for more than 10 degrees first keeps the still board at the start from counting
        // as come to rest.
        Game.PassUntil(
            () => (farthest = Math.Max(farthest, Math.Abs(board.Board.LocalRotation))) > 10 && !board.Body.IsMoving, seconds: 2);

        var arm = board.Body.CenterOfMass - Game.Bolts[0].Node.Position;
        // The angle is 0 when the centre of mass hangs straight below the bolt: an arm of (0, -3)
        // gives Atan2(0, 3) = 0.
        Assert.Equal(0, float.RadiansToDegrees(MathF.Atan2(arm.X, -arm.Y)), 3f);
        // The widest angle must exceed the final one by 5 degrees, which shows that the board
        // swung past its resting place.
        Assert.True(farthest > Math.Abs(board.Board.LocalRotation) + 5);
    }

    [Fact]
    public void TapsAtTheSameMomentsPlayAlikeAt30And60FramesASecond()
    {
        Game.LaunchInLevel(Everything);
        var at60 = Record("b c d e a i j");
        Game.FrameRate = 30;
        Game.LaunchInLevel(Everything);

        Assert.Equal(at60, Record("b c d e a i j"));
    }

    [Fact]
    public void AnIdleLevelAllocatesNothing()
    {
        Game.LaunchInLevel(Everything, record => record.UnlimitHeartTime = 0).TapBolts("b c");
        Game.Pass(8);
        // The smallest of four runs is taken, so a single stray allocation does not fail the test,
        // while one made on every frame shows up in all four.
        var fewest = Enumerable.Range(0, 4).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Game.Step(20);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, fewest);
    }

    private void ClickWithinAFrame(Vector2 point)
    {
        // Both events are sent before the step, so the game meets press and release in the same
        // frame.
        Input.SendPress(point);
        Input.SendRelease(point);
        Game.Step();
    }

    // Presses a bolt every two thirds of a second, and notes the level as each press finds it.
    private List<string> Record(string taps) => [.. taps.Split(' ').Select(id =>
    {
        var point = HeadlessHost.ScreenPointOf(Game.BoltNamed(id).Node);
        // The click takes one frame itself, hence the -1: 39 + 1 frames at 60 a second and 19 + 1
        // at 30 both last two thirds of a second. The tap point was fixed before this wait.
        Game.Step((Game.FrameRate * 2 / 3) - 1);
        ClickWithinAFrame(point);
        var boards = Game.Puzzle.Level.LevelData.ListBoards.Where(board => board.Board.IsActive);
        return $"{Free}: {string.Join(", ", boards.Select(board => board.BoardCollider.WorldBounds))}";
    })];
}
