/*
 * Checks the path from recipe or motif text to a composed level, the layout rules that judge it,
 * and the outline text that stores a board. Most samples are tiny boards written in motif
 * notation, so that each breaks one rule by a known distance.
 */
namespace KnurlPilot.Tests;

/// <summary>What the composer promises about a level's geometry, and that its check can tell.</summary>
public sealed class ComposerTests
{
    [Theory]
    [InlineData("sailboat", 9, 1, 1f)]
    [InlineData("hammer", 41, 4, 0.8f)]
    [InlineData("frog", 100, 7, 0.72f)]
    public void ARecipeAlwaysGivesTheSameLevelWithExactlyItsBoltsAndLayers(string motif, int bolts, int layers, float scale)
    {
        var recipe = new LevelRecipe(1, false, motif, 7, bolts, layers, scale, LevelDifficulty.Normal);

        var level = Composer.Compose(recipe);

        Assert.Equal((bolts, layers), (level.BoltCount, level.Layers.Count));
        Assert.Equal(Written(level), Written(Composer.Compose(recipe)));
    }

    [Fact]
    public void ARecipeThatCannotBeMetIsRefusedByName()
    {
        // Sixty bolts do not fit this motif in one layer. The name in the message comes from the
        // number 12, padded to three digits, and the alternative flag.
        var recipe = new LevelRecipe(12, true, "sailboat", 1, 60, 1, 1, LevelDifficulty.Normal);

        Assert.StartsWith("level-012-easy", Assert.Throws<InvalidOperationException>(() => Composer.Compose(recipe)).Message);
    }

    [Theory]
    [InlineData("Red box -2,-2 2,2 bolts -1,0 1,0 | layer | Blue box -5,-1 5,1 bolts -4,0 4,0", null)]
    [InlineData("Red box -2,-2 2,2 bolts -1,0 1,0 | layer | Blue box -5,-1 5,1 bolts -4,0 2.3,0", "neither plainly")]
    [InlineData("Red box -2,-2 2,2 bolts -1,0 1,0 | layer | Blue box -5,-1 5,1 bolts -4,0 0.3,0", "crowds")]
    [InlineData("Red box -2,-2 2,2 bolts -1,0 1,0 | Blue box 2.05,-2 6,2 bolts 3,0 5,0", "touches")]
    [InlineData("Red box 2,-2 6.3,2 bolts 3,0 5,0", "leaves the board area")]
    [InlineData("Red ring 0,0 4 2 bolts -3,0 2.3,0", "edge")]
    [InlineData("Red disc 0,0 3 bolts 0,0", "too few")]
    public void TheLayoutRulesFindEachKindOfFault(string boards, string? fault)
    {
        // In the sound sample the blue bolts lie 2 beyond the red box. At 2.3 a bolt is only 0.3
        // past its edge, neither covered nor clear; the touching boards are 0.05 apart.
        var drawn = MotifReader.Read("sample", $"layer | {boards}".Split('|'));

        var faults = LayoutRules.Faults(new Composition(drawn.Layers, 1, [])).ToList();

        // Exactly one fault, so a sample may not trip a second rule.
        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        Assert.All(faults, found => Assert.Contains(fault!, found));
    }

    [Fact]
    public void AWrittenOutlineIsShortAndKeepsItsCurvesAndWindows()
    {
        var board = Figures.Ring(default, 4, 2) + Figures.Box(new(3, -1), new(7, 1), 0.5f);

        var outline = OutlineWriter.Write(board);

        var read = Figures.Path(outline);
        Assert.InRange(outline.Length, 1, 500);
        // Each shape, grown by 0.03, must cover the other, which bounds the error in both
        // directions.
        Assert.Equal(0, ((board - read.Grown(0.03f)) + (read - board.Grown(0.03f))).Area);
    }

    [Fact]
    public void AMistakeInAMotifIsReportedWithItsLine()
    {
        var error = Assert.Throws<FormatException>(() => MotifReader.Read("cat", ["layer", "", "Red disk 0,0 1"]));

        Assert.StartsWith("cat.motif, line 3", error.Message);
    }

    /// <summary>
    /// Puts tint, outline and bolts into text so that two levels compare by value.
    /// </summary>
    private static IEnumerable<string> Written(Composition level) =>
        level.Layers.SelectMany(layer => layer).Select(board => $"{board.Tint} {board.Outline} {string.Join(' ', board.Bolts)}");
}
