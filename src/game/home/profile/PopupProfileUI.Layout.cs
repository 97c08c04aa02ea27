/*
 * Builds the profile popup: the chosen avatar's picture, the name field and a grid with one
 * tappable button for each avatar in AVATAR_IMG, in that order.
 */
namespace Nimbral;

partial class PopupProfileUI
{
    // As many letters as the field shows at a size that can still be read.
    private const int LongestName = 20;
    private const int AvatarsPerRow = 5;

    protected override Node Build() =>
        Kit.Popup(
            "PROFILE",
            ClosePressed,
            Kit.Showcase(Kit.Slab(Palette.Amber, 250, 260, 64).Holding(Kit.Picture(null, 220).At(0, 5).Bind(out _userAvatar))),
            Kit.Field("Your name", roomAtRight: 70).Bind(out _inputField)
                .Set<TextField>(field => field.CharacterLimit = LongestName)
                .Holding(Kit.Picture(Art.Glyph("pencil"), 62).Tinted(Palette.Blue).Pin(Anchor.Right, -58, -2)),
            Kit.Well(Kit.ContentWidth, 320, 44)
                .Holding(Kit.Grid(AvatarsPerRow, 14, GameCore.CONST.AVATAR_IMG.Select(AvatarButton))),
            Kit.Button("OK", ClosePressed));

    private Node AvatarButton(Sprite avatar, int index)
    {
        var mark = Kit.Picture(Art.Check, 64).Pin(Anchor.BottomRight, -16, 16);
        // UpdateAvatar compares a mark's place in this list with the chosen avatar's index, so
        // marks must be added once each and in the grid's order.
        _chosenMarks.Add(mark);
        return Kit.Picture(avatar, 126).Holding(mark).Tappable($"Avatar {index}", () => AvatarPressed(index));
    }
}
