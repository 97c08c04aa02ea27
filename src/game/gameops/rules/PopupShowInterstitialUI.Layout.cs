/*
 * Builds the dimmer and the notice, and binds the column to _notice for Show to pop in.
 */
namespace Nimbral;

partial class PopupShowInterstitialUI
{
    protected override Node Build() =>
        Kit.Layer(
            Kit.Dimmer(0.94f),
            Kit.Column(
                Kit.Picture(Art.Video, 260),
                Kit.Title("AD BREAK", 104),
                Kit.Title("Back in a moment!", 52)).Bind(out _notice));
}
