/*
 * Builds the node tree of a bundle's card, either as a low strip or as a tall poster, by the style
 * given to the constructor. Both arrangements share the helpers for coins, boosters, buy button
 * and tag, and each Bind stores a node in the field through which Setup fills it later. The poster
 * alone binds the countdown and quantity panels, so on a strip those fields stay null and are
 * reached with null-conditional access.
 */
namespace Nimbral;

partial class IAPItemBundleUI
{
    public const float StripWidth = 960;
    public const float StripHeight = 440;

    /// <summary>
    /// Also the limit to which ShowPictures shrinks a picture that is wider than the strip's place
    /// for it.
    /// </summary>
    private const float StripPictureWidth = 360;

    protected override Node Build() => style switch
    {
        BundleCardStyle.Offer => Poster(Palette.Purple, Palette.Red),
        BundleCardStyle.DailyOffer => Poster(Color.Hex(0x14B0B8), Palette.Amber),
        _ => Strip(),
    };

    private Node Strip() => Kit.Box(
        StripWidth,
        StripHeight,
        Kit.Slab(Palette.Purple, 0, 0, 48).Stretch(),
        Kit.Card(StripWidth - 36, 284, 34).At(0, 60),
        Kit.Picture(Sprite.Load("shop/bundle-0"), StripPictureWidth, 300).At(-275, 68).Bind(out _coinIcon),
        Coins(76, width: 220).At(180, 146),
        Boosters(520, 0.86f).At(180, 12),
        Kit.Text("", Lettering.On(Palette.Purple, 62).Aligned(Anchor.Left), 540).At(-168, -142).Bind(out _titleText),
        BuyButton(320, 112).At(298, -144),
        Tag().Scaled(0.7f).At(420, 170));

    /// <summary>
    /// The two pills share one position, which works because Setup turns on at most one of them, by
    /// the kind of offer.
    /// </summary>
    private Node Poster(Color frame, Color ribbon) => Kit.Box(
        940,
        860,
        Kit.Slab(frame, 940, 790, 64).Blocking().At(0, -35),
        Kit.Card(884, 560, 42).At(0, 14),
        Kit.Picture(Sprite.Load("shop/offer-3"), 600, 460).Scaled(0.87f).At(-170, 96).Bind(out _coinIcon),
        Coins(78, width: 210).At(260, -26),
        Tag().At(270, 158),
        Boosters(820, 1).At(0, -172),
        Kit.Pill("", 400, 84, Art.Clock).At(-222, -340).Bind<Node>(out _countDownPanel).Bind<Label>(out _countDownText),
        Kit.Pill("", 400, 84, Art.Gift).At(-222, -340).Bind<Node>(out _quantityPanel).Bind<Label>(out _quantityText),
        BuyButton(400, 130).At(236, -344),
        Kit.Ribbon("", ribbon, 600).Scaled(0.92f).At(0, 358).Bind(out _titleText),
        Kit.CloseButton(OnClosePressed).At(440, 346));

    private Node Coins(float size, float width) => Kit.Row(
        12,
        Kit.Picture(Art.Coin, size * 1.15f),
        Kit.Text("", Lettering.Outlined(size).Aligned(Anchor.Left), width).Bind(out _coinText));

    /// <summary>
    /// The gap between the four slots follows from the width: 520 / 12 - 40 is about 3, and 820 /
    /// 12 - 40 is about 28.
    /// </summary>
    private Node Boosters(float width, float scale) => Kit.Well(width, 156).Bind(out _boosterContent)
        .Holding(Kit.Row((width / 12) - 40, _boosterItems.Select(Node.Of)).Scaled(scale));

    private Node BuyButton(float width, float height) =>
        Kit.Button("", OnBuyPressed, width: width, height: height).Named("Price").Bind(out _buyBtn).Bind(out _priceText);

    private Node Tag() => Kit.Picture(null, 220).Bind(out _tagValue).Bind(out _tagValueImage).Rotated(10).Hidden().Holding(
        Kit.Title("", 60, 150).At(0, 22).Bind(out _tagValueText),
        Kit.Title("VALUE", 46, 140).At(0, -28));
}
