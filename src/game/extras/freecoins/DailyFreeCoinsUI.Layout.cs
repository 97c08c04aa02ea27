/*
 * Lays out the popup and binds the widgets that the rest of the class works with.
 */
namespace Nimbral;

partial class DailyFreeCoinsUI
{
    /// <summary>
    /// The watch button is bound as a button and as a label, so ShowOffer replaces the word WATCH.
    /// ConfirmBtn stays hidden until onRemainingTimeLasted swaps the two.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(
            Kit.Ribbon("FREE COINS"),
            Kit.CloseButton(closePopup).Bind(out CloseBtn),
            Kit.Showcase(Kit.Picture(Sprite.Load("extras/coin-jar"), 440, 340)).Bind(out _x2Reward),
            Kit.Body(size: 50).Bind(out DescriptionTxt),
            Node.Of(new MultiplierIndicator(width: 690)).Bind(out _multiplierIndicator),
            Kit.Gap(24),
            Kit.Button("WATCH", watchAds, Palette.Amber, Art.Video, width: 560).Bind(out WatchAdsBtn).Bind(out _offerTxt),
            Kit.Button("OK", closePopup).Hidden().Bind(out ConfirmBtn),
            Kit.Caption("A little luck, every day", 38).Bind(out RemainingTimesTxt));
}
