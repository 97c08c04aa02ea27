partial class BattlePassUI
{
    /// <summary>
    /// Measured downwards from the screen's top, hence the minus sign where the strip is pinned.
    /// The list begins at 590 + 160 - 14 = 736, so its first 14 units lie under the strip's lower
    /// edge.
    /// </summary>
    private const float StripTop = 590;
    private const float StripHeight = 160;

    private static readonly Color StripColor = Palette.Purple.Shaded(0.2f);
    private static readonly Sprite Backdrop = Skins.Backdrop(Palette.Purple, Palette.Navy);
    private static readonly Sprite GoldBackdrop = Skins.Backdrop(Palette.Sunlight, Color.Hex(0xE8741E));
    private static readonly Sprite Scene = EventKit.Picture("pass/scene");

    /// <summary>Has the screen's largest pictures rasterised ahead; call it in each frame in which it may open.</summary>
    public static void KeepPicturesReady()
    {
        // These are the same static sprites that Build and GoldTrack draw, so a new large picture
        // on this screen needs a line here too.
        Kit.KeepSceneryReady(Backdrop);
        Kit.KeepSceneryReady(GoldBackdrop);
        EventKit.KeepDrawingReady(Scene);
    }

    /// <summary>
    /// Later children lie over earlier ones, so the order matters: the list scrolls under the
    /// heading and the strip, and the info panel covers everything. The two footers overlap on
    /// purpose. The one with the button is 160 taller, and when CheckClaimBtn hides it, the plain
    /// one still backs the banner's area. Each Bind fills a field that Show and the refresh methods
    /// use without a null check.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.Scenery(Backdrop),
            GoldTrack(),
            Node.Of(_scroller).Stretch(0, StripTop + StripHeight - 14, 0, 0),
            EventKit.Heading(Scene, "BATTLE PASS", Palette.Red, ClickBack),
            EventKit.InfoButton(ClickInfo),
            Timer(),
            ProgressStrip().Pivoted(Anchor.Top).Pin(Anchor.Top, 0, -StripTop),
            Kit.Footer(StripColor, Kit.BannerHeight),
            Kit.Footer(StripColor, Kit.BannerHeight + 160).Bind(out _claimAllBtn)
                .Holding(Kit.Button("CLAIM ALL", ClickClaim, height: 130).Pin(Anchor.Top, 0, -88)),
            InfoPanel().Bind(out _infoPanel));

    private static Node GoldTrack()
    {
        // The clip keeps the gold scenery within this half, so the purple backdrop stays visible
        // under the free track.
        var half = Kit.Layer(Kit.Scenery(GoldBackdrop)).With(new Clip());
        // From the middle of the bottom edge to the top right corner, which is the right half of
        // the screen.
        half.Fill(Anchor.Bottom, Anchor.TopRight);
        return half;
    }

    // The button lies over the words that take its place once the pass is bought.
    private Node ProgressStrip() =>
        Kit.Slab(StripColor, EventKit.SceneWidth + 80, StripHeight).Blocking().Holding(
            EventKit.Bar(WIDTH + 40, 68, new Vector2(WIDTH, HEIGHT), out _progressRect).At(-200, 4).Holding(
                Kit.Title("", 46, 300).Bind(out _progressTxt),
                Kit.Picture(Art.Map, 112).Pin(Anchor.Left, -16),
                EventKit.Drawing("pass/badge-reached").Pin(Anchor.Right, 20)
                    .Holding(Kit.Title("", 48, 70).At(0, 4).Bind(out _milestoneTxt))),
            Kit.Row(8, Kit.Picture(Art.Crown, 84), Kit.Title("GOLD PASS", 42, 220)).At(330, 6),
            Kit.Button("ACTIVATE", ClickActivateGold, Palette.Amber, Art.Crown, 370, 116).At(330, 4).Bind(out _activateBtn));

    /// <summary>
    /// Only the panel's visibility changes after it is built: Show and ClickBackInfo hide it, and
    /// ClickInfo reveals it.
    /// </summary>
    private Node InfoPanel() =>
        EventKit.Notice(
            "HOW IT WORKS",
            Palette.Purple,
            ClickBackInfo,
            EventKit.Rule(Art.Map, "Win levels to collect maps."),
            EventKit.Rule(Art.Gift, "Maps take you to the next milestone and its free reward."),
            EventKit.Rule(EventKit.Picture("pass/gold"), "The Gold Pass adds a second reward to every milestone."),
            EventKit.Rule(Art.Chest("gold"), "When the season ends, your Gold Chest opens."));
}
