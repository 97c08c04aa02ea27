/// <summary>The win streak's screen: a balloon that climbs with every win, past chests that wait on clouds.</summary>
public sealed class WinStreakUI() : EventScreenUI(WinStreakEvent.Instance)
{
    // The list runs on behind both banks of cloud, so that a chest or the balloon never appears out of nowhere.
    private const float ListTop = 250;
    private const float ListBottom = -150;

    private static readonly Sprite Sky = EventKit.Picture("streak/sky");
    private static readonly Sprite CloudBank = EventKit.Picture("streak/cloud-bank");
    private static readonly Sprite Heading = EventKit.Picture("streak/heading");

    private readonly WinStreakScrollerController _scroller = new();

    /// <summary>Has the screen's largest pictures rasterised ahead; call it in each frame in which it may open.</summary>
    public static void KeepPicturesReady()
    {
        Kit.KeepSceneryReady(Sky);
        EventKit.KeepDrawingReady(CloudBank);
        EventKit.KeepDrawingReady(Heading);
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Scenery(Sky),
            Node.Of(_scroller).Stretch(0, ListTop, 0, ListBottom),
            EventKit.Drawing(CloudBank).Pivoted(Anchor.Bottom).Pin(Anchor.Bottom, 0, -20).Blocking(),
            EventKit.Heading(Heading, "WIN STREAK", Palette.Red, ClickBack),
            Timer(),
            Kit.Caption("Win levels in a row to fly higher!", 50, 900).Pin(Anchor.Top, 0, -382));
}
