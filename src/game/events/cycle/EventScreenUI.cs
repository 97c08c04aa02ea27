/// <summary>The full screen of a timed event, which shows the time left and closes itself when the event ends.</summary>
public abstract class EventScreenUI(TimedEvent timedEvent) : UIController
{
    protected Label _timeTxt = null!;

    private EventWatch? _watch;

    public Action? OnBackPressed { get; set; }

    protected static GameCore Core => GameCore.Instance;

    /// <summary>Puts an event's screen on top, with its way back; the caller binds whatever else it has, and shows it.</summary>
    public static T Open<T>()
        where T : EventScreenUI
    {
        var screen = EventViews.Open<T>();
        screen.OnBackPressed = screen.Close;
        return screen;
    }

    public virtual void Show()
    {
        _watch = new EventWatch(timedEvent, _timeTxt, ClickBack);
        EventViews.Present(Node);
    }

    public void ClickBack() => OnBackPressed?.Invoke();

    protected override void OnUpdate() => _watch?.Step();

    private void Close() => EventViews.Answer(Release, $"[{timedEvent.Title}] Close {timedEvent.Title} UI");
}
