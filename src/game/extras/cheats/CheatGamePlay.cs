/*
 * Lays out the page of the developers' panel that steps between levels, ends a level and takes a
 * date and time for chosen features. Build makes the widgets and, through out parameters, hands
 * each one to its public field. CheatTool creates the page hidden, beside the panel's other pages.
 * The class attaches no handlers of its own and does not read what is typed or ticked.
 */
using static CheatKit;

/// <summary>The developers' controls for levels and the events' clocks; nothing acts on them.</summary>
public sealed class CheatGamePlay : CheatBase
{
    /// <summary>
    /// The widget fields hold null until Build has run, and null! only quiets the compiler, so
    /// using one earlier would throw.
    /// </summary>
    public Button BtnPrevLevel = null!;
    public Button BtnNextLevel = null!;
    public TextField NumberLevel = null!;
    public Button BtnFinishLevelWin = null!;
    public Button BtnFinishLevelLose = null!;
    public TextField NumberDay = null!;
    public TextField NumberMonth = null!;
    public TextField NumberYear = null!;
    public TextField NumberHour = null!;
    public TextField NumberMinute = null!;
    public TextField NumberSecond = null!;
    public Toggle ToggleCheatTimeAll = null!;
    public Toggle ToggleCheatTimeRace = null!;
    public Toggle ToggleCheatTimeWinStreak = null!;
    public Toggle ToggleCheatTimeTT = null!;
    public Toggle ToggleCheatTimeSpin = null!;
    public Toggle ToggleCheatTimeBP = null!;
    public Toggle ToggleCheatTimeIAP = null!;
    public Label ContentTxt = null!;
    public int currentLevel = 1;

    /// <summary>
    /// The widths make the rows come out even: three Narrow widgets with two gaps fill
    /// ContentWidth, and so do two Wide ticks with one gap. The WIN and LOSE keys fall back on
    /// Key's default, which is Wide too.
    /// </summary>
    protected override Node Build() => Page(
        "GAMEPLAY",
        Kit.Row(
            Gap,
            Key("PREV", out BtnPrevLevel, Narrow),
            Input("Level", out NumberLevel, Narrow),
            Key("NEXT", out BtnNextLevel, Narrow)),
        Kit.Row(
            Gap,
            Key("WIN", out BtnFinishLevelWin, color: Palette.Green, icon: Art.Trophy),
            Key("LOSE", out BtnFinishLevelLose, color: Palette.Red, icon: Art.BrokenHeart)),
        Kit.Row(
            Gap,
            Kit.Picture(Art.Clock, 80),
            Kit.Caption("Set the clock of the ticked features", 40, 620).Bind(out ContentTxt)),
        Kit.Grid(
            3,
            Gap,
            Input("Day", out NumberDay, Narrow),
            Input("Month", out NumberMonth, Narrow),
            Input("Year", out NumberYear, Narrow),
            Input("Hour", out NumberHour, Narrow),
            Input("Minute", out NumberMinute, Narrow),
            Input("Second", out NumberSecond, Narrow)),
        Tick("All", out ToggleCheatTimeAll),
        Kit.Grid(
            2,
            Gap,
            Tick("Race", out ToggleCheatTimeRace, Wide),
            Tick("Win streak", out ToggleCheatTimeWinStreak, Wide),
            Tick("Treasure", out ToggleCheatTimeTT, Wide),
            Tick("Lucky spin", out ToggleCheatTimeSpin, Wide),
            Tick("Battle pass", out ToggleCheatTimeBP, Wide),
            Tick("Offers", out ToggleCheatTimeIAP, Wide)));
}
