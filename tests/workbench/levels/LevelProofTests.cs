namespace KnurlPilot.Tests;

/// <summary>That levels are made as the plan says, and that their proof can tell a bad level from a good one.</summary>
public sealed class LevelProofTests
{
    private static LevelFile Sample => new LevelSketch("0nn 2nnn 6nnn ").Bar("0a 0b", 4).Bar("2c 2d 2e", 1).Bar("6f 6g 6h", -2)
        .With(ObstacleKind.KeyLock, "b", "a");

    [Theory]
    [InlineData("0 1 2 3 4 5 6 7", 90, null)]
    [InlineData("1 0 2 3 4 5 6 7", 90, "not free")]
    [InlineData("2 3 4 5 6 7 0 1", 90, "lost")]
    [InlineData("0 1 2 3 4 5 6", 90, "not won")]
    [InlineData("0 1 2 3 4 5 6 7", 14, "s are left")]
    public void OnlyASolutionThatWinsInGoodTimeProvesALevel(string taps, float seconds, string? fault)
    {
        var level = Sample with { Difficulty = LevelDifficulty.Time, Time = seconds };

        var found = Solutions.Fault(level, [.. taps.Split(' ').Select(int.Parse)]);

        Assert.Equal(fault is null, found is null);
        Assert.Contains(fault ?? "", found ?? "");
    }

    [Theory]
    [InlineData("level-022")] // two boards that leant on each other crept on for over three seconds
    [InlineData("level-020")] // a board that had come to rest stirred again when a swinging neighbour brushed it
    [InlineData("level-123")] // a board pinned by one without bolts swung only once that one slipped past
    public void TheBoardsOfAShippedLevelComeToRestSoonAfterEachTapAndStayThere(string name)
    {
        var level = LevelFile.Read(name);

        var fault = Solutions.Fault(level, Solutions.Read()[name], out var settling);

        Assert.Null(fault);
        Assert.InRange(settling.Slowest.Seconds, 0.5, Settling.Longest);
    }

    [Theory]
    [InlineData("level-002")]
    [InlineData("level-013")]
    public void BuildingALevelAgainGivesTheShippedFileAndSolution(string name)
    {
        var recipe = LevelPlan.Recipes.Single(level => level.Name == name);

        var (level, solution) = LevelMaker.Make(recipe, Composer.Compose(recipe));

        Assert.Equal(Content.ReadText(LevelFile.PathOf(name)), level.ToJson());
        Assert.Equal(Solutions.Read()[name], solution);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void AVerdictReachedEarlyIsThatOfAllTwentyGames(int wins, bool isMet)
    {
        var band = new WinCurve.Band(3, 10);

        Assert.Equal(isMet, band.IsMet(seed => seed < wins));
        Assert.Equal(isMet, band.IsMet(seed => seed >= WinCurve.Games - wins));
    }
}
