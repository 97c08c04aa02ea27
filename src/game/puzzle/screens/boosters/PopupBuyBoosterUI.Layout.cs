/*
 * Lays out the offer and binds the labels and the picture that ShowUI fills.
 */
namespace Nimbral;

partial class PopupBuyBoosterUI
{
    /// <summary>
    /// The ribbon's text and the gift only hold the place until ShowUI puts in the booster's own.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(
            Kit.Ribbon("BOOSTER").Bind(out _titleTxt),
            Kit.CloseButton(ClosePressed),
            Kit.Showcase(Kit.Picture(Art.Gift, 320).Bind(out _itemBoosterImg).Pulsing(1.05f)).Holding(
                Kit.Sparkles(480, 320),
                Kit.Title("", 104, 220).Bind(out _multiplyTxt).At(190, -120)),
            Kit.Body().Bind(out _contentBoosterTxt),
            Kit.Button("Buy", PurchasePressed).Bind(out _priceTxt))
        .Holding(Node.Of(new CoinBarUI()).At(0, 690));
}
