/*
 * Checks how levels are read, refused, reported on and baked. Sample is the valid level that most
 * tests start from: they break its JSON, change its box code or bake it again. In a box code the
 * digit is the colour and each n or s is a normal or star bolt. LevelFile.Read refuses a bad file
 * as a whole, whereas GenerateBoxes keeps the boxes it read before the error.
 */
namespace KnurlPilot.Tests;

public sealed class LevelFileTests : PuzzleTest
{
    private static LevelSketch Sample => new LevelSketch("2nns 1nn ").Bar("2a 2b 2c*", 2).Bar("1d 1e", 0, layer: 1)
        .With(ObstacleKind.Rope, "a", "b").With(ObstacleKind.KeyLock, "c", "d").With(new(ObstacleKind.Bomb, "e") { Moves = 4 });

    /// <summary>
    /// One space after a box is accepted, but a second makes an empty token, which fails. Nothing
    /// of the bad token is kept, so "2nx" leaves no box.
    /// </summary>
    [Theory]
    [InlineData("2nns 1nn", "2nns 1nn ", false)]
    [InlineData("2nns 1nn ", "2nns 1nn ", false)]
    [InlineData("7", "7 ", false)]
    [InlineData("2nns  1nn", "2nns ", true)]
    [InlineData("2nns 1nn  ", "2nns 1nn ", true)]
    [InlineData("2nx", "", true)]
    public void ABoxCodeIsReadUpToItsFirstBadToken(string code, string written, bool fails)
    {
        var data = new LevelData { ListBoltInput = code };
        Assert.Equal(fails, Record.Exception(data.GenerateBoxes) is FormatException);

        data.GetBoxesString();
        Assert.Equal(written, data.ListBoltOutput);
    }

    [Theory]
    [InlineData("2nns", "2nnn", "take 3 Blue Normal bolts, but the boards carry 2")]
    [InlineData("2nns", "2nnx", "boxes: \"2nnx\"")]
    [InlineData("\"scale\": 1", "\"scale\": 3", "scale must be")]
    [InlineData("\"Orange\"", "\"Mauve\"", "$.layers[0].boards[0].tint")]
    [InlineData("[2, 2]", "[9, 2]", "layers[0].boards[0]: the bolt at <9, 2> is off the board")]
    [InlineData("\"id\": \"e\"", "\"id\": \"d\"", "two bolts have the id \"d\"")]
    [InlineData("[\"b\"]", "[\"z\"]", "leads to a bolt that does not exist")]
    [InlineData("[\"d\"]", "[\"b\"]", "the roped bolt \"b\" also holds a key")]
    [InlineData(", \"moves\": 4", "", "must allow at least one move")]
    public void AMalformedLevelIsRefusedWithItsFileAndTheReason(string good, string bad, string reason)
    {
        // Each row swaps a piece of the valid JSON for a bad one. If the good text no longer
        // occurs in it, nothing changes and the refusal never comes.
        Game.ContentOverrides["levels/odd.json"] = Sample.ToFile().ToJson().Replace(good, bad);
        Game.Start();

        var refusal = Assert.Throws<ContentException>(() => LevelFile.Read("odd"));
        Assert.StartsWith("content/levels/odd.json: ", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

    [Fact]
    public void TheBoltReportComparesBoxesWithBoardsAndCountsEachLayer()
    {
        var data = Game.LaunchInLevel(Sample).Puzzle.Level.LevelData;
        data.CheckBoltQuantiy();
        Assert.Contains("\nBolt is matched", data.InfoBoltString);

        // The boxes now ask for one Green bolt and no Orange, while the boards stay as they were,
        // giving totals of 4 and 5. Orange has no row in the first table and appears only in the
        // table of layers.
        data.ListBoltInput = "2nns 0n";
        data.GenerateBoxes();
        data.CheckBoltQuantiy();
        Assert.Equal(
            "Color        \tBox\tBoard\n0.Green       \t1n \t<b><color=#bd0006></color></b>\n2.Blue        \t2n 1s \t2n 1s \n"
            + "Total:\t\t4\t5<b><color=#bd0006>\nBolt is not matched</color></b>\n"
            + "\nLayer\t\t1\t2\n1.Orange      \t\t2n \t\n2.Blue        \t2n 1s \t\t\nTotal:\t\t3\t2",
            data.InfoBoltString);
    }

    [Fact]
    public void BakingAgainReplacesTheListsAndSortsEachPieceOnItsLayer()
    {
        var data = Game.LaunchInLevel(Sample).Puzzle.Level.LevelData;
        // The launched level already has its lists, so a bake that added to them would show
        // doubled counts below.
        data.GetAndSetupBoard();

        var board = data.ListBoards[1];
        Assert.Equal((2, 2, 1), (data.ListBoards.Count, board.ListBolt.Count, board.ListBombs.Count));
        Assert.Equal([4, 7], board.ListBombs[0].Node.FindAllBelow<SortingGroup>().Select(group => group.SortingOrder));
        Assert.All(
            board.ListBolt, bolt => Assert.Equal(("Layer 2", 4), (bolt.BoltSprite.SortingLayer, bolt.BoltSprite.SortingOrder)));
        // Holes are compared with bolts in order, so both the positions and the sequence must
        // agree.
        Assert.Equal(
            board.ListBolt.Select(bolt => bolt.Node.Position),
            board.Board.FindAllBelow<SetupHoleBolt>().Select(hole => hole.Node.Position));
    }
}
