/// <summary>The time that an event has left, on one of its views; it calls back once when the event is over.</summary>
public sealed class EventWatch(TimedEvent timedEvent) : Component
{
    private Label _timeTxt = null!;
    private Action? _onOver;
    private DateTime _endTime;

    private EventCountdown Countdown => field ??= new EventCountdown(_timeTxt);

    /// <summary>A view that is opened while the event rests has nothing to count, and stays open.</summary>
    public void Begin(Action onOver)
    {
        (_onOver, _endTime) = (timedEvent.IsPlaying ? onOver : null, timedEvent.EndTime);
        if (_onOver is not null)
        {
            Countdown.Start(_endTime);
        }
    }

    protected override Node Build() => Kit.Pill("Ended", 260, 66, Art.Clock).Bind(out _timeTxt);

    protected override void OnUpdate()
    {
        // The home screen's button may get there first, and even start the next event: the view would offer wiped milestones.
        if (_onOver is { } onOver && (!timedEvent.IsPlaying || timedEvent.EndTime != _endTime || Countdown.Step()))
        {
            _onOver = null;
            onOver();
        }
    }
}
