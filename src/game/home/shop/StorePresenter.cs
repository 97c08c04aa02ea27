using KnurlPilot.Services;

namespace Nimbral;

/// <summary>The test store's sheet, which rises from the bottom edge and looks plainer than the game on purpose.</summary>
public sealed class StorePresenter : IStorePresenter
{
    private const float SheetHeight = 900;
    private const float Width = 920;
    private const float RiseSeconds = 0.25f;

    public Vector2 DesignSize => Kit.DesignSize;

    public Node BuildSheet(CatalogueEntry entry, Action onBuy, Action onCancel) => Kit.Layer(
        Kit.Dimmer(0.45f),
        Kit.Box(
            Kit.DesignSize.X,
            SheetHeight,
            Kit.Card(0, 0, 60, Color.Hex(0xE9EEF8)).Stretch(0, 0, 0, -100).Blocking(),
            Kit.Column(
                34,
                Kit.Row(20, Kit.Picture(Art.Glyph("cart"), 84).Tinted(Palette.Blue), Kit.Caption("TEST STORE", 68, 360)),
                ProductLine(entry),
                Kit.Body("This is a test store.<br>No money is charged.", 50, Width),
                Kit.Row(40, Kit.Button("Cancel", onCancel, Palette.Blue, width: 440), Kit.Button("Buy", onBuy, width: 440)))
                .At(0, Kit.BannerHeight / 2))
            .Pivoted(Anchor.Bottom)
            .Pin(Anchor.Bottom, 0, -SheetHeight)
            .With(new CanvasGroup())
            .Animated(Rise));

    // A tap meant for the shop could otherwise land on Buy as it rises under the finger, so the sheet answers only once up.
    private static Tween Rise(Node sheet)
    {
        var presses = sheet.Get<CanvasGroup>();
        presses.Interactable = false;
        return sheet.SlideYTo(0, RiseSeconds).Eased(Ease.OutCubic).InRealTime().OnComplete(() => presses.Interactable = true);
    }

    private static Node ProductLine(CatalogueEntry entry) => Kit.Well(Width, 200, 36, Color.White).Holding(
        Kit.Picture(Sprite.Load("app-icon"), 144).Pin(Anchor.Left, 104, -2),
        Kit.Text(entry.Title, Lettering.Plain(54).Aligned(Anchor.Left), 440).At(-40, 26),
        Kit.Text(App.ProductName, Lettering.Plain(38).Aligned(Anchor.Left).Colored(Palette.Steel.Shaded()), 440).At(-40, -36),
        Kit.Text(PriceOf(entry.Product), Lettering.Plain(52).Aligned(Anchor.Right), 230).Pin(Anchor.Right, -150, -2));

    private static string PriceOf(Product product) => $"{product.LocalizedPrice:0.00} {product.IsoCurrencyCode}";
}
