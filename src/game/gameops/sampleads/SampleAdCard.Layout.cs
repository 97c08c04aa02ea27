/*
 * Lays out the sample ad card and prepares its costly pictures. Build picks the tip from the ad's
 * edition and binds the nodes that OnCreate and OnUpdate animate later, so it must have run before
 * them. KeepReady uses the same helpers and size constants as Build, which is what makes the
 * pictures prepared ahead the ones the card asks for.
 */
namespace Korvane.GameOps;

partial class SampleAdCard
{
    private const float BarWidth = 700;
    private const float BarHeight = 46;
    private const float RaysSize = 1900;
    private const float PictureHeight = 620;

    /// <summary>Has the largest pictures of the card of that edition rasterised ahead; call it in each frame until it opens.</summary>
    public static void KeepReady(int edition)
    {
        var tip = GameTip.OfEdition(edition);
        // Keep these three calls in step with Build; a picture drawn there at another size would
        // not be the one prepared here.
        Kit.KeepSceneryReady(Backdrop(tip));
        Kit.KeepReady(Art.Rays, RaysSize, RaysSize);
        Kit.KeepReady(PictureOf(tip), Kit.ContentWidth, PictureHeight);
    }

    protected override Node Build()
    {
        var tip = GameTip.OfEdition(ad.Edition);
        return Kit.Layer(
            Kit.Scenery(Backdrop(tip)),
            Kit.Rays(RaysSize, Color.White.WithAlpha(0.16f)).At(0, 200),
            Kit.Frame(
                Kit.Ribbon("PILOT'S TIP", Palette.Amber),
                closeButton: null,
                Kit.Picture(PictureOf(tip), Kit.ContentWidth, PictureHeight).Tappable(PictureName, ad.Click),
                Kit.Text(tip.Headline, Lettering.Plain(76).Colored(tip.Color.Shaded(0.15f)), Kit.ContentWidth),
                Kit.Body(tip.Advice, size: 50)).At(0, 110).Bind(out _card),
            Kit.Box(0, 0, Countdown().Bind(out _countdown), FinishButton().Hidden().Bind(out _finish)).At(0, -680),
            SampleAdPresenter.Tag().Pin(Anchor.TopLeft, 156, -96),
            Kit.IconButton(CloseName, Art.Glyph("close"), ad.Close, Palette.Steel, 104).Pin(Anchor.TopRight, -96, -96));
    }

    /// <summary>
    /// Shared by KeepReady and Build, so that both name the same backdrop.
    /// </summary>
    private static Sprite Backdrop(GameTip tip) => Skins.Backdrop(tip.Color.Shaded(0.25f), Palette.Night.Mix(tip.Color, 0.2f));

    private static Sprite PictureOf(GameTip tip) => Sprite.Load($"tips/{tip.Picture}");

    /// <summary>
    /// The status starts empty and is filled by OnUpdate. The bed is 10 units larger than the full
    /// bar each way, 710 by 56, which leaves a rim.
    /// </summary>
    private Node Countdown() =>
        Kit.Column(
            16,
            Kit.Title("", 60).Bind(out _status),
            Kit.BarBed(BarWidth + 10, BarHeight + 10, Kit.BarFill(BarWidth, BarHeight, Palette.Amber).Bind(out _bar)),
            Kit.Title(ad.IsRewarded ? "Close now and there is no reward" : "", 38));

    /// <summary>
    /// Calls ad.Close just as the corner button does, so the card itself does not decide whether a
    /// reward is due.
    /// </summary>
    private Node FinishButton()
    {
        var (text, icon) = ad.IsRewarded ? ("GET REWARD", Art.Gift) : ("PLAY ON", null);
        return Kit.Box(0, 0, Kit.Button(text, ad.Close, icon: icon, width: 620, height: 160).Named(FinishName));
    }
}
