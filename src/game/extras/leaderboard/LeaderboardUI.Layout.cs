/*
 * Lays out the leaderboard's screen, from the podium at the top to the player's own row above the
 * banner. The list's column and the empty note share one well.
 */
namespace Nimbral;

partial class LeaderboardUI
{
    private const float ListTop = 540;
    /// <summary>
    /// What lies under the list is measured from the banner: the own row at 100 above it, the play
    /// button at 280 and the list's end at 380. Raising one means checking the others.
    /// </summary>
    private const float ListBottom = Kit.BannerHeight + 380;

    /// <summary>
    /// The note about missing scores starts visible and the own row hidden, until Setup brings an
    /// answer.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.Backdrop(Palette.Purple.Lit(0.15f), Palette.Navy),
            Podium().Pin(Anchor.Top, 0, -370),
            Kit.Header("LEADERBOARD", onCloseClicked, Palette.Purple.Shaded(0.35f))
                .Holding(Kit.IconButton("Info", Art.Glyph("info"), onInfoClicked).Pin(Anchor.Right, -96, 4)),
            Kit.Well(0, 0, 46, Palette.Navy).Stretch(40, ListTop, 40, ListBottom).Holding(
                Kit.Scroll(Rows().Bind(out Content)).Stretch(8),
                Kit.Column(Kit.Picture(Art.Crown, 200), Kit.Title("NO SCORES YET")).Bind(out _emptyNote)),
            Kit.Button("PLAY", onPlayClicked).Pin(Anchor.Bottom, 0, ListBottom - 100),
            Node.Of(UserPanel).Pin(Anchor.Bottom, 0, Kit.BannerHeight + 100).Hidden());

    private static Node Rows() => new Node("Rows").Band(Anchor.Top, 0).With(new Stack(1, 12) { Padding = (0, 22, 0, 22) });

    private static Node Podium() => Kit.Box(
        900,
        320,
        Kit.Rays(760),
        Kit.Picture(Art.Icon("medal-silver"), 190).At(-270, -50).Rotated(10),
        Kit.Picture(Art.Icon("medal-bronze"), 190).At(270, -50).Rotated(-10),
        Kit.Picture(Art.Trophy, 300),
        Kit.Sparkles(700, 240));
}
