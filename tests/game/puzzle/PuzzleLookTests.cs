/*
 * Checks colours and metals as they reach the screen or the sprites, in small levels sketched for
 * one comparison at a time.
 */
namespace KnurlPilot.Tests;

/// <summary>What a player must be able to tell from the picture alone.</summary>
public sealed class PuzzleLookTests : PuzzleTest
{
    [Fact]
    public void AGreenBoltLooksGreenUnderAnOrangeBoardAndIsSharpAgainOnceTheBoardHasSwungAway()
    {
        Game.LaunchInLevel(new LevelSketch("0nnn 0nn").Bar("0a 0b", 2).Bar("0c 0d 0e", 2, x: -2, layer: 1));
        // c lies free and e under the orange bar, both of colour 0, so the bar alone makes them
        // differ.
        var (free, covered) = (ColorBeside("c"), ColorBeside("e"));
        Assert.True(covered.G > covered.R + 0.2f, $"It looks {covered}.");
        Assert.True(covered.R > free.R + 0.05f, $"It looks {covered}, like a free one.");

        Game.TapBolts("b");
        Assert.Equal(free.R, ColorBeside("e").R, 0.02f);
    }

    [Fact]
    public void EachKeyIsOfItsOwnLocksMetal()
    {
        Game.LaunchInLevel(new LevelSketch("0nnnn").Bar("0a 0b", 2).Bar("0c 0d", -2)
            .With(ObstacleKind.KeyLock, "a", "d").With(ObstacleKind.KeyLock, "c", "b"));

        // The last part of the sprite's name tells the metal; Single fails if a key and its lock
        // differ.
        var metals = Game.Puzzle.Level.Node.FindAllBelow<KeyLockCtrl>().Select(pair => Assert.Single(
            pair.Node.FindAllBelow<SpriteRenderer>().Select(picture => picture.Sprite!.Name.Split('-')[^1]).Distinct()));

        Assert.Equal(2, metals.Distinct().Count());
    }

    // On the head's dome, clear of its slot.
    private Color ColorBeside(string bolt)
    {
        using var screen = Game.Draw();
        // Screen points and picture rows count Y from opposite ends, hence the subtraction.
        var point = HeadlessHost.ScreenPointOf(Game.BoltNamed(bolt).Node);
        return screen.PixelAt((int)point.X + (screen.Width / 50), screen.Height - (int)point.Y);
    }
}
