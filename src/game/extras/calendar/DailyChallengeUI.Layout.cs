/*
 * Builds the calendar screen and binds the nodes that Setup and the Update methods later fill or
 * switch. The wall calendar holds the month banner, the weekday row and an empty "Days" node, to
 * which ShowCell adds the cells. The badge bar and the status buttons lie below it.
 */
namespace Nimbral;

partial class DailyChallengeUI
{
    private const float SheetWidth = 850;
    private const float ButtonWidth = 600;
    private const float ButtonHeight = 156;

    // The date's suffix has a fixed, small size, so the whole label is enlarged until that is legible.
    private const float DateZoom = 2;

    /// <summary>
    /// Monday comes first, to match the daysSinceMonday offset by which Setup places the dates;
    /// change both together.
    /// </summary>
    private static readonly string[] Weekdays = ["MON", "TUE", "WED", "THU", "FRI", "SAT", "SUN"];
    private static readonly int[] BadgeWins = [7, 14, 21, 28];

    protected override Node Build() => Kit.Layer(
        Kit.Backdrop(Palette.Purple.Lit(0.4f), Palette.Purple),
        Kit.Box(
            0,
            0,
            WallCalendar().At(0, 150),
            Node.Of(new ProgressBarUI(BadgeWins)).Scaled(0.92f).At(0, -516).Bind(out ProgressBarUI),
            Kit.Box(ButtonWidth, ButtonHeight, StatusButtons()).At(0, -722)),
        Kit.Header("DAILY CHALLENGE", Release));

    /// <summary>
    /// Doubled by DateZoom, the lettering of 36 and width of 190 come out as 72 and 380, the same
    /// as the "COMPLETE" text.
    /// </summary>
    private static Node DateText(Color ground) =>
        Kit.Text("", Lettering.On(ground, 36), 190).Scaled(DateZoom).At(56, 8);

    private static Node ButtonIcon(Sprite icon) => Kit.Picture(icon, 100).Pin(Anchor.Left, 100, 5);

    /// <summary>
    /// The initial S picks out SAT and SUN for red. The width of 106 equals a date cell's side and
    /// the row uses the same CellGap, so each name stands over its column.
    /// </summary>
    private static Node Weekday(string name) => Kit.Text(
        name, Lettering.Plain(38).Colored(name[0] == 'S' ? Palette.Red : Palette.Navy), 106, 64);

    private Node WallCalendar() => Kit.Slab(Palette.Blue, SheetWidth + 60, 1190, 64).Holding(
        Kit.Picture(Sprite.Load("extras/calendar-page"), SheetWidth, 320).Pin(Anchor.Top, 0, -186),
        Kit.Card(SheetWidth, 820, 40).Pivoted(Anchor.Bottom).Pin(Anchor.Bottom, 0, 36).Holding(
            Kit.Box(
                SheetWidth,
                0,
                Kit.Row(CellGap, Weekdays.Select(Weekday)).Pivoted(Anchor.Top).Bind(out _calendarDateTextsContent),
                new Node("Days").Bind(out _calendarDatesContent)).Pin(Anchor.Top, 0, -34)),
        Kit.Row(
            96,
            Kit.IconButton("Previous month", Art.Glyph("back"), OnPrevMonthClicked, size: 104),
            Kit.Ribbon("", width: 420).Scaled(0.9f).Bind(out _bannerMonthText),
            Kit.IconButton("Next month", Art.Glyph("next"), OnNextMonthClicked, size: 104)).Pin(Anchor.Top, 0, -316));

    /// <summary>
    /// The three plates share one place, and UpdatePlayButtonStatus decides which is seen. Until it
    /// first runs, the play button shows with its play icon, the others being hidden.
    /// </summary>
    private Node[] StatusButtons() =>
    [
        Kit.Plate(
            "Play day",
            OnPlayClicked,
            Palette.Green,
            ButtonWidth,
            ButtonHeight,
            ButtonIcon(Art.Glyph("play")).Bind(out _playIcon),
            ButtonIcon(Art.Video).Hidden().Bind(out _adIcon),
            DateText(Palette.Green).Bind(out _btnDateText)).Bind(out _btnPlay),
        Kit.Slab(Palette.Steel, ButtonWidth, ButtonHeight, 48).Named("Unavailable").Hidden().Bind(out _btnUnavailable)
            .Holding(ButtonIcon(Art.Lock), DateText(Palette.Steel).Bind(out _statusDateText)),
        Kit.Slab(Palette.Amber, ButtonWidth, ButtonHeight, 48).Named("Complete").Hidden().Bind(out _btnComplete)
            .Holding(ButtonIcon(Art.Check), Kit.Text("COMPLETE", Lettering.On(Palette.Amber, 72), 380).At(56, 8)),
    ];
}
