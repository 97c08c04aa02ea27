namespace Nimbral;

partial class IAPItemCoinUI
{
    // The face reaches into the wide gap that the list leaves between its columns, so a pair is as wide as a bundle.
    protected override Node Build() => Kit.Box(
        340,
        510,
        Kit.Slab(Palette.Amber, 470, 510, 48),
        Kit.Card(434, 356, 34).At(0, 59),
        Kit.Picture(Sprite.Load("shop/coins-0"), 300, 260).At(0, 104).Bind(out _packIcon),
        Kit.Title("", 74, 380).At(0, -66).Bind(out _countText),
        Kit.Button("", OnBuyPressed, width: 340, height: 112).Named("Price").At(0, -180).Bind(out _priceText),
        Sticker("BEST", Palette.Red).Bind(out _tagBest),
        Sticker("POPULAR", Palette.Purple).Bind(out _tagPopular));

    private static Node Sticker(string text, Color color) =>
        Kit.Slab(color, 200, 74, 26).Holding(Kit.Text(text, Lettering.On(color, 40), 176).At(0, 5))
            .Rotated(12).At(-136, 216).Hidden();
}
