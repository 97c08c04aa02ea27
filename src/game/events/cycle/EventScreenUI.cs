/// <summary>The full screen of a timed event, which shows the time left and closes itself when the event ends.</summary>
public abstract class EventScreenUI(TimedEvent timedEvent) : UIController
{
    private readonly EventWatch _watch = new(timedEvent);

    public Action? OnBackPressed { get; set; }

    protected static GameCore Core => GameCore.Instance;

    /// <summary>Puts an event's screen on top, with its way back; the caller binds whatever else it has, and shows it.</summary>
    public static T Open<T>()
        where T : EventScreenUI
    {
        var screen = Views.OpenWithInput<T>();
        screen.OnBackPressed = screen.Close;
        return screen;
    }

    public virtual void Show()
    {
        _watch.Begin(ClickBack);
        Views.Present(Node);
    }

    public void ClickBack() => OnBackPressed?.Invoke();

    /// <summary>The time left, in its place under the screen's title.</summary>
    protected Node Timer() => Node.Of(_watch).Pin(Anchor.Top, 0, -216);

    private void Close() => ButtonPress.Answer(Release, $"[{timedEvent.Title}] Close {timedEvent.Title} UI");
}
