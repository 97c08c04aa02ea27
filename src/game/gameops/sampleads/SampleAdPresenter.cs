/*
 * Builds the views for the local ads: a full-screen card around a PlayingAd, and a banner strip
 * with a one-line tip. Both carry the mark from Tag, and both take their content from GameTip by
 * edition.
 */
using KnurlPilot.Services;

namespace Korvane.GameOps;

/// <summary>Dresses the local ads as game tips.</summary>
internal sealed class SampleAdPresenter : IAdPresenter
{
    private static readonly Color StripColor = Color.Hex(0x161B3A);
    private static readonly Color StripText = Color.Hex(0xC5CDF2);

    public Vector2 DesignSize => Kit.DesignSize;

    public float BannerHeight => Kit.BannerHeight;

    /// <summary>The mark that tells an ad from the game.</summary>
    public static Node Tag() => Kit.Pill("SAMPLE AD", 224, 56);

    /// <summary>
    /// The CanvasGroup must be on the node with the card, because SampleAdCard fetches it in
    /// OnCreate to fade in and out.
    /// </summary>
    public Node BuildCard(PlayingAd ad) => new Node("Sample ad").Stretch().With(new CanvasGroup()).With(new SampleAdCard(ad));

    public Node BuildBanner(int edition, Action onClick)
    {
        var tip = GameTip.OfEdition(edition);
        // The width of 0 is only a placeholder, since Stretch below sizes the line to the strip,
        // with insets that leave room for the icon and the tag.
        var line = Kit.Text(tip.OneLiner, Lettering.Plain(40).Colored(StripText).Aligned(Anchor.Left).Wrapped(), 0);
        return Kit.Layer(
                new Node("Edge").Band(Anchor.Top, 4).With(new Image { Color = Palette.Navy }),
                Kit.Picture(Art.Icon(tip.Icon), 84).Pin(Anchor.Left, 76, -2),
                line.Stretch(140, 14, 270, 10),
                Tag().Tinted(StripText.WithAlpha(0.75f)).Pin(Anchor.Right, -140, -2))
            .With(new Image { Color = StripColor, RaycastTarget = true })
            .With(new PointerTrigger { Up = _ => onClick() });
    }
}
