using static CheatKit;

/// <summary>The developers' controls for balances and event progress; nothing acts on them.</summary>
public sealed class CheatResources : CheatBase
{
    public Button BtnApply = null!;
    public Button BtnResetUnlimitHeartTime = null!;
    public TextField NumberCoin = null!;
    public TextField NumberHeart = null!;
    public TextField NumberHole = null!;
    public TextField NumberHammer = null!;
    public TextField NumberToolbox = null!;
    public TextField NumberShovel = null!;
    public TextField NumberCity = null!;
    public TextField NumberRaceStep = null!;
    public TextField NumberWinStreak = null!;
    public TextField NumberTTShovel = null!;
    public TextField NumberSpinTimes = null!;
    public TextField NumberBPMap = null!;

    protected override Node Build() => Page(
        "RESOURCES",
        Kit.Grid(
            2,
            Gap,
            Input("Coins", out NumberCoin),
            Input("Hearts", out NumberHeart),
            Input("Holes", out NumberHole),
            Input("Hammers", out NumberHammer),
            Input("Toolboxes", out NumberToolbox),
            Input("Shovels", out NumberShovel),
            Input("City", out NumberCity),
            Input("Race step", out NumberRaceStep),
            Input("Win streak", out NumberWinStreak),
            Input("Treasure", out NumberTTShovel),
            Input("Spins", out NumberSpinTimes),
            Input("Pass maps", out NumberBPMap)),
        Key("END UNLIMITED HEARTS", out BtnResetUnlimitHeartTime, Kit.ContentWidth),
        Key("APPLY", out BtnApply, Kit.ContentWidth, Palette.Green));
}
