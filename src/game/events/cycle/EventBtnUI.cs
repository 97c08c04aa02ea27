/// <summary>A timed event's button on the home screen. Nothing but this button starts, counts down and ends its event.</summary>
public abstract class EventBtnUI(TimedEvent timedEvent) : Component
{
    protected Label _timeTxt = null!;

    private bool isCountdown;

    public TimedEvent Event => timedEvent;

    public Action? OnButtonClick { get; set; }

    protected static GameCore Core => GameCore.Instance;

    private EventCountdown Countdown => field ??= new EventCountdown(_timeTxt);

    /// <summary>Brings the button up to date: it shows the progress and then calls <see cref="UpdateCycle"/>.</summary>
    public abstract void Show();

    public void ClickButton() => OnButtonClick?.Invoke();

    /// <summary>Hides the button while the event rests, starts the event when it is due, and sets the countdown.</summary>
    protected void UpdateCycle()
    {
        isCountdown = false;
        Event.PutRightAnEndSetAhead();
        if (Event.IsPlaying)
        {
            if (Event.EndTime == DateTime.MinValue)
            {
                SetNewEndTime();
            }

            Countdown.Start(Event.EndTime);
            isCountdown = true;
        }
        else if (Event.State == CommonEventState.END)
        {
            Node.IsActive = Event.HasRested;
            if (Node.IsActive)
            {
                Prefs.WriteTogether(() =>
                {
                    SetNewEndTime();
                    Event.State = CommonEventState.PLAYING;
                });
            }
        }
    }

    /// <summary>Reports the end before the state changes, which wipes the count that the report carries.</summary>
    protected virtual void EndEvent()
    {
        TrackingManager.Instance.TrackingEventEnd(Event.TrackingName, Event.EndContext);
        Event.State = CommonEventState.END;
        Log.Info(Event.EndMessage);
    }

    /// <summary>Subscribes <see cref="Show"/> to the event's changes, among which must be that of its state.</summary>
    protected abstract void Subscribe(GameCore core);

    protected abstract void Unsubscribe(GameCore core);

    protected sealed override void OnEnable() => Subscribe(Core);

    protected sealed override void OnDisable()
    {
        isCountdown = false;
        if (GameCore.InstanceOrNone is { } core)
        {
            Unsubscribe(core);
        }
    }

    protected sealed override void OnUpdate()
    {
        if (isCountdown && Event.IsPlaying && Countdown.Step())
        {
            isCountdown = false;
            Prefs.WriteTogether(EndEvent);
        }
    }

    // The countdown runs on frames, and the clock may have been put right while the window was minimised.
    protected sealed override void OnPause(bool paused)
    {
        if (!paused && isCountdown)
        {
            UpdateCycle();
        }
    }

    private void SetNewEndTime()
    {
        Event.EndTime = Event.FreshEndTime;
        TrackingManager.Instance.TrackingEventStart(Event.TrackingName);
    }
}
