/*
 * Builds the rating popup with a row of StarCount stars and the send button.
 */
namespace Nimbral;

partial class RatingUI
{
    private const float StarSize = 126;

    protected override Node Build() =>
        Kit.Popup(
            "RATE US",
            OnCancelPressed,
            Kit.Showcase(Kit.Picture(Art.Trophy, 230)),
            Kit.Body($"Enjoying {App.ProductName}?<br>Tap a star to rate it!"),
            Kit.Well(Kit.ContentWidth, 176, 60).Holding(Kit.Row(10, Enumerable.Range(0, StarCount).Select(Star))),
            Kit.Button("SEND", OnOKPressed).Bind(out _sendButton));

    /// <summary>
    /// Each star is a dim picture with a lit one over it. Rate finds the lit one by the name
    /// "Icon", so the two must change together.
    /// </summary>
    private Node Star(int index) =>
        Kit.Picture(Art.Star, StarSize).Tinted(Color.Hex(0x6A5A78).WithAlpha(0.35f))
            .Holding(Kit.Picture(Art.Star, StarSize).Named("Icon")
                .Animated(lit => Tween.Value(0.5f, 1, 0.2f, scale => lit.Scaled(scale)).Eased(Ease.OutBack)))
            .Tappable($"Star {index + 1}", () => OnStarPressed(index)).Bind(out _stars[index]);
}
