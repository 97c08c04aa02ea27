/*
 * Lays out the waiting panel over a dimmer: a spinner above two fixed captions, with nothing bound
 * for later changes.
 */
namespace Nimbral;

partial class IAPLoadingUI
{
    protected override Node Build() => Kit.Layer(
        Kit.Dimmer(),
        Kit.Slab(Palette.Blue, 680, 500, 64).At(0, 240).Holding(
            Kit.Card(624, 434, 42).At(0, 5),
            Kit.Column(
                20,
                Kit.Spinner(200),
                Kit.Caption("PLEASE WAIT...", 66, 560),
                Kit.Caption("Connecting to the store", 42, 560)).At(0, 6)));
}
