/*
 * Checks two helpers for authoring content: the grid preview of shapes and the lookup of colours
 * and sprites. Both need only a started game, not a level.
 */
namespace KnurlPilot.Tests;

public sealed class AuthoringTests : PuzzleTest
{
    [Fact]
    public void APreviewOpensAGapAfterEveryFewRowsAndColumnsAndNeedsAParent()
    {
        Game.Start();
        var preview = new PreviewShapes(paddingX: 2, paddingY: 3) { columnCount = 3, seperateEachStep = 2, seperateSize = 10 };
        preview.GetPreview();
        Assert.Contains(Game.Log, entry => entry.Message == "Parent object not assigned!");

        preview.parentObject = new Node().Holding(Enumerable.Range(0, 7).Select(_ => new Node()));
        preview.GetPreview();
        // A gap of 10 precedes every second column and row, and padding adds up per step. Column 2
        // lies at -(2 × 10 + 2 × 2) = -24 and row 2 at -(2 × 10 + 2 × 3) = -26.
        Assert.Equal(
            [new(-10, -10), new(-12, -10), new(-24, -10), new(-10, -13), new(-12, -13), new(-24, -13), new Vector2(-10, -26)],
            preview.parentObject.Children.Select(child => child.LocalPosition));
    }

    [Fact]
    public void TheLookIsReadFromItsFileAndAMissingKeyGivesNoPictureOrWhite()
    {
        Game.ContentOverrides["config/sprite-screw.json"] = """{ "colorBoardDictionary": { "Red": "#FF000080" } }""";
        Game.Start();
        var look = SpriteScrewConfig.Load();

        // The override gives only Red a colour, so Blue falls back to white and the slot count to
        // 5.
        Assert.Equal((5, Color.White), (look.quantityHoleSlotArea, look.GetColorBoard(ColorBolt.Blue)));
        Assert.NotEqual(Color.White, look.GetColorBoard(ColorBolt.Red));
        Assert.NotSame(look.GetSpriteBolt(ColorBolt.Red, TypeBolt.Star), look.GetSpriteBolt(ColorBolt.Red, TypeBolt.Normal));
        Assert.Null(look.GetSpriteBolt(ColorBolt.Red, (TypeBolt)2));
        Assert.Null(look.GetSpriteHoleSlotBoxBolt(TypeBolt.Star, (ColorBolt)10));
    }
}
