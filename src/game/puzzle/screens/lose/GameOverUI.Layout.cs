/*
 * Builds the lose screen's node tree and binds the fields that ShowUI, SetUI and the button
 * animation work on, so Build must have run before any of them. Two panels share the layer. The
 * first holds the sliding pages, the two offers, the way out and the shop bundle; the second,
 * LEVEL FAILED, starts hidden and takes over once the player has given up. Buttons call the
 * class's own press methods, which pass the press on to the callbacks set by GameOverManager.
 */
namespace Nimbral;

partial class GameOverUI
{
    // So wide that the neighbouring pages stay out of sight on a tablet, also while the popup is still small.
    private const float PageWidth = 1600;

    /// <summary>
    /// The reason page and the at-stake pages share this height and TextHeight, so the frame keeps
    /// its proportions as one page slides into the next.
    /// </summary>
    private const float PictureHeight = 350;
    private const float TextHeight = 120;
    /// <summary>
    /// Scales both the bundle strip and the height of the box around it, so the column reserves
    /// just the height at which the strip is drawn.
    /// </summary>
    private const float BundleScale = 0.88f;
    private const float OfferWidth = 430;
    private const float OfferHeight = 184;
    private const float WayOutWidth = 400;
    private const float WayOutHeight = 116;

    private static TextStyle RescueStyle => Lettering.Plain(44).Colored(Palette.Green.Shaded(0.45f));

    /// <summary>
    /// GIVE UP and RETRY lie in one box because only one of them is shown at a time, and the group
    /// on that box blocks presses on both until the button has popped up.
    /// </summary>
    protected override Node Build() => Kit.Layer(
        Kit.Dimmer(),
        Kit.Dimmer(0.55f),
        Kit.Column(
            22,
            Kit.Box(PageWidth, PageHeight, Kit.Row(0, Pages()).Bind(out _scroller)),
            Kit.Row(
                30,
                Offer("Keep playing for coins", KeepPlayingCoinPressed, Palette.Green, "", out _coinTxt)
                    .Bind(out _keepPlayCoinObj),
                Offer("Keep playing for a video", KeepPlayingAdsPressed, Palette.Amber, "<sprite=7> FREE", out _)
                    .Bind(out _keepPlayAdsObj)),
            Kit.Box(
                WayOutWidth,
                WayOutHeight,
                Kit.Button("GIVE UP", NoThanksPressed, Palette.Blue, null, WayOutWidth, WayOutHeight).Bind(out _noThanksObj),
                Kit.Button("RETRY", RetryPressed, Palette.Blue, Art.Glyph("retry"), WayOutWidth, WayOutHeight)
                    .Bind(out _retryObj)).With(_wayOutPresses),
            Kit.Box(PageWidth, IAPItemBundleUI.StripHeight * BundleScale)
                .Holding(Node.Of(new IAPItemBundleUI()).Scaled(BundleScale).Hidden()).Bind(out _hardOfferObj))
            .At(0, -10).Bind(out _panelOutOfSpace),
        Kit.Frame(
            Kit.Ribbon("LEVEL FAILED"),
            Kit.CloseButton(ClosePressed),
            Kit.Showcase(Kit.Picture(Art.BrokenHeart, 320).Pulsing(1.05f)),
            Kit.Body("So close! Have another go."),
            Kit.Button("TRY AGAIN", RetryPressed, icon: Art.Glyph("retry"), width: 540))
            .At(0, Kit.BannerHeight / 4).Bind(out _panelLevelFailed).Hidden(),
        Kit.Row(100, Node.Of(new HeartBarUI()), Node.Of(new CoinBarUI()).Set<Button>(bar => bar.Clicked += ShopButtonPressed))
            .Pin(Anchor.Top, 0, -90));

    private static Node Page(Node ribbon, Node picture, Node text) =>
        Kit.Box(PageWidth, PageHeight, Kit.Frame(ribbon, null, picture, text).Pivoted(Anchor.Bottom).Pin(Anchor.Bottom));

    private static Node AtStake(string text, Sprite prize, out Label amount) => Page(
        Kit.Ribbon("ARE YOU SURE?", Palette.Purple),
        Kit.Box(
            Kit.ContentWidth,
            PictureHeight,
            Kit.Showcase(Kit.Picture(prize, 300).Pulsing(1.05f)),
            Kit.Picture(Art.Alert, 110).At(-170, 100).Rotated(12),
            Kit.Title("", 104, 260).Bind(out amount).At(200, -110)),
        Kit.Text(text, Lettering.Plain(50).Wrapped(), Kit.ContentWidth, TextHeight));

    /// <summary>
    /// The coin price depends on how often the level was continued, so it starts empty and ShowUI
    /// writes it through priceText; the video's text is fixed and its label is discarded.
    /// </summary>
    private static Node Offer(string name, Action onClick, Color color, string price, out Label priceText) => Kit.Plate(
        name,
        onClick,
        color,
        OfferWidth,
        OfferHeight,
        Kit.Text("KEEP PLAYING", Lettering.On(color, 46), OfferWidth - 60).At(0, 44),
        Kit.Text(price, Lettering.On(color, 68), OfferWidth - 60).At(0, -24).Bind(out priceText));

    /// <summary>
    /// The order is the order of sliding, so the reason must stay first. With all three pages
    /// active the row is 3 * 1600 = 4800 wide and starts at x = 1600; each slide takes off 1600,
    /// giving 0 and then -1600. Inactive pages are not counted.
    /// </summary>
    private Node[] Pages() =>
    [
        Page(
            Kit.Ribbon("").Bind(out _titleTxt),
            Kit.Picture(null, Kit.ContentWidth, PictureHeight).Bind(out _loseImg).Scaled(1.1f),
            Kit.Box(
                Kit.ContentWidth,
                TextHeight,
                Kit.Column(
                    0,
                    Kit.Caption("", 52).Bind(out _contentTxt),
                    Kit.Text("", RescueStyle, Kit.ContentWidth).Bind(out _rescueTxt))))
            .Bind(out _baiscPanel),
        AtStake("You will lose your win streak!", Art.Balloon, out _streakTxt).Bind(out _winStreakPanel),
        AtStake("You will miss these bolts for the Toolbox Treasure!", Art.Bolt, out _boltValueTxt)
            .Bind(out _toolboxTreasurePanel),
    ];
}
