/*
 * Builds a crimson banner with a skull between two pulsing flames, above two lines of text.
 */
namespace Nimbral;

/// <summary>The banner of a hard level.</summary>
public sealed class PopupHardLevelUI : LevelBannerUI
{
    private static readonly Color Crimson = Color.Hex(0xD9273F);

    protected override Node Build() => Banner(
        Crimson,
        Kit.Box(0, 0, Flame(-1), Flame(1), Kit.Picture(Art.Skull, 320).At(0, 20)),
        Kit.Text("HARD LEVEL", Lettering.On(Crimson, 140), 960, 150),
        Kit.Text("Plan every move!", Lettering.On(Crimson, 56).Colored(Palette.Sunlight), 960));

    /// <summary>
    /// A side of 1 gives x 200, y -11 and rotation -18; a side of -1 gives x -200, y -39 and
    /// rotation 18.
    /// </summary>
    private static Node Flame(int side) =>
        Kit.Picture(Sprite.Load("level/flame"), 250).At(side * 200, -25 + (side * 14)).Rotated(side * -18).Pulsing(1.12f);
}
