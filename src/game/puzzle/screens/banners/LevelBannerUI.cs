/*
 * Builds and animates an announcement banner, whose colour, emblem and lines a subclass passes to
 * Banner. The animator plays Enter first, then calls FinishAnim, which tells the listener in
 * onAnimFinish, and goes on to Leave. Both tweens move the nodes that Banner has bound to the
 * fields, so Banner must have run before them.
 */
namespace Nimbral;

/// <summary>A band that sweeps across the screen to announce what kind of level this is.</summary>
public abstract class LevelBannerUI : FlexibleUIController
{
    /// <summary>How long the banner stays after it has called <see cref="FinishAnim"/>; it spends that time leaving.</summary>
    public const float LingerSeconds = 0.5f;

    private const float DimAlpha = 0.55f;
    private const float BandHeight = 300;
    private const float Offstage = 1300;

    private Image _dimmer = null!;
    private Node _band = null!;
    private Node _emblem = null!;
    private Node _words = null!;

    public Action? onAnimFinish { get; set; }

    public void FinishAnim() => onAnimFinish?.Invoke();

    protected override void OnStart() => Canvas?.SortingLayer = Global.GameLayer.UI;

    /// <summary>
    /// The parts start out of sight, with the dimmer clear, the emblem and band at scale 0 and the
    /// words off to the left, because Enter animates from there.
    /// </summary>
    protected Node Banner(Color color, Node emblem, params IEnumerable<Node> lines) => Kit.Layer(
        Kit.Dimmer(0).Bind(out _dimmer),
        Kit.Box(0, 0, Kit.Rays(900, color.Lit(0.5f)), emblem).At(0, 270).Scaled(0).Bind(out _emblem),
        Kit.Box(0, 0, Kit.Slab(Palette.Amber, 1700, BandHeight + 44, 0), Kit.Slab(color, 1700, BandHeight, 0).At(0, 2))
            .At(0, -20).Rotated(4).Scaled(0).Bind(out _band),
        Kit.Column(0, lines).At(-Offstage, -14).Rotated(4).Bind(out _words))
        .With(new Animator { FirstState = "Enter" }.State("Enter", Enter, FinishAnim, next: "Leave").State("Leave", Leave));

    /// <summary>
    /// Lasts 0.25 + 0.35 + 0.8 = 1.4 seconds, as joined tweens run alongside the one before them.
    /// </summary>
    private Tween Enter() => Tween.Sequence(this)
        .Append(_dimmer.FadeTo(DimAlpha, 0.25f))
        .Join(Tween.Value(0, 1, 0.25f, height => _band.LocalScale = new Vector2(1, height)).Eased(Ease.OutBack))
        .Append(_words.SlideXTo(0, 0.35f).Eased(Ease.OutBack))
        .Join(_emblem.ScaleTo(1, 0.35f).Eased(Ease.OutBack))
        .Append(_emblem.PunchRotation(8, 0.8f, vibrato: 6));

    /// <summary>
    /// The two steps take 60% and 40% of LingerSeconds, 0.3 and 0.2 seconds, so the exit fills
    /// exactly the time promised to listeners. Keep the shares adding up to 1.
    /// </summary>
    private Tween Leave() => Tween.Sequence(this)
        .Append(_words.SlideXTo(Offstage, LingerSeconds * 0.6f).Eased(Ease.InBack))
        .Join(_emblem.ScaleTo(0, LingerSeconds * 0.6f).Eased(Ease.InBack))
        .Append(_band.ScaleYTo(0, LingerSeconds * 0.4f))
        .Join(_dimmer.FadeTo(0, LingerSeconds * 0.4f));
}
