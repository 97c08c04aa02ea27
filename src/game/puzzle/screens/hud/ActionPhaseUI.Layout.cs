/*
 * Builds the HUD's tree in two bands: level number, tags, countdown and the ways out at the top,
 * hints and the three booster slots at the bottom. Bind and the out parameters of Slot store the
 * changing nodes and labels in fields, which ShowTopUI, UpdateHammerButton and ShowTime work on
 * later. Alternative forms, such as a locked and an unlocked slot, are all built at once, so a
 * change of state only has to switch nodes on or off.
 */
namespace Nimbral;

partial class ActionPhaseUI
{
    // The HUD keeps to these two bands; the boxes and the boards have all the room between them.
    private const float TopHeight = 170;
    /// <summary>
    /// Room for a slot, from 5 to 149, below a hint, from 152 to 218.
    /// </summary>
    private const float BottomHeight = 218;

    private const float BoosterWidth = 176;
    private const float BoosterHeight = 144;
    /// <summary>
    /// Measured from centre to centre: with slots 176 wide, 64 remain between neighbours.
    /// </summary>
    private const float BoosterPitch = 240;
    private const float HintHeight = 66;

    /// <summary>
    /// The order of the calls matters in the hammer's slot: _boosterHammer is bound before
    /// HammerBack is called, which reads it.
    /// </summary>
    protected override Node Build() => Kit.Layer(
        new Node("Top").Band(Anchor.Top, TopHeight).Holding(
            Kit.Picture(Art.Glow, 620, 160).Set<Image>(glow => glow.Fit = ImageFit.Stretch)
                .Tinted(Palette.Sky.WithAlpha(0.22f)).Bind(out _normalObj),
            Kit.Column(
                2,
                Kit.Text("", Lettering.Outlined(72), 600, 76).Bind(out LevelTxt),
                HardTag().Bind(out DiffObj),
                Countdown().Bind(out _timerObj)),
            Kit.BackButton(ClickBack).Pin(Anchor.Left, 96, -4).Bind(out _backBtnObj),
            Kit.IconButton("Settings", Art.Glyph("gear"), OpenSetting).Pin(Anchor.Right, -96, -4).Bind(out SettingObj)),
        new Node("Bottom").Band(Anchor.Bottom, BottomHeight, Kit.BannerHeight).Holding(
            Hint("", Palette.Cream).Bind(out _hintObj).Bind(out _hintTxt),
            Hint("Tap a board to smash it!", Palette.Sunlight).Bind(out _hintHammerObj),
            Slot(BoosterName.HOLE, "Hole", Art.Hole,
                out BoosterHoleLockObj, out BoosterHoleLockTxt, out BoosterHoleUnlockObj)
                .Bind(out _boosterHole),
            Slot(BoosterName.HAMMER, "Hammer", Art.Hammer,
                out BoosterHammerLockObj, out BoosterHammerLockTxt, out BoosterHammerUnlockObj)
                .Bind(out _boosterHammer).Holding(HammerBack().Bind(out BoosterHammerBackObj)),
            Slot(BoosterName.TOOLBOX, "Toolbox", Art.Toolbox,
                out BoosterToolboxLockObj, out BoosterToolboxLockTxt, out BoosterToolboxUnlockObj)
                .Bind(out _boosterToolbox)));

    /// <summary>
    /// The word stands 24 off the centre to leave room for the skull at the left edge.
    /// </summary>
    private static Node HardTag() => Kit.Slab(Palette.Red, 220, 66, 28).Holding(
        Kit.Text("HARD", Lettering.On(Palette.Red, 40), 140).At(24, 5),
        Kit.Picture(Art.Skull, 72).Pin(Anchor.Left, 22, 2).Rotated(10));

    /// <summary>
    /// Hangs by its own top edge from the top of the band, so both hints share one place.
    /// </summary>
    private static Node Hint(string text, Color color) =>
        Kit.Card(1010, HintHeight, HintHeight / 2, color).Pivoted(Anchor.Top).Pin(Anchor.Top).Holding(Kit.Caption(text, 48, 960));

    /// <summary>
    /// Makes both forms of a slot in the same place and hands them out, so that ShowLock can leave
    /// just one active and write the unlock level into lockText.
    /// </summary>
    private static Node Slot(BoosterName kind, string name, Sprite icon, out Node locked, out Label lockText, out Node unlocked)
    {
        const float badgeSize = 66;
        var buyBadge = Kit.Badge("", Palette.Green, badgeSize);
        // 54 wide, which leaves 6 free on either side within the badge.
        var count = Kit.Title("", 40, badgeSize - 12);
        // Made before the plate, which needs its press handler. It shares the count and the green
        // badge with the plate, so UpdateText changes what is seen there.
        var booster = new BoosterUI(kind, count.Get<Label>(), buyBadge);
        locked = Kit.Slab(Palette.Steel, BoosterWidth, BoosterHeight, 44).Holding(
            Kit.Picture(Art.Lock, 72).At(0, 26),
            Kit.Title("", 34, BoosterWidth - 16).Bind(out lockText).At(0, -33));
        // The green badge has the size of the plain one that holds it, and shows only while none
        // is owned.
        unlocked = Kit.Plate(
            name,
            booster.BoosterPressed,
            Palette.Amber,
            BoosterWidth,
            BoosterHeight,
            Kit.Picture(icon, 108).At(0, Skins.Lip / 2),
            Kit.Badge("", size: badgeSize).Pin(Anchor.BottomRight, -6, 30).Holding(buyBadge, count));
        // Taking HAMMER away turns the enum's order into a place: HOLE is -1 and lies at x -240,
        // HAMMER is 0 and lies in the middle, TOOLBOX is 1 and lies at x 240. Reordering
        // BoosterName would therefore move the slots.
        return Kit.Box(BoosterWidth, BoosterHeight, locked, unlocked).With(booster)
            .Pin(Anchor.Bottom, (kind - BoosterName.HAMMER) * BoosterPitch, (BoosterHeight / 2) + 5);
    }

    /// <summary>
    /// Has the size of a slot, to take the hammer button's place while the hammer is armed. It
    /// starts hidden, and UpdateHammerButton shows it.
    /// </summary>
    private Node HammerBack() => Kit.Plate(
        "Put hammer away",
        _boosterHammer.BackPressed,
        Palette.Red,
        BoosterWidth,
        BoosterHeight,
        Kit.Picture(Art.Hammer, 100).At(-12, Skins.Lip / 2).Rotated(12)
            .Swaying(16, -16, 0.35f, (hammer, angle) => hammer.Rotated(angle)),
        Kit.Picture(Art.Glyph("close"), 56).Pin(Anchor.BottomRight, -38, 46)).Hidden();

    /// <summary>
    /// The bar shrinks by clipping: the fill stays 336 wide while ShowTime narrows the box around
    /// it. The box is pivoted at its left edge, at x -168, so only its right edge moves. The bed is
    /// 12 larger each way, which leaves a rim of 6.
    /// </summary>
    private Node Countdown() => Kit.BarBed(
        WIDTH + 12,
        HEIGHT + 12,
        Kit.Box(WIDTH, HEIGHT, Kit.BarFill(WIDTH, HEIGHT, Palette.Sky).Pin(Anchor.Left)).With(new Clip())
            .Named("Time left").Pivoted(Anchor.Left).At(-WIDTH / 2, 0).Bind(out _timeRect),
        Kit.Title("", 52, 220).Bind(out _timeTxt),
        Kit.Picture(Art.Clock, 90).Pin(Anchor.Left, -6, 6),
        Kit.Picture(Art.Skull, 80).Pin(Anchor.Right, 6, 2).Rotated(-10).Bind(out _diffTimerObj));
}
