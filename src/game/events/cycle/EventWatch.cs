/// <summary>Shows an event's time on one of its views, and calls back once when the event is over.</summary>
public sealed class EventWatch
{
    private readonly TimedEvent _event;
    private readonly Action _onOver;
    private EventCountdown? _countdown;

    /// <summary>A view that is opened while the event rests has nothing to count, and stays open.</summary>
    public EventWatch(TimedEvent timedEvent, Label time, Action onOver)
    {
        (_event, _onOver) = (timedEvent, onOver);
        _countdown = timedEvent.IsPlaying ? new EventCountdown(time) : null;
        _countdown?.Start(timedEvent.SecondsLeft);
    }

    public void Step()
    {
        // The home screen's button counts down too and may get there first; a view left open would offer wiped milestones.
        if (_countdown is not null && (!_event.IsPlaying || _countdown.Step()))
        {
            _countdown = null;
            _onOver();
        }
    }
}
