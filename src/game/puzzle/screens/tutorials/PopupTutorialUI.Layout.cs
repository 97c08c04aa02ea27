/*
 * Builds the tutorial popup's two panels, one for boosters and one for puzzle rules, and binds the
 * labels and images that ShowUI fills. The booster panel starts hidden, and ShowUI then switches
 * both so that one is visible.
 */
namespace Nimbral;

partial class PopupTutorialUI
{
    private const float PictureHeight = 438;

    /// <summary>
    /// ShowUI indexes this directly, so a new tutorial type without a booster needs an entry here
    /// or the lookup throws.
    /// </summary>
    private static readonly IReadOnlyDictionary<TutorialType, string> Titles = new Dictionary<TutorialType, string>
    {
        [TutorialType.MODE_NEW_GAME] = "HOW TO PLAY",
        [TutorialType.MODE_STAR] = "STAR BOLTS",
        [TutorialType.MODE_LINE] = "ROPES",
        [TutorialType.MODE_FREEZE] = "ICE",
        [TutorialType.MODE_SHUTTER] = "SHUTTERS",
        [TutorialType.MODE_BOMB] = "BOMBS",
        [TutorialType.MODE_CHAIN] = "CHAINS",
        [TutorialType.MODE_KEYLOCK] = "LOCK AND KEY",
        [TutorialType.MODE_TIMER] = "TIMED LEVELS",
    };

    protected override Node Build() => Kit.Layer(
        Kit.Dimmer(),
        Panel(
            Kit.Ribbon("NEW BOOSTER!", Palette.Purple),
            Kit.Picture(null, Kit.ContentWidth, PictureHeight).Bind(out _itemBoosterImg),
            Kit.Body().Bind(out _contentBoosterTxt),
            Kit.Well(480, 140, 70).Holding(
                Kit.Showcase(Kit.Picture(null, 150).Bind(out _giftImg).Pulsing()).Pin(Anchor.Left, 80),
                Kit.Title("", 68, 290).Bind(out _giftTxt).At(66, 0),
                Kit.Sparkles(480, 140))).Bind(out _panelBooster).Hidden(),
        Panel(
            Kit.Ribbon("HOW TO PLAY").Bind(out _titleTxt),
            Kit.Picture(null, Kit.ContentWidth, PictureHeight).Bind(out _itemTutorialImg),
            Kit.Body(width: 600).Bind(out _contentTutorialTxt)).Bind(out _panelTutorial));

    /// <summary>
    /// Puts the given content between the close button and GOT IT, so both panels offer the same
    /// two ways out.
    /// </summary>
    private Node Panel(Node ribbon, params IEnumerable<Node> content) =>
        Kit.Frame(ribbon, Kit.CloseButton(ClosePressed), [.. content, Kit.Button("GOT IT", GotItPressed)])
            .At(0, Kit.BannerHeight / 4);
}
