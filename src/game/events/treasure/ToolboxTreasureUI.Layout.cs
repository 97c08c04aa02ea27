partial class ToolboxTreasureUI
{
    /// <summary>
    /// Public because the home button and the ladder's rows are coloured with it too.
    /// </summary>
    public static readonly Color Teal = Color.Hex(0x1FB0B0);

    /// <summary>
    /// The list's inset from the top, which keeps the rows below the heading and most of the
    /// gauge's height.
    /// </summary>
    private const float LedgeBottom = 766;

    /// <summary>
    /// Static, so that KeepPicturesReady can prepare the very sprites that Build later draws,
    /// without needing a screen.
    /// </summary>
    private static readonly Sprite Cave = EventKit.Picture("treasure/cave");
    private static readonly Sprite Hoard = EventKit.Picture("treasure/hoard");

    /// <summary>Has the screen's largest pictures rasterised ahead; call it in each frame in which it may open.</summary>
    public static void KeepPicturesReady()
    {
        Kit.KeepSceneryReady(Cave);
        EventKit.KeepDrawingReady(Hoard);
    }

    /// <summary>
    /// The footer is 86 taller than the list's bottom inset and so reaches over the list's lower
    /// end. ToolboxTreasureScroller leaves the same 86 free as RoomForHint, so change both
    /// together, or the lowest rung may end up behind the hint.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.Scenery(Cave),
            Node.Of(_scroller).Stretch(0, LedgeBottom, 0, Kit.BannerHeight),
            EventKit.Heading(Hoard, "TOOLBOX TREASURE", Teal, ClickBack),
            Kit.Sparkles(560, 260).Pin(Anchor.Top, 0, -440),
            Timer(),
            EventKit.Bar(820, 92, TreasureGauge.FullSize, out _progressRect).Pin(Anchor.Top, -10, -690).Holding(
                Kit.Title("", 58, 500).Bind(out _progressTxt),
                Kit.Picture(Art.Bolt, 136).Pin(Anchor.Left, -6),
                Kit.Picture(Skins.Medallion(Teal), 164).Pin(Anchor.Right, 14).Holding(
                    Kit.Picture(Art.Check, 106).At(0, 6).Bind(out _rewardImg),
                    Kit.Title("", 46, 150).At(0, -56).Bind(out _valueTxt))),
            Kit.Footer(Teal.Shaded(0.25f), Kit.BannerHeight + 86)
                .Holding(Kit.Title("Win levels to collect bolts and climb!", 46, 980).Pin(Anchor.Top, 0, -54)));
}
