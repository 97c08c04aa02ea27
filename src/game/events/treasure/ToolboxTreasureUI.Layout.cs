partial class ToolboxTreasureUI
{
    public static readonly Color Teal = Color.Hex(0x1FB0B0);

    private const float LedgeBottom = 766;

    protected override Node Build() =>
        Kit.Layer(
            Kit.Scenery(EventKit.Picture("treasure/cave")),
            Node.Of(_scroller).Stretch(0, LedgeBottom, 0, Kit.BannerHeight),
            EventKit.Heading("treasure/hoard", "TOOLBOX TREASURE", Teal, ClickBack),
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
