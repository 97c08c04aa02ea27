/*
 * Lays out the city screen and binds the nodes that ShowShovels later fills in or switches. City
 * name and shovel count start empty until then. The hint and the CONTINUE button share one spot,
 * which works because ShowShovels shows one exactly when it hides the other.
 */
namespace Nimbral;

partial class CityPhaseUI
{
    /// <summary>From the top of the screen; the shovels fly from here.</summary>
    public const float ShovelCounterY = -350;

    /// <summary>
    /// Measured up from the bottom edge, clear of the banner's height.
    /// </summary>
    private const float BottomRowY = Kit.BannerHeight + 116;

    protected override Node Build() =>
        Kit.Layer(
            Kit.Ribbon("", width: 700).Pin(Anchor.Top, 0, -160).Bind(out _cityTxt),
            Kit.Picture(Art.Glow, 620).Tinted(Color.White.WithAlpha(0.5f)).Pin(Anchor.Top, 0, ShovelCounterY).Bind(out _backObj),
            Kit.Pill("", 340, 112, Art.Shovel).Pin(Anchor.Top, 20, ShovelCounterY).Bind(out ShovelTxt),
            Hint().Pin(Anchor.Bottom, 0, BottomRowY).Bind(out ItemObj),
            Kit.Button("CONTINUE", OnContinuePressed, width: 540, height: 170).Pin(Anchor.Bottom, 0, BottomRowY)
                .Bind(out ContinueButtonObj));

    private static Node Hint() =>
        Kit.Card(720, 140, 70).Named("Hint").Holding(
            Kit.Caption("HOLD TO BUILD", 66, 500).At(60, 0),
            Kit.Picture(Art.Hand, 160).Pin(Anchor.Left, 100, 0).Pulsing(0.84f));
}
