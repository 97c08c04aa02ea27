partial class BattlePassRewardUI
{
    /// <summary>
    /// Select is lazy, so the cards, and the array entries that Slot fills, come into being only
    /// when Kit.Grid walks the sequence.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.Backdrop(Palette.Purple, Palette.Navy),
            Kit.Rays(1100).At(0, 290),
            Kit.Picture(Art.Chest("gold", isOpen: true), 440).Pulsing(1.04f).At(0, 290),
            Kit.Sparkles(620, 420).At(0, 300),
            Kit.Confetti().At(0, 290),
            Kit.Ribbon("SEASON ENDED", width: 680).At(0, 690),
            Kit.Title("Here is everything you have earned!", 52, 960).At(0, 555),
            Kit.Grid(3, 28, Enumerable.Range(0, SlotCount).Select(Slot)).At(0, -240).Bind(out _rewardTrans),
            Kit.Button("CLAIM", ClickClaim).At(0, -660),
            ClaimBars.Layer().Bind(out _bars));

    /// <summary>
    /// Stores the card, its picture and its label under one index, so the three arrays need room
    /// for SlotCount entries each.
    /// </summary>
    private Node Slot(int index) =>
        _rewards[index] = Kit.Card(250, 270).Holding(
            Kit.Picture(null, 170).At(0, 30).Bind(out _multiRewardsImg[index]),
            Kit.Title("", 62, 220).At(0, -84).Bind(out _multiRewardsTxt[index]));
}
