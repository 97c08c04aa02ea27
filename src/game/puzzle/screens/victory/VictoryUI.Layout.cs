/*
 * Builds the win screen's node tree and binds its parts to the fields that the rest of the class
 * drives. Show then fills in the texts and shrinks the bound parts to zero, and the entrance tween
 * pops them in. So each Bind here must run before Show.
 */
namespace Nimbral;

partial class VictoryUI
{
    private const float ButtonWidth = 540;

    private static readonly Color Dusk = Color.Hex(0x6A2FD8);

    /// <summary>
    /// The multiplier row is bound twice: once as the indicator that runs the needle, once as the
    /// node that is scaled and hidden below the unlock level.
    /// </summary>
    protected override Node Build() => Kit.Layer(
        Kit.Backdrop(Dusk, Dusk.Shaded(0.6f)).Bind(out _bgImg),
        Kit.Hoard().At(0, -Art.Hoard.Size.Y).Animated(Rise),
        Kit.Column(
            30,
            Crest().Bind(out _ribbonTrans),
            Shovels().Bind(out _shovelTrans),
            Kit.Box(0, 140).With(new ProgressBarUI(), out _progressBarUI),
            Kit.Box(0, 190, Node.Of(new MultiplierIndicator()).At(0, 30)).Bind(out _multiplierIndicator).Bind(out _multiplyTrans),
            Kit.Button("Multiply", AdsButtonPressed, Palette.Amber, Art.Video, ButtonWidth).Bind(out _adsButton).Bind(out AdsTxt),
            Kit.Button("Claim", NextButtonPressed, width: ButtonWidth).Bind(out _nextButton).Bind(out NextTxt)).At(0, 10),
        Celebration(side: -1).Bind(out _fireworkObj),
        Celebration(side: 1).Bind(out _fireworkObj2),
        Node.Of(new CoinBarUI()).Set<Button>(bar => bar.Clicked += ShopButtonPressed)
            .Pin(Anchor.TopRight, -210, -90).Bind(out _coinBar));

    /// <summary>
    /// Takes 0.6 seconds (2 × 0.3). Each step overwrites the whole position, so a sideways offset
    /// given in Build would be lost.
    /// </summary>
    private static Tween Rise(Node hoard) =>
        Tween.Value(-hoard.Height, 0, 2 * StepSeconds, y => hoard.AnchoredPosition = new Vector2(0, y)).Eased(Ease.OutCubic);

    /// <summary>
    /// Side is -1 or 1 and mirrors positions and tilt: fireworks at x -350 or 350, the right one
    /// 0.4 seconds later.
    /// </summary>
    private static Node Celebration(int side) => Kit.Layer(
        Kit.Box(160, 380).At(side * 350, 640).With(new Fireworks(firstDelay: side < 0 ? 0 : 0.4f)),
        Kit.Confetti(80).At(side * 520, 260).Rotated(side * 14).Scaled(1.3f));

    private Node Crest() => Kit.Box(
        900,
        620,
        Kit.Rays(1400, Dusk.Lit(0.6f).WithAlpha(0.6f)).At(0, 90),
        Kit.Picture(Art.Glow, 960).Tinted(Palette.Sunlight).At(0, 90),
        Kit.Picture(Sprite.Load("level/victory"), 660, 462).At(0, 90).Pulsing(1.04f),
        Kit.Sparkles(720, 420).At(0, 110),
        Kit.Slab(Palette.Blue, 380, 130, 40).At(0, -252).Holding(
            Kit.Text("", Lettering.On(Palette.Blue, 54), 330).At(0, -12).Bind(out LevelTxt)),
        Kit.Ribbon("WELL DONE!", width: 620).Scaled(1.15f).At(0, -146));

    /// <summary>
    /// The count stays blank until Show writes 0, then climbs to the shovels won.
    /// </summary>
    private Node Shovels() => Kit.Box(
        420,
        140,
        Kit.Card(380, 116, 58).At(20, 0),
        Kit.Picture(Art.Shovel, 156).At(-140, 6),
        Kit.Text("", Lettering.Plain(58), 170).At(56, 0).Bind(out ShovelTxt));
}
