partial class ToolboxTreasureBtnUI
{
    /// <summary>
    /// Searched for at each read and assumed to be found: the menu above this button must contain a
    /// coin bar.
    /// </summary>
    private Node _coinPos => Home.Node.FindBelow<CoinBarUI>()!.Icon;

    private Node _heartPos => Home.Node.FindBelow<HeartBarUI>()!.Icon;

    /// <summary>Boosters have no counter on the home screen: they fly to the button that leads to where they are used.</summary>
    private Node _itemPos => Home.PlayPos;

    /// <summary>
    /// The other flight targets start from here, so the button has to sit somewhere below a
    /// MainMenuUI.
    /// </summary>
    private MainMenuUI Home => Node.FindAbove<MainMenuUI>()!;

    /// <summary>
    /// Binds the bar, its text, the reward picture and its value, which Gauge takes on first use
    /// and then keeps. Gauge must therefore not be read before this has run.
    /// </summary>
    protected override Node Build() =>
        Kit.Box(
            184,
            240,
            Kit.SideButton(
                "Toolbox treasure",
                ClickButton,
                Kit.Picture(Art.Toolbox, Kit.SideIconSize).Bind(out _boltPos),
                Kit.SidePill().Bind(out _timeTxt),
                ToolboxTreasureUI.Teal).At(0, 24),
            EventKit.Bar(184, 48, TreasureGauge.FullSize, out _progressRect).At(0, -96)
                .Holding(Kit.Title("", 32, 170).Bind(out _progressTxt)),
            Kit.Picture(Skins.Medallion(Palette.Cream), 78).At(58, 88).Holding(
                Kit.Picture(Art.Check, 54).Bind(out _rewardImg),
                Kit.Title("", 32, 100).At(0, -38).Bind(out _valueTxt)));
}
