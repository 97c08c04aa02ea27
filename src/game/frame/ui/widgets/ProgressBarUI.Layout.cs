/*
 * Builds the bar in one of two forms, chosen by whether there are badge requirements. Both lay a
 * clipped fill in a bed and bind _progressBar and _winCountText, which the rest of the class
 * writes to. Icons and labels join _badgeIcon and _badgeText as they are built, so their order is
 * that of the requirements; the level bar has a single icon and no badge label.
 */
namespace Nimbral;

partial class ProgressBarUI
{
    private const float FillHeight = 56;
    private const float Rim = 6;

    /// <summary>
    /// ShowLevels looks up the next tutorial's type here by indexer, so a type without an entry
    /// throws.
    /// </summary>
    private static readonly Dictionary<TutorialType, string> _spriteFeature = new()
    {
        [TutorialType.MODE_NEW_GAME] = "icons/bolt",
        [TutorialType.BOOSTER_HOLE] = "icons/hole",
        [TutorialType.BOOSTER_HAMMER] = "icons/hammer",
        [TutorialType.MODE_STAR] = "tutorials/emblems/star",
        [TutorialType.BOOSTER_TOOLBOX] = "icons/toolbox",
        [TutorialType.MODE_LINE] = "tutorials/emblems/rope",
        [TutorialType.MODE_FREEZE] = "tutorials/emblems/ice",
        [TutorialType.MODE_SHUTTER] = "tutorials/emblems/shutter",
        [TutorialType.MODE_BOMB] = "tutorials/emblems/bomb",
        [TutorialType.MODE_CHAIN] = "tutorials/emblems/chain",
        [TutorialType.MODE_KEYLOCK] = "tutorials/emblems/key-lock",
        [TutorialType.MODE_TIMER] = "icons/clock",
    };

    private readonly Sprite _spriteBadge = Art.Icon("medal-gold");
    private readonly Sprite _spriteBadgeLocked = Art.Lock;
    private readonly List<Image> _badgeIcon = [];
    private readonly List<Label> _badgeText = [];
    private Node _progressBar = null!;
    private Label _winCountText = null!;

    protected override Node Build() => BADGE_UNLOCK_REQUIRE.Length == 0 ? LevelBar() : BadgeBar();

    private Node LevelBar() => Bed(SIZE_LEVEL).Holding(
        Kit.Title("", 46, 200).Bind(out _winCountText),
        Kit.Picture(Skins.Medallion(Palette.Purple), 156).Pin(Anchor.Right, 44).Holding(Icon(100)));

    // Badges are measured from the right; their row is mirrored, so that they follow the fill from the left.
    private Node BadgeBar() => Bed(SIZE).Holding(
        Kit.Layer(BADGE_UNLOCK_REQUIRE.Select(_ => Badge().Mirrored().At(-SIZE / 2, 0))).Mirrored(),
        Kit.Badge("", Palette.Purple, 92).Pin(Anchor.Left).Bind(out _winCountText));

    /// <summary>
    /// The rim surrounds the fill on each side, so a length of 700 gives a bed of 712 by 68. The
    /// fill starts at width 0, and the clip cuts off what grows past the box.
    /// </summary>
    private Node Bed(float length) => Kit.BarBed(
        length + (2 * Rim),
        FillHeight + (2 * Rim),
        Kit.Box(length, FillHeight, Kit.BarFill(length, FillHeight).Bind(out _progressBar).Sized(0, FillHeight))
            .With(new Clip()));

    /// <summary>
    /// BadgeBar mirrors each badge as well as the row, so that its number still reads the right way
    /// round.
    /// </summary>
    private Node Badge()
    {
        var requirement = Kit.Title("", 42, 100).At(0, -76);
        _badgeText.Add(requirement.Get<Label>());
        return Icon(104).Holding(requirement);
    }

    private Node Icon(float size)
    {
        var icon = Kit.Picture(null, size);
        _badgeIcon.Add(icon.Get<Image>());
        return icon;
    }
}
