partial class RaceBtnUI
{
    /// <summary>
    /// The three pills share one spot, and UpdateButtonUI shows the one that fits the race's state.
    /// The playing pill's own text is the countdown to closing, and the locked pill's is the
    /// countdown to opening.
    /// </summary>
    protected override Node Build() =>
        Kit.SideButton(
            "Race",
            ClickButton,
            Kit.Picture(Art.Flag, Kit.SideIconSize - 20),
            Kit.Box(
                0,
                0,
                Kit.SidePill("JOIN").Bind(out _waitObj),
                Kit.SidePill().Bind(out _playObj).Bind(out _endTimeTxt).Holding(
                    Kit.Slab(Palette.Green, 108, 60, 22).At(42, 138).Holding(
                        Kit.Text("", Lettering.On(Palette.Green, 36), 96).At(0, 5).Bind(out _progressTxt))),
                Kit.SidePill().Bind(out _endObj).Bind(out _timeTxt).Holding(Kit.Picture(Art.Lock, 72).At(54, 134))),
            RaceArt.Color).Holding(Node.Of(_flag));
}
