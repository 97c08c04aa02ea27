/// <summary>The screen at a season's end: the open gold chest, and everything that was still to be claimed.</summary>
public sealed class BattlePassRewardUI : PrizeUI
{
    protected override Node Build() =>
        Kit.Layer(
            Kit.Backdrop(Palette.Purple, Palette.Navy),
            Kit.Rays(1100).At(0, 290),
            Kit.Picture(Art.Chest("gold", isOpen: true), 440).Pulsing(1.04f).At(0, 290),
            Kit.Sparkles(620, 420).At(0, 300),
            Kit.Confetti().At(0, 290),
            Kit.Ribbon("SEASON ENDED", width: 680).At(0, 690),
            Kit.Title("Here is everything you have earned!", 52, 960).At(0, 555),
            Slots(perRow: 3, cardWidth: 250).At(0, -240),
            Kit.Button("CLAIM", ClickClaim).At(0, -660),
            ClaimBars.Layer().Bind(out _bars));
}
