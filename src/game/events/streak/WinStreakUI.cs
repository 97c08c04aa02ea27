/// <summary>The win streak's screen: a balloon that climbs with every win, past chests that wait on clouds.</summary>
public sealed class WinStreakUI() : EventScreenUI(WinStreakEvent.Instance)
{
    // The list runs on behind both banks of cloud, so that a chest or the balloon never appears out of nowhere.
    private const float ListTop = 250;
    private const float ListBottom = -150;

    private readonly WinStreakScrollerController _scroller = new();

    protected override Node Build() =>
        Kit.Layer(
            Kit.Scenery(EventKit.Picture("streak/sky")),
            Node.Of(_scroller).Stretch(0, ListTop, 0, ListBottom),
            EventKit.Drawing("streak/cloud-bank").Pivoted(Anchor.Bottom).Pin(Anchor.Bottom, 0, -20).Blocking(),
            EventKit.Heading("streak/heading", "WIN STREAK", Palette.Red, ClickBack),
            Timer(),
            Kit.Caption("Win levels in a row to fly higher!", 50, 900).Pin(Anchor.Top, 0, -382));
}
