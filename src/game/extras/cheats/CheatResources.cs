/*
 * Lays out the page of the developers' panel with a field for each balance and each kind of event
 * progress, and two keys beneath them. Build fills the public fields through out parameters, so
 * they are null before it has run. CheatTool creates the page hidden and keeps it in
 * CheatResourcesIns.
 */
using static CheatKit;

/// <summary>The developers' controls for balances and event progress; nothing acts on them.</summary>
public sealed class CheatResources : CheatBase
{
    public Button BtnApply = null!;
    public Button BtnResetUnlimitHeartTime = null!;
    /// <summary>
    /// The number fields hold whatever text is typed; nothing in this class parses it or checks its
    /// range.
    /// </summary>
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

    /// <summary>
    /// Each Amount is Wide across, so two of them and one gap fill a line, and the twelve make six
    /// rows. The keys pass ContentWidth to span both columns.
    /// </summary>
    protected override Node Build() => Page(
        "RESOURCES",
        Kit.Grid(
            2,
            Gap,
            Amount("Coins", Art.Coin, out NumberCoin),
            Amount("Hearts", Art.Heart, out NumberHeart),
            Amount("Holes", Art.Hole, out NumberHole),
            Amount("Hammers", Art.Hammer, out NumberHammer),
            Amount("Toolboxes", Art.Toolbox, out NumberToolbox),
            Amount("Shovels", Art.Shovel, out NumberShovel),
            Amount("City", Art.Crown, out NumberCity),
            Amount("Race step", Art.Flag, out NumberRaceStep),
            Amount("Win streak", Art.Balloon, out NumberWinStreak),
            Amount("Treasure", Art.Bolt, out NumberTTShovel),
            Amount("Spins", Art.Star, out NumberSpinTimes),
            Amount("Pass maps", Art.Map, out NumberBPMap)),
        Key("END UNLIMITED HEARTS", out BtnResetUnlimitHeartTime, Kit.ContentWidth, icon: Art.UnlimitedHeart),
        Key("APPLY", out BtnApply, Kit.ContentWidth, Palette.Green));
}
