partial class RaceRewardUI
{
    /// <summary>
    /// The ribbon's text, the avatar and the chest are empty here, and Show fills them from Rank
    /// and the player's avatar. Slots makes a card for every kind of reward, and Show hides the
    /// spare ones. The bars come last, to lie over everything else.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.Backdrop(Palette.Amber, RaceArt.Color),
            Kit.Rays(1700, Color.White.WithAlpha(0.6f)).At(0, 130),
            Kit.Ribbon("", Palette.Blue, 780).At(0, 680).Bind(out _contentTxt),
            Kit.Box(
                0,
                0,
                Kit.Picture(Art.Flag, 230).Rotated(-18).At(170, 10),
                Kit.Picture(Art.Flag, 230).Mirrored().Rotated(18).At(-170, 10),
                RaceArt.Portrait(Palette.Green, 210, out _userImg)).At(0, 460),
            Kit.Picture(null, 520, 480).Pulsing(1.04f).At(0, 90).Bind(out _rewardImg),
            Kit.Sparkles(640, 460).At(0, 110),
            Slots(perRow: 4, cardWidth: 216).At(0, -320),
            Kit.Button("CLAIM", ClickClaim, width: 520, height: 170).At(0, -620),
            Kit.Confetti().At(0, 90),
            ClaimBars.Layer().Bind(out _bars));
}
