/*
 * Builds the shop's screen: a backdrop, the scrolling list, the counter and awning at its ends,
 * and the header with the coin bar. The ribbons and the two extra buttons start hidden in a
 * content node of no height; SetupScrollItems later places what it needs and sets the height.
 */
namespace Nimbral;

partial class IAPShopUI
{
    private const float AwningHeight = 130;
    /// <summary>
    /// How far the awning reaches up behind the header and how far below it the list starts. The
    /// awning spans from 30 above the header's lower edge to 100 below it, so it overlaps the first
    /// 70 of the list.
    /// </summary>
    private const float AwningTuck = 30;
    private const float CounterHeight = 160;

    private readonly Template _coinItemPrefab = Template.Of<IAPItemCoinUI>();
    private readonly Template _bundleItemPrefab = new("Bundle", () => Node.Of(new IAPItemBundleUI()));

    internal static Sprite Awning => Sprite.Load("shop/awning");

    internal static Sprite Counter => Sprite.Load("shop/counter");

    /// <summary>
    /// Made once and kept, while the awning and the counter go through Sprite.Load at each read.
    /// </summary>
    internal static Sprite Backdrop { get; } = Skins.Backdrop(Palette.Sky, Palette.Blue);

    protected override Node Build() => Kit.Layer(
        Kit.Dimmer(),
        Kit.Scenery(Backdrop),
        Kit.Scroll(
            new Node("Cards").Band(Anchor.Top, 0).Bind(out _scrollContent).Holding(
                Section("BUNDLES", Palette.Purple).Bind(out _bundlesRibbon),
                Section("COINS", Palette.Amber).Bind(out _coinRibbon),
                Kit.Button("MORE OFFERS", OnMoreOfferPressed, Palette.Blue, width: 620).Hidden().Bind(out _moreOffer),
                Kit.Button("RESTORE", OnRestorePressed, Palette.Blue).Hidden().Bind(out _restorePanel)))
            .Stretch(0, Kit.HeaderHeight + AwningTuck, 0, Kit.BannerHeight)
            .Bind(out _scroll),
        Kit.Picture(Counter, 1440, CounterHeight).Pin(Anchor.Bottom, 0, CounterHeight / 2),
        Kit.Picture(Awning, 1440, AwningHeight).Pin(Anchor.Top, 0, AwningTuck - Kit.HeaderHeight - (AwningHeight / 2)),
        Kit.Header("", OnClosePressed).Holding(
            Kit.Text("SHOP", Lettering.On(Palette.Navy, 88), 320).At(-190, 4),

            // It stands where the reward popup shows its own, which then covers it.
            Node.Of(new CoinBarUI { OpensShop = false }).Pin(Anchor.Top, 200, -96)));

    private static Node Section(string title, Color color) =>
        Kit.Box(Kit.DesignSize.X, 170, Kit.Ribbon(title, color, 520).Scaled(0.8f).At(0, -16)).Hidden();
}
